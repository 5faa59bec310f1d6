/*
 * Turns a string into positioned text blobs and paints them on a canvas. Update compares the
 * settings with the last ones and on a difference runs Rebuild, which calls Break once for each
 * size it tries; Break measures the glyphs and hands ranges of them to AddLine, which builds the
 * runs. Draw reads only the finished lines, so Update has to come first. The style, glyph and font
 * collections are working state shared by these steps, while the blobs live until their lines are
 * cleared.
 */
using SkiaSharp;

namespace Vorrt;

/// <summary>
/// Text broken into lines and runs of one typeface and look, ready to draw. It is rebuilt only when its
/// settings change; drawing reuses the prepared runs, so an unchanged text allocates nothing.
/// Coordinates run y down from the top left of the text's box.
/// </summary>
internal sealed class TextLayout : IDisposable
{
    private readonly List<Line> _lines = new();
    private readonly List<SpanStyle> _styles = new();
    /// <summary>
    /// For each character of the plain text, the index of its look in _styles.
    /// </summary>
    private readonly List<int> _styleOfChar = new();
    private readonly List<Glyph> _glyphs = new();
    private readonly Dictionary<(SKTypeface, float, bool, bool), SKFont> _fonts = new();
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private TextSettings? _settings;

    /// <summary>The font size chosen, which best fit may have made smaller.</summary>
    public float FittedSize { get; private set; }

    /// <summary>The widest line and the height of all lines, before any were left out.</summary>
    public float PreferredWidth { get; private set; }
    public float PreferredHeight { get; private set; }

    /// <summary>The text of each line drawn, for tests and tools.</summary>
    public IEnumerable<string> LineTexts => _lines.Select(l => l.Text);

    /// <summary>Lays the text out again when anything that matters has changed.</summary>
    public void Update(in TextSettings settings)
    {
        if (_settings is { } last && last == settings) return;
        _settings = settings;
        Rebuild(settings);
    }

    public void Draw(SKCanvas canvas, SKRect box, DrawContext context, Color color)
    {
        if (_settings is not { } settings) return;
        var total = 0f;
        foreach (var line in _lines) total += line.Height;
        // The total counts only the lines kept, so truncated text is still anchored correctly.
        // Text taller than its box gets a negative offset: 140 in a box of 100, anchored to the
        // middle, starts at -20.
        var offsetY = Vertical(settings.Anchor) switch
        {
            0 => 0f,
            1 => (box.Height - total) / 2f,
            _ => box.Height - total,
        };
        var y = box.Top + offsetY;
        foreach (var line in _lines)
        {
            // The switch binds tighter than the plus, so its result is added to box.Left.
            var x = box.Left + Horizontal(settings.Anchor) switch
            {
                0 => 0f,
                1 => (box.Width - line.Width) / 2f,
                _ => box.Width - line.Width,
            };
            foreach (var run in line.Runs)
            {
                // A tagged colour replaces the text's colour; the text's alpha still fades it.
                var shown = run.Color is { } own && !context.DrawingEffect ? own.WithAlpha(own.A * color.A) : color;
                // A mask shape is drawn in plain white, so neither the text's colour nor the
                // group's alpha weakens it.
                _paint.Color = DrawContext.ToSkia(context.DrawingMaskShape ? Color.White : shown.WithAlpha(shown.A * context.GroupAlpha));
                if (_paint.Color.Alpha == 0) continue;
                canvas.DrawText(run.Blob, x + run.X, y + line.Baseline, _paint);
            }
            y += line.Height;
        }
    }

    /// <summary>
    /// Relies on TextAlignment being declared in rows of three: BottomCenter is 7, giving column 1
    /// and row 2.
    /// </summary>
    private static int Horizontal(TextAlignment anchor) => (int)anchor % 3;
    private static int Vertical(TextAlignment anchor) => (int)anchor / 3;

    private void Rebuild(TextSettings settings)
    {
        ClearLines();
        var size = settings.BestFit ? Math.Max(settings.MaxSize, settings.MinSize) : settings.Size;
        var minimum = settings.BestFit ? Math.Max(1f, settings.MinSize) : size;
        while (true)
        {
            ClearLines();
            Break(settings, size);
            // Half a unit of tolerance absorbs rounding. Width is tested only without wrapping,
            // since wrapping already breaks lines to it.
            var fits = PreferredHeight <= settings.Height + 0.5f && (settings.Horizontal == TextWrap.Wrap || PreferredWidth <= settings.Width + 0.5f);
            if (!settings.BestFit || fits || size <= minimum) break;
            // Clamping makes the minimum itself the last size tried: from 20.5 with a minimum of
            // 18 come 19.5, 18.5 and 18. The loop ends there even if the text still does not fit.
            size = Math.Max(minimum, size - 1f);
        }
        FittedSize = size;
        // Runs after the size is settled and leaves the preferred size alone, which therefore
        // still covers the lines removed here.
        if (settings.Vertical == LineOverflow.Truncate) Truncate(settings.Height);
        // Drawing needs only the blobs, so the fonts of all sizes tried can go.
        foreach (var font in _fonts.Values) font.Dispose();
        _fonts.Clear();
    }

    private void Truncate(float height)
    {
        var used = 0f;
        for (var i = 0; i < _lines.Count; i++)
        {
            used += _lines[i].Height;
            // With lines of 40 in a height of 100, the third reaches 120 and goes with all after
            // it. A first line that is too tall leaves nothing.
            if (used <= height + 0.5f) continue;
            for (var j = i; j < _lines.Count; j++) _lines[j].Dispose();
            _lines.RemoveRange(i, _lines.Count - i);
            return;
        }
    }

    /// <summary>Measures every character, then breaks lines at spaces (or mid-word when a word is too long).</summary>
    private void Break(TextSettings settings, float size)
    {
        var baseStyle = new SpanStyle(settings.Style is FontStyle.Bold or FontStyle.BoldAndItalic, settings.Style is FontStyle.Italic or FontStyle.BoldAndItalic, 1f, null);
        // AddLine reads the first style even for empty text, so parsing must leave at least one in
        // the list.
        var plain = RichText.Parse(settings.Text ?? "", baseStyle, size, settings.Rich, _styles, _styleOfChar);
        _glyphs.Clear();
        for (var i = 0; i < plain.Length; i++)
        {
            // A surrogate pair becomes one glyph of length 2, measured whole and kept on one line.
            var length = char.IsHighSurrogate(plain[i]) && i + 1 < plain.Length ? 2 : 1;
            var codePoint = length == 2 ? char.ConvertToUtf32(plain[i], plain[i + 1]) : plain[i];
            var style = _styles[_styleOfChar[i]];
            var typeface = settings.Font.TypefaceFor(codePoint);
            var font = FontFor(typeface, size * style.Scale, style);
            var width = plain[i] == '\n' ? 0f : font.MeasureText(plain.AsSpan(i, length));
            _glyphs.Add(new Glyph(i, length, _styleOfChar[i], typeface, width));
            i += length - 1;
        }

        // A width of zero or less turns wrapping off; otherwise each character would land on its
        // own line.
        var wrap = settings.Horizontal == TextWrap.Wrap && settings.Width > 0f;
        var start = 0;
        var lineWidth = 0f;
        // An index into _glyphs, not into the text; -1 means the current line has no space to
        // break at.
        var lastSpace = -1;
        PreferredWidth = 0f;
        PreferredHeight = 0f;
        for (var g = 0; g < _glyphs.Count; g++)
        {
            var glyph = _glyphs[g];
            var ch = plain[glyph.Index];
            if (ch == '\n')
            {
                AddLine(plain, start, g, size, settings.LineSpacing);
                start = g + 1;
                lineWidth = 0f;
                lastSpace = -1;
                continue;
            }
            // A space never forces a break; it may hang over the edge, and AddLine trims it.
            // Requiring g > start leaves at least one glyph on a line, however narrow the box.
            if (wrap && ch != ' ' && lineWidth + glyph.Width > settings.Width && g > start)
            {
                if (lastSpace >= start)
                {
                    AddLine(plain, start, lastSpace, size, settings.LineSpacing);
                    start = lastSpace + 1;
                }
                else
                {
                    AddLine(plain, start, g, size, settings.LineSpacing);
                    start = g;
                }
                lastSpace = -1;
                lineWidth = 0f;
                // The part of the word already passed moves to the new line, so its width is
                // counted again. With glyphs 10 wide and a width of 40, "ab cd" breaks at d, and c
                // carries over 10.
                for (var k = start; k < g; k++) lineWidth += _glyphs[k].Width;
            }
            if (ch == ' ') lastSpace = g;
            lineWidth += glyph.Width;
        }
        // Runs even when no glyphs are left, so empty text still has the height of one line.
        AddLine(plain, start, _glyphs.Count, size, settings.LineSpacing);
    }

    /// <summary>Adds the glyphs [from, to) as a line, without trailing spaces, in runs of one typeface and look.</summary>
    private void AddLine(string plain, int from, int to, float size, float lineSpacing)
    {
        while (to > from && plain[_glyphs[to - 1].Index] == ' ') to--;
        var line = new Line();
        var x = 0f;
        var ascent = 0f;
        var spacing = 0f;
        // The unscaled size sets the least height, so smaller tagged text does not shrink a line
        // and an empty one still has height.
        var baseFont = FontFor(to > from ? _glyphs[from].Typeface : Font.Default.Typeface, size, _styles[0]);
        ascent = -baseFont.Metrics.Ascent;
        spacing = baseFont.Spacing;
        var runStart = from;
        // The extra pass at g == to closes the last run; that test comes first, so no glyph past
        // the range is read.
        for (var g = from; g <= to; g++)
        {
            var ends = g == to || _glyphs[g].Typeface != _glyphs[runStart].Typeface || _glyphs[g].Style != _glyphs[runStart].Style;
            if (!ends) continue;
            if (g > runStart)
            {
                var first = _glyphs[runStart];
                var last = _glyphs[g - 1];
                var style = _styles[first.Style];
                var font = FontFor(first.Typeface, size * style.Scale, style);
                var text = plain.Substring(first.Index, last.Index + last.Length - first.Index);
                var width = 0f;
                for (var k = runStart; k < g; k++) width += _glyphs[k].Width;
                var blob = SKTextBlob.Create(text, font);
                if (blob is not null) line.Runs.Add(new Run(blob, x, style.Color));
                line.Text += text;
                x += width;
                // Runs share one baseline, so the tallest ascent places it. Skia gives ascents as
                // negative numbers, hence the sign.
                ascent = Math.Max(ascent, -font.Metrics.Ascent);
                spacing = Math.Max(spacing, font.Spacing);
            }
            runStart = g;
        }
        line.Width = x;
        line.Baseline = ascent;
        line.Height = spacing * (lineSpacing > 0f ? lineSpacing : 1f);
        _lines.Add(line);
        PreferredWidth = Math.Max(PreferredWidth, x);
        PreferredHeight += line.Height;
    }

    /// <summary>
    /// Measuring and blob building get their fonts here under the same key, so the widths match
    /// what is drawn.
    /// </summary>
    private SKFont FontFor(SKTypeface typeface, float size, SpanStyle style)
    {
        var key = (typeface, size, style.Bold, style.Italic);
        if (_fonts.TryGetValue(key, out var font)) return font;
        font = new SKFont(typeface, size)
        {
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            // The system's typeface of the family may lack a bold or italic face; draw them synthetically.
            Embolden = style.Bold && !typeface.IsBold,
            SkewX = style.Italic && !typeface.IsItalic ? -0.22f : 0f,
        };
        _fonts[key] = font;
        return font;
    }

    private void ClearLines()
    {
        foreach (var line in _lines) line.Dispose();
        _lines.Clear();
    }

    public void Dispose()
    {
        ClearLines();
        // Rebuild empties this cache at its end, so fonts remain only if an exception cut it
        // short.
        foreach (var font in _fonts.Values) font.Dispose();
        _fonts.Clear();
        _paint.Dispose();
    }

    private readonly record struct Glyph(int Index, int Length, int Style, SKTypeface Typeface, float Width);

    /// <summary>
    /// X counts from the line's left edge; a null Color takes the colour passed to Draw.
    /// </summary>
    private readonly record struct Run(SKTextBlob Blob, float X, Color? Color);

    private sealed class Line : IDisposable
    {
        public readonly List<Run> Runs = new();
        public string Text = "";
        public float Width;
        public float Baseline;
        public float Height;

        public void Dispose()
        {
            foreach (var run in Runs) run.Blob.Dispose();
        }
    }
}
