using Jestreel.Playtesting;
using static Jestreel.Achievements;

namespace Jestreel.Tools.Tests.Playtest;

/// <summary>A player's whole road through the levels that are made, on the level page from an empty save.</summary>
public class JourneyTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>What each level's winning road earns, by level number; a level missing here earns nothing by winning.</summary>
    private static readonly Dictionary<int, Achievements[]> WonBy = new()
    {
        [1] = [BEACH_LASAGNA, FIRST_TIME],
        [2] = [GAMER_GURL],
        [3] = [TOO_MUCH_SODA],
        [6] = [GIT_GUD],
        [7] = [BOTTLE_CHALLENGE],
        [8] = [GOLD_DIGGER, GREAT_GAME],
        [9] = [SHINE_BRIGHT],
        [12] = [SEE_YOU_LATER],
        [14] = [GET_VELKARED],
        [15] = [HAVE_SOME_LOOPS],
        [16] = [GAME_COMPLETED_NOT],
        [17] = [WHATS_VOSTRI],
        [18] = [FOR_DUCKS_SAKE],
    };

    [Fact]
    public void From_an_empty_save_the_hint_wins_every_level_in_order_each_with_one_result_and_the_journey_ends_with_its_achievements()
    {
        var made = ContentLevelTests.LevelNumbers().ToHashSet();
        using var play = Playtesting.Playtest.OnLevelPage(ContentLevelTests.Content);
        var earned = new List<Achievements>();
        var geese = 0;

        Assert.True(play.Choose(1), "The first level's frame does not open it.");
        var number = 1;
        for (; ; number++)
        {
            if (play.TapGoose() && ++geese == Global.GEESE_FOR_SECRET_LEVEL) earned.Add(ME_GOOSE_TA);
            var end = play.FollowHintsToTheEnd();
            Assert.True(end is { Won: true }, $"Level {number}: following the hint did not win: {string.Join(", ", play.Moves)} {string.Join("; ", play.HandFaults)}");
            Assert.Equal(1, play.Results);
            Assert.Equal(1, play.ResultPopupsShown);
            Assert.Equal(end.Score, play.Store.GetInt(Global.LevelKey(Global.LEVEL_SCORE_TITLE, number - 1), 0));
            earned.AddRange(WonBy.GetValueOrDefault(number, []));
            output.WriteLine($"level {number} ({play.Level.Name}): {end}, {play.Moves.Count} moves, geese {geese}, unlocked {string.Join(" ", play.Achievements.Unlocked)}");
            if (!made.Contains(number + 1) || !play.PagePlays(number + 1)) break;
            // The result offers the next level up to the last of the second reel; from there the page leads
            // on, by way of the minigames before the extra level.
            if (!play.OnResult("Next"))
            {
                Assert.True(play.OnResult("Finish"), $"Level {number}: the result leads nowhere.");
                if (number + 1 == Global.LEVELS_COUNT - 1) EarnTheExtraLevel(play);
                Assert.True(play.Choose(number + 1),
                    $"The frame of level {number + 1} does not open it after winning level {number}, with {play.Store.GetInt(Global.ZINTARS_AMOUNT, 0)} zintars and {geese} geese.");
            }
            Assert.Equal(number, play.LevelIndex);
        }
        // Until the extra level is made, the journey still earns what opens it.
        if (number < Global.LEVELS_COUNT - 1)
        {
            Assert.True(play.OnResult("Finish"));
            EarnTheExtraLevel(play);
        }

        if (number == Global.LEVELS_COUNT) earned.AddRange([NO_SECRETS_LEFT, KWQ_GURU]);
        Assert.Equal(earned.Order(), play.Achievements.Unlocked.Distinct().Order());
        Assert.Equal(geese, play.Store.GetInt(Global.GEESE_COLLECTED, 0));
    }

    /// <summary>Leaves the page for the hammer until the zintars open the extra level's frame.</summary>
    private void EarnTheExtraLevel(Playtesting.Playtest play)
    {
        var strikes = play.EarnZintarsAtTheHammer(Global.ZINTARS_FOR_EXTRA_LEVEL);
        output.WriteLine($"{strikes} strikes of the hammer: {play.Store.GetInt(Global.ZINTARS_AMOUNT, 0)} zintars");
        Assert.True(play.LevelPage.extraLevel!.Interactable, "The extra level's frame stays locked with the zintars earned.");
    }
}
