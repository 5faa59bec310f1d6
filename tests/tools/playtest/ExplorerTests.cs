/*
 * Tests the Explorer's walk on a small level written to disk, first sound and then with one fault
 * put into its text. A faulty case replaces a piece of FixtureLevel.Level, explores the result two
 * moves deep and expects one known finding. The finding's moves are then replayed on a fresh load,
 * where FaultHere must report the same fault.
 */
using Jestreel.Playtesting;

namespace Jestreel.Tools.Tests.Playtest;

public class ExplorerTests
{
    /// <summary>
    /// Sixteen spaces is the column of a scenario step's keys once the raw string has lost its own
    /// margin of eight; the step's dash stands at fourteen.
    /// </summary>
    private static readonly string Indent = new(' ', 16);

    /// <summary>The cat's losing step as the fixture writes it.</summary>
    private static readonly string CatStep = $"- state: LOSE\n{Indent}sourceObjects: [{{ sourceObject: ./Cat, operation: SWIPE }}]";

    [Fact]
    public void A_sound_level_shows_no_fault_in_any_order_of_its_gestures_and_their_fumbles()
    {
        using var content = new FixtureLevel();

        var found = new Explorer(FixtureLevel.Number, content.Root, depth: 2).Run();

        Assert.Empty(found.Findings);
        // An empty list of findings proves little if the walk stopped at its limit of 400 states.
        Assert.False(found.CutShort);
        // The fresh level, then each gesture and fumble on what is armed, waited for or not: far more than one road.
        Assert.True(found.States > 10, found.ToString());
    }

    /// <summary>
    /// Each row holds the case's name, the text to find, its replacement and how the finding
    /// begins. Replace changes every match, so "state: LOSE\n" alters the bone's and the cat's
    /// losing step alike; in the first row both show the same fault text, which is told once, for
    /// the bone.
    /// </summary>
    public static TheoryData<string, string, string, string> Faults() => new()
    {
        {
            "a losing road that blocks the others and leaves its path resting",
            "state: LOSE\n", $"state: LOSE_PATH_01_01\n{Indent}pathsToBlock: [WIN, LOSE_1, LOSE_2]\n",
            "drag Bone to Bin: a path is done but the level never ends"
        },
        {
            "a path done without blocking the others",
            "state: LOSE\n", "state: LOSE_PATH_01_01\n",
            "drag Bone to Bin: the LOSE_1 path is done, yet Lamp still takes a click for the WIN path"
        },
        {
            // The hold reports the lamp for the losing path, and the report makes it forget the winning click.
            "a gesture that disarms the hint's object",
            CatStep, $"- state: LOSE_PATH_01_01\n{Indent}sourceObjects: [{{ sourceObject: ./Lamp, operation: HOLD }}]\n              {CatStep}",
            "hold Lamp: the hint asks to click Lamp, which does not expect it"
        },
        {
            "an object laid over the hint's object",
            "  children:\n", "  children:\n    - name: Curtain\n      components:\n        - SpriteRenderer: { sprite: levels/03-kitchen/art.svg#lamp, sortingOrder: 2 }\n        - BoxCollider2D: { size: [1.2, 1.2] }\n",
            "the fresh level: the hint points at Lamp, but a press there reaches Curtain"
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_is_told_once_with_the_moves_that_replay_it(string fault, string written, string rewritten, string told)
    {
        // Replace returns the text unchanged when nothing matches, and the case would then explore
        // a sound level.
        Assert.Contains(written, FixtureLevel.Level);
        using var content = new FixtureLevel(FixtureLevel.Level.Replace(written, rewritten, StringComparison.Ordinal));

        var found = new Explorer(FixtureLevel.Number, content.Root, depth: 2).Run();

        var finding = Assert.Single(found.Findings, f => f.ToString().StartsWith(told, StringComparison.Ordinal));
        // The check above looks only at findings that begin as told; this one also rules out the
        // same fault under other moves.
        Assert.True(found.Findings.Count(f => f.Fault == finding.Fault) == 1, fault);
        using var again = Playtesting.Playtest.OfLevel(FixtureLevel.Number, content.Root);
        Explorer.Replay(again, finding.Moves);
        Assert.Equal(finding.Fault, Explorer.FaultHere(again));
    }
}
