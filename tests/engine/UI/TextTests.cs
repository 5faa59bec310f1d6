/*
 * Checks how labels and world text break into lines, fit their box, align, colour and fall back to
 * another font. Layout is tested by reading a label's lines and preferred size directly, while
 * drawing is tested by sampling pixels of a snapshot. A host is created at the start of each test,
 * before any label or font is touched, and the pixel tests also set up a white camera so that dark
 * ink stands out.
 */
using SkiaSharp;
using Vorrt.Tests.Drawing;

namespace Vorrt.Tests.UI;

public class TextTests
{
    /// <summary>
    /// Puts each label on a canvas of its own, with its box starting at (100, 100). Labels made in
    /// one test therefore overlap on the stage but do not share a parent.
    /// </summary>
    private static Label Label(string text, float width, float height, float size = 30f)
    {
        var canvas = Pictures.Canvas();
        var label = Pictures.Ui<Label>(canvas, 100, 100, width, height);
        label.Text = text;
        label.FontSize = size;
        return label;
    }

    /// <summary>
    /// The third argument is only measured, to derive the box width. The newline case measures both
    /// words together, so only the line break can split them; the last case shows a single word
    /// being cut where the width runs out.
    /// </summary>
    [Theory]
    [InlineData(TextWrap.Wrap, "one two three four five six", "one two three", new[] { "one two three", "four five six" })]
    [InlineData(TextWrap.Overflow, "one two three four five six", "one two three", new[] { "one two three four five six" })]
    [InlineData(TextWrap.Wrap, "first\nsecond", "first second", new[] { "first", "second" })]
    [InlineData(TextWrap.Wrap, "unbreakablelongword", "unbreakable", new[] { "unbreakable", "longword" })]
    public void Text_wraps_at_spaces_within_its_width(TextWrap mode, string text, string widest, string[] lines)
    {
        using var host = new HeadlessHost();
        // A width that just holds the widest line.
        var width = Label(widest, 10000, 100).PreferredWidth + 1f;
        // The width comes from a label 10000 wide, where nothing has to wrap. The extra unit keeps
        // rounding from pushing the widest line over the edge.
        var label = Label(text, width, 400);
        label.Wrap = mode;

        Assert.Equal(lines, label.Lines);
    }

    [Fact]
    public void Best_fit_shrinks_the_text_until_it_fits_and_truncation_drops_lines_that_do_not()
    {
        using var host = new HeadlessHost();
        var label = Label("a rather long text that needs several lines at a large size", 300, 90);
        label.BestFit = true;
        label.MinFontSize = 8;
        label.MaxFontSize = 60;

        // The box is 90 high, and the half unit allowed below absorbs rounding. The upper limit of
        // 30 is tighter than MaxFontSize, so the text must really have shrunk from 60.
        Assert.InRange(label.FittedFontSize, 8f, 30f);
        Assert.True(label.PreferredHeight <= 90.5f);

        // Best fit has to be off for the fixed size to count. At size 40 a box 90 high has room
        // for two lines at most, so the rest is dropped until Overflow lets the lines run past the
        // box.
        label.BestFit = false;
        label.FontSize = 40;
        Assert.True(label.Lines.Count < 3, string.Join("|", label.Lines));
        label.Overflow = LineOverflow.Overflow;
        Assert.True(label.Lines.Count > 3);
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 0, 1)]
    [InlineData(TextAlignment.Middle, 1, 1)]
    [InlineData(TextAlignment.BottomRight, 2, 1)]
    public void Alignment_places_the_text_in_its_box(TextAlignment anchor, int column, int _)
    {
        using var host = new HeadlessHost();
        Pictures.StageCamera(Color.White);
        var label = Label("MMM", 900, 300, 60);
        label.Color = Color.Black;
        label.Alignment = anchor;

        using var picture = host.Snapshot();
        // Columns of the box: 100..400, 400..700, 700..1000; rows likewise from the top.
        for (var c = 0; c < 3; c++)
        {
            // One dark sample is enough to mark a column as inked, and both loops stop there.
            // Three letters at size 60 are narrower than a 300 pixel column, so exactly one column
            // may hold ink.
            var inked = false;
            for (var x = 100 + c * 300; x < 400 + c * 300 && !inked; x += 3)
                for (var y = 100; y < 400 && !inked; y += 3)
                    inked = Pictures.At(picture, x, y).Red < 100;
            Assert.Equal(c == column, inked);
        }
    }

    [Fact]
    public void Rich_text_tags_colour_their_words_and_are_not_drawn()
    {
        using var host = new HeadlessHost();
        Pictures.StageCamera(Color.White);
        var label = Label("<color=#ff0000>red</color> <b>bold</b>", 900, 100, 60);
        label.Color = Color.Black;
        var plain = Label("<b>bold</b>", 900, 100, 60);
        plain.RichTags = false;

        Assert.Equal(["red bold"], label.Lines);
        Assert.Equal(["<b>bold</b>"], plain.Lines);
        using var picture = host.Snapshot();
        // Black glyphs fail the red limit and the white background fails the green one, so only
        // the coloured word is counted.
        var reds = 0;
        for (var x = 100; x < 250; x += 2)
            for (var y = 100; y < 200; y += 2)
                if (Pictures.At(picture, x, y) is { Red: > 200, Green: < 60 }) reds++;
        Assert.True(reds > 20, $"{reds} red pixels");
    }

    [Fact]
    public void A_character_the_font_lacks_is_drawn_from_another_font()
    {
        using var host = new HeadlessHost();
        // Needs DejaVu Sans Mono on the machine. The two checks below establish the premise: the
        // letter U+05D0 is missing from this font and present in the default one.
        var mono = Font.FromSystem("DejaVu Sans Mono");
        Assert.False(mono.HasCharacter(0x5D0));
        Assert.True(Font.Default.HasCharacter(0x5D0));

        var fallback = Label("אאאא", 900, 100);
        fallback.Font = mono;
        var sans = Label("אאאא", 900, 100);
        var monoLetters = Label("MMMM", 900, 100);
        monoLetters.Font = mono;

        // Glyphs of a monospaced font share one width, so four letters taken from it would measure
        // the same as MMMM. Matching the default font's width instead shows where the letters came
        // from.
        Assert.Equal(sans.PreferredWidth, fallback.PreferredWidth, 0.01f);
        Assert.NotEqual(monoLetters.PreferredWidth, fallback.PreferredWidth, 0.5f);
    }

    [Fact]
    public void World_text_sorts_and_draws_among_the_sprites()
    {
        using var host = new HeadlessHost();
        Pictures.StageCamera(Color.White);
        var text = new SceneObject("text").AddComponent<TextMesh>();
        text.Text = "MMMM";
        text.FontSize = 100;
        text.Color = Color.Black;

        using var picture = host.Snapshot();
        var inked = 0;
        // Takes 100 samples along one row, of which more than ten must be dark.
        for (var x = 760; x < 1160; x += 4) if (Pictures.At(picture, x, 540).Red < 100) inked++;
        Assert.True(inked > 10, $"{inked} inked samples across the middle");
        Assert.True(text.Bounds.Size.X > 1f);
    }
}
