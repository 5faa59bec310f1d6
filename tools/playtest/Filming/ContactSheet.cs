/*
 * Composes a film's frames into one in-memory bitmap sized from their count, then encodes it to
 * disk. The pictures stay the caller's to dispose and must live until Write returns.
 */
using SkiaSharp;

namespace Jestreel.Playtesting;

/// <summary>Lays a film's frames out in a grid under a title, each with its caption, and writes the PNG.</summary>
public static class ContactSheet
{
    private const int Columns = 5;
    private const int Gap = 8;
    private const int CaptionHeight = 26;
    private const int TitleHeight = 44;

    public static void Write(string path, string title, IReadOnlyList<(SKBitmap Picture, string Caption)> frames)
    {
        // Rounds up so a part-filled last row gets space: 11 frames give 15 / 5 = 3 rows, and no
        // frames still give one.
        var rows = Math.Max(1, (frames.Count + Columns - 1) / Columns);
        var cellWidth = Film.FrameWidth + Gap;
        var cellHeight = Film.FrameHeight + CaptionHeight + Gap;
        using var sheet = new SKBitmap(Gap + Columns * cellWidth, TitleHeight + rows * cellHeight + Gap);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0x2b, 0x2a, 0x33));
            using var titleFont = new SKFont(SKTypeface.Default, 26f);
            using var captionFont = new SKFont(SKTypeface.Default, 17f);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(title, Gap, TitleHeight - 14f, SKTextAlign.Left, titleFont, ink);
            for (var i = 0; i < frames.Count; i++)
            {
                // Fills row by row: frame 7 lands in column 2, row 1, at x = 8 + 2 * 488 = 984 and
                // y = 44 + 304 = 348.
                var x = Gap + i % Columns * cellWidth;
                var y = TitleHeight + i / Columns * cellHeight;
                using var picture = SKImage.FromBitmap(frames[i].Picture);
                canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
                canvas.DrawText(frames[i].Caption, x + 2, y + Film.FrameHeight + CaptionHeight - 8f, SKTextAlign.Left, captionFont, ink);
            }
        }
        // A bare file name has an empty directory part, which CreateDirectory rejects, so the path
        // is made absolute first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
