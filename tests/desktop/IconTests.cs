/*
 * Draws the window icon from the content folder found above the test binaries and checks its size,
 * pixel format and a few pixels, then checks that an empty content folder gives null and a logged
 * warning. Icon.Draw takes no content argument, so each test first creates a HeadlessHost with the
 * content root and keeps it alive while drawing.
 */
using SkiaSharp;
using Vorrt;

namespace Jestreel.Desktop.Tests;

public sealed class IconTests
{
    private static string ContentRoot()
    {
        // Looks for the drawing itself, so a content folder without it is passed over and the
        // climb goes on until the root has no parent.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(candidate, Icon.Drawing))) return candidate;
        }
        throw new DirectoryNotFoundException("No content with an icon above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void The_icon_is_the_content_drawing_at_its_size_with_clear_corners_and_the_violet_tile()
    {
        using var host = new HeadlessHost(contentRoot: ContentRoot());

        using var icon = Icon.Draw();

        Assert.NotNull(icon);
        Assert.Equal((Icon.Size, Icon.Size, SKColorType.Bgra8888), (icon.Width, icon.Height, icon.ColorType));
        Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
        Assert.Equal(0, icon.GetPixel(Icon.Size - 1, Icon.Size - 1).Alpha);
        // Just inside the tile's lower left corner, below the cap: the tile's violet, unblended.
        Assert.Equal(new SKColor(0x7b, 0x6b, 0xd6), icon.GetPixel(10, 52));
    }

    [Fact]
    public void Without_the_drawing_the_window_goes_without_an_icon_and_says_why()
    {
        var empty = Directory.CreateTempSubdirectory("jestreel-no-icon-").FullName;
        try
        {
            using var host = new HeadlessHost(contentRoot: empty);

            Assert.Null(Icon.Draw());
            Assert.Contains(host.Logs, l => l.Type == LogType.Warning && l.Text.Contains("no icon", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(empty, recursive: true);
        }
    }
}
