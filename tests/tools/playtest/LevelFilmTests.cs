/*
 * Films the fixture level's three paths and checks the sheets' names, order, endings and size,
 * decoding the winning sheet from disk.
 */
using Jestreel.Playtesting;
using SkiaSharp;

namespace Jestreel.Tools.Tests.Playtest;

public class LevelFilmTests
{
    [Fact]
    public void Film_writes_one_labelled_sheet_per_path_named_by_level_and_path()
    {
        using var content = new FixtureLevel();
        // Lies inside the fixture's Root, so disposing the content removes the sheets too.
        var folder = Path.Combine(content.Root, "sheets");

        var filmed = LevelFilm.ShootAll(content.Root, FixtureLevel.Number, folder);

        // Sheets come in the order of the level's scenarios, so index 0 below is the winning path.
        Assert.Equal(["03-kitchen-win.png", "03-kitchen-lose-1.png", "03-kitchen-lose-2.png"], filmed.Select(f => Path.GetFileName(f.Sheet)));
        Assert.Equal([true, false, false], filmed.Select(f => f.Ending!.Won));
        Assert.All(filmed, f => Assert.Empty(f.Errors));
        // Counts the files themselves, so a stray extra one fails the test.
        Assert.Equal(3, Directory.GetFiles(folder).Length);
        using var win = SKBitmap.Decode(filmed[0].Sheet);
        // Three gestures of several moments each, frames between them and the held last pose: rows of frames.
        Assert.True(win.Height > 3 * Film.FrameHeight, $"The sheet is only {win.Height} pixels high.");
    }
}
