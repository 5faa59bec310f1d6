/*
 * Checks the content itself instead of playing it: motions against the pieces of their picture,
 * level folders against the content checks, and the whole content for missing scenes or media that
 * won't decode. The first test puts a level on a stage; the others only open a headless host on
 * the content folder before running their checks. Faults are compared as text, so a failure names
 * them.
 */
using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>What every level's files must hold, whatever its story: motions that find their pieces, and files that pass the content check.</summary>
public sealed class LevelFilesTests
{
    [Theory]
    [InlineData(1, "01-lunch-break", "Beach")]
    [InlineData(8, "08-red-carpet", "Premiere")]
    [InlineData(9, "09-talent-night", "Stage")]
    [InlineData(10, "10-black-belt", "Dojo")]
    [InlineData(11, "11-high-noon", "Town")]
    [InlineData(12, "12-roadblock", "Street")]
    [InlineData(13, "13-pick-a-card", "Stage")]
    [InlineData(14, "14-say-cheese", "Studio")]
    [InlineData(15, "15-breakfast", "Kitchen")]
    [InlineData(16, "16-masterpiece", "Hall")]
    [InlineData(17, "17-lift-off", "Office")]
    [InlineData(18, "18-the-duck-job", "Gallery")]
    public void Every_motion_of_the_level_finds_the_piece_it_moves(int number, string folder, string picture)
    {
        // Building the stage loads the level and steps one frame. A picture name that isn't below
        // the root makes Piece throw, so a wrong row fails instead of passing with nothing
        // checked.
        using var stage = new LevelOnStage($"levels/{folder}/level", number);
        Assert.Empty(LevelOnStage.MotionsMissingTheirPiece(stage.Piece(picture)));
    }

    [Theory]
    [InlineData("01-lunch-break")]
    [InlineData("08-red-carpet")]
    [InlineData("09-talent-night")]
    [InlineData("10-black-belt")]
    [InlineData("11-high-noon")]
    [InlineData("12-roadblock")]
    [InlineData("13-pick-a-card")]
    [InlineData("14-say-cheese")]
    [InlineData("15-breakfast")]
    [InlineData("16-masterpiece")]
    [InlineData("17-lift-off")]
    [InlineData("18-the-duck-job")]
    public void The_levels_files_pass_the_content_check(string folder)
    {
        using var host = new HeadlessHost(contentRoot: ContentFolder.Find());

        // The checks cover all content, and the closing slash keeps the match to this one folder.
        var faults = ContentChecks.RunAll().Where(f => f.File.StartsWith($"levels/{folder}/", StringComparison.Ordinal));

        Assert.Empty(faults.Select(f => f.ToString()));
    }
}

/// <summary>The shipped content as a whole: every scene the game opens is there, and every sound and font decodes.</summary>
public sealed class ShippedContentTests
{
    [Fact]
    public void Every_scene_the_game_opens_is_there_and_every_sound_and_font_decodes()
    {
        using var host = new HeadlessHost(contentRoot: ContentFolder.Find());

        var faults = ContentCompleteness.MissingScenes(ApplicationFlows.SceneNames).Concat(ContentCompleteness.DamagedMedia());

        Assert.Empty(faults.Select(f => f.ToString()));
        // Guards the check above, which would have no scene to miss if the list were empty.
        Assert.Contains("MainMenuScene", ApplicationFlows.SceneNames);
    }
}
