/*
 * Covers what happens when a level ends: progress, streaks, achievements, stored scores, the order
 * in which listeners hear it, and the time bonus that stops there. Most of the bookkeeping tests
 * go through Ended, which seeds the store, starts a level and raises the end event directly on the
 * bus. The others play real steps or use an agent's hook, because those roads also settle the
 * score before the end is announced. The results are read from the store, the unlocked
 * achievements and the events heard.
 */
using Quorvin;
using static Jestreel.Tests.LevelFixture;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Scenario;

public class LevelEndingTests
{
    /// <summary>
    /// Seeds the store before Start, so the level sees the values as earlier progress. It starts
    /// without paths and raises the end event itself, so no step points or time bonus enter the
    /// score. The caller owns the returned fixture and must dispose it.
    /// </summary>
    private static LevelFixture Ended(int level, bool won, Action<RAMDataStore> stored, bool withServices = true)
    {
        var game = new LevelFixture(withServices);
        stored(game.Store);
        game.Start(level);
        game.Bus.Dispatch(new Event(won ? "gameplayWin" : "gameplayLose"));
        return game;
    }

    /// <summary>
    /// A win moves the stored number to the level after it, but never back: 5 over a stored 3 gives
    /// 6, while 2 leaves 3. Level 16 is the ceiling, so winning 16 stays at 16, and winning 17
    /// leaves the number untouched.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 6)]
    [InlineData(3, 15, 16)]
    [InlineData(3, 16, 16)]
    [InlineData(3, 17, 3)]
    [InlineData(3, 2, 3)]
    [InlineData(3, 3, 4)]
    public void Next_level_to_continue_with_follows_wins_and_stops_at_the_extra_level(int stored, int won, int expected)
    {
        using var game = Ended(won, true, s => s.SetInt("next_level_number", stored));
        Assert.Equal(expected, game.Store.GetInt("next_level_number", -1));
    }

    /// <summary>Wins before the first Continue count too, so Continue leads on from the furthest win.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 6)]
    [InlineData(17, null)]
    public void A_win_creates_the_next_level_when_the_continue_button_never_made_it(int won, int? expected)
    {
        using var game = Ended(won, true, _ => { });
        // The check for the key tells a number that was never written, as after winning level 17,
        // from a stored one.
        Assert.Equal(expected, game.Store.HasKey("next_level_number") ? game.Store.GetInt("next_level_number", -1) : null);
    }

    /// <summary>
    /// The chain holds the last level won in order. It can start only with level 1, so winning 2
    /// first writes nothing. After 4, winning 5 gives 5, while winning 7 breaks the chain to 0.
    /// Level 17 after 16 unlocks the achievement and leaves 16 stored.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1, false)]
    [InlineData(null, 2, null, false)]
    [InlineData(4, 5, 5, false)]
    [InlineData(4, 7, 0, false)]
    [InlineData(0, 1, 1, false)]
    [InlineData(16, 17, 16, true)]
    [InlineData(16, 4, 0, false)]
    public void Wins_in_order_build_a_chain_that_level_17_crowns(int? stored, int won, int? expected, bool guru)
    {
        using var game = Ended(won, true, s => { if (stored is { } c) s.SetInt("outstanding_progress", c); });
        Assert.Equal(expected, game.Store.HasKey("outstanding_progress") ? game.Store.GetInt("outstanding_progress", -1) : null);
        Assert.Equal(guru, game.Services.Unlocked.Contains(Achievements.KWQ_GURU));
    }

    /// <summary>
    /// The count belongs to the level at the stored index. A tenth loss on level 4 unlocks the
    /// achievement, and a loss on level 5 instead moves the index there and restarts at 1. Counts
    /// beyond ten still qualify, as 12 becoming 13 shows.
    /// </summary>
    [Theory]
    [InlineData(4, 9, 4, 4, 10, true)]
    [InlineData(4, 9, 5, 5, 1, false)]
    [InlineData(4, 12, 4, 4, 13, true)]
    [InlineData(null, null, 2, 2, 1, false)]
    public void Ten_losses_in_a_row_on_one_level_earn_the_junior_loser(int? index, int? count, int lost, int expectedIndex, int expectedCount, bool junior)
    {
        using var game = Ended(lost, false, s =>
        {
            if (index is { } i) s.SetInt("ten_fails_level_index", i);
            if (count is { } c) s.SetInt("ten_fails_count", c);
        });
        Assert.Equal(expectedIndex, game.Store.GetInt("ten_fails_level_index", -1));
        Assert.Equal(expectedCount, game.Store.GetInt("ten_fails_count", -1));
        Assert.Equal(junior, game.Services.Unlocked.Contains(Achievements.JR_LOSER));
        Assert.True(game.Store.GetBool("level_lost" + lost, false));
        Assert.Equal([$"levelFailed {{\"level\":\"Level +{lost}\",\"score\":0}}"], game.Bridge.Tracked);
    }

    /// <summary>
    /// The first run leaves levels 3 and 9 out of the seed, so ending 9 makes seventeen of eighteen
    /// and unlocks nothing. The second leaves out only 9, so the level's own result must be stored
    /// before the set is checked.
    /// </summary>
    [Theory]
    [InlineData(true, Achievements.NO_SECRETS_LEFT)]
    [InlineData(false, Achievements.MR_LOSER)]
    public void The_last_of_all_eighteen_levels_won_or_lost_unlocks_its_achievement(bool won, Achievements expected)
    {
        var key = won ? "level_won" : "level_lost";
        using (var game = Ended(9, won, s => { for (var i = 0; i < 18; i++) if (i != 9 && i != 3) s.SetBool(key + i, true); }))
            Assert.DoesNotContain(expected, game.Services.Unlocked);
        using (var game = Ended(9, won, s => { for (var i = 0; i < 18; i++) if (i != 9) s.SetBool(key + i, true); }))
            Assert.Contains(expected, game.Services.Unlocked);
    }

    /// <summary>
    /// Achievements gathered by the steps are held back until the level ends, while the sound plays
    /// as soon as its step is done. Both steps name the same achievement and it is unlocked twice,
    /// so repeats are not merged.
    /// </summary>
    [Fact]
    public void Achievements_of_completed_steps_unlock_when_the_level_ends_and_the_step_plays_its_sound()
    {
        using var game = new LevelFixture();
        var cat = game.Agent("Cat", 300, 500);
        var first = Step(GameplayStates.WIN_PATH_01, ClickOn(cat));
        first.achievementCompleted = Achievements.BEACH_LASAGNA;
        first.playSoundOnComplete = true;
        first.soundToPlay = JestreelSounds.LEVEL1_LASAGNE;
        var last = Step(GameplayStates.WIN, ClickOn(cat));
        last.achievementCompleted = Achievements.BEACH_LASAGNA;
        game.Start(0, Path(ScenarioPath.WIN, first, last));

        game.Click(cat);
        Assert.Empty(game.Services.Unlocked);
        Assert.Equal(1, LevelFixture.Playing(JestreelSounds.LEVEL1_LASAGNE));
        game.Click(cat);

        Assert.Equal([Achievements.BEACH_LASAGNA, Achievements.BEACH_LASAGNA], game.Services.Unlocked);
    }

    /// <summary>
    /// The win flag is written before the achievements manager is looked up, so it survives the
    /// exception, while the HUD refresh comes later and is never reached.
    /// </summary>
    [Fact]
    public void Without_an_achievements_manager_the_bookkeeping_stops_before_the_hud_refresh()
    {
        using var game = new LevelFixture(withServices: false);
        // The lookup's exception is logged as well as thrown, so the log entry is announced here
        // as expected.
        game.Host.Expect(Vorrt.LogType.Exception, "Can't find component of type 'Jestreel.IAchievementUnlocker'");
        game.Start(0);

        Assert.ThrowsAny<Exception>(() => game.Bus.Dispatch(new Event("gameplayWin")));
        Assert.True(game.Store.GetBool("level_won0", false));
        Assert.Equal(0, game.Bus.Count("refresh_hud"));
    }

    /// <summary>
    /// No step is played, so the score is the time bonus alone. It replaces a missing best score or
    /// one of 10, but not one of 5000.
    /// </summary>
    [Theory]
    [InlineData("agent_win", null, true)]
    [InlineData("agent_win", 10, true)]
    [InlineData("agent_win", 5000, false)]
    // A loss is no score of the level's, however much time bonus it gathered.
    [InlineData("agent_lose", null, false)]
    [InlineData("agent_lose", 10, false)]
    public void An_agent_hook_ending_stores_the_best_score_of_the_level(string hook, int? best, bool replaced)
    {
        using var game = new LevelFixture();
        if (best is { } b) game.Store.SetInt("levelScore6", b);
        var level = game.Start(6);
        var bonus = level.BonusPoints;

        game.Bus.Dispatch(new Event(hook));

        Assert.Equal(bonus, game.Store.GetInt("last_gameplay_score", -1));
        Assert.Equal(replaced ? bonus : best ?? -1, game.Store.GetInt("levelScore6", -1));
        Assert.Equal(1, game.Bus.Count(hook == "agent_lose" ? "gameplayLose" : "gameplayWin"));
    }

    /// <summary>
    /// The listener registers before the level starts and records what the store holds when it
    /// hears the win. The last score must be there already, while the win flag and the HUD refresh
    /// must still be to come.
    /// </summary>
    [Theory]
    [InlineData("final step", false)]
    [InlineData("agent_win", true)]
    public void Those_listening_before_the_level_hear_the_end_with_its_score_kept_and_before_the_progress(string road, bool bestKept)
    {
        using var game = new LevelFixture();
        // The level page listens from before any level exists, and opens the result popup when it hears the end.
        string? heard = null;
        game.Bus.Register("gameplayWin", _ => heard =
            $"{game.Store.GetInt("last_gameplay_score", -1)} {game.Store.HasKey("levelScore5")} {game.Store.HasKey("level_won5")} {game.Bus.Count("refresh_hud")}", 0);
        var cat = game.Agent("Cat", 300, 500);
        var level = game.Start(5, Path(ScenarioPath.WIN, Step(GameplayStates.WIN, ClickOn(cat))));
        var bonus = level.BonusPoints;

        if (road == "final step") game.Click(cat);
        else game.Bus.Dispatch(new Event(road));

        var score = level.CurrentScore;
        // The final step adds its click bonus to the time bonus; the hook ends the level with the
        // time bonus alone.
        Assert.Equal(bonus + (road == "final step" ? Global.RIGHT_CLICK_BONUS : 0), score);
        Assert.Equal($"{score} {bestKept} False 0", heard);
        Assert.True(game.Store.GetBool("level_won5", false));
        Assert.Equal(1, game.Bus.Count("refresh_hud"));
        Assert.Equal(bestKept, game.Store.HasKey("levelScore5"));
    }

    /// <summary>
    /// Ten seconds at 20 each take 580 down to 380. The range reaches 360 to allow for one more cut
    /// within the stepped frames.
    /// </summary>
    [Fact]
    public void The_bonus_falls_by_20_a_second_to_zero_and_stops_when_the_level_ends()
    {
        using var game = new LevelFixture();
        game.Host.StepSeconds(1f);
        var level = game.Start(0);
        Assert.Equal(580, level.BonusPoints);

        game.Host.StepSeconds(10f);
        Assert.InRange(level.BonusPoints, 360, 380);
        game.Bus.Dispatch(new Event("gameplayLose"));
        var frozen = level.BonusPoints;
        // Three more seconds would cost 60 if the countdown were still running.
        game.Host.StepSeconds(3f);
        Assert.Equal(frozen, level.BonusPoints);
    }

    [Fact]
    public void The_bonus_rests_at_zero_after_thirty_cuts()
    {
        using var game = new LevelFixture();
        game.Host.StepSeconds(1f);
        var level = game.Start(0);
        // From 580, 29 cuts of 20 reach zero, and 29.5 seconds cover them. The further five
        // seconds show that the bonus does not turn negative.
        game.Host.StepSeconds(29.5f);
        Assert.Equal(0, level.BonusPoints);
        game.Host.StepSeconds(5f);
        Assert.Equal(0, level.BonusPoints);
    }

    /// <summary>
    /// The end event is sent after the level is destroyed and a frame has passed. A handler left on
    /// the bus would still write the win flag and refresh the HUD.
    /// </summary>
    [Fact]
    public void A_destroyed_level_hears_nothing_more()
    {
        using var game = new LevelFixture();
        var level = game.Start(0);
        Vorrt.EngineObject.Destroy(level.SceneObject);
        game.Host.Step();

        game.Bus.Dispatch(new Event("gameplayWin"));

        Assert.Equal(0, game.Bus.Count("refresh_hud"));
        Assert.False(game.Store.HasKey("level_won0"));
    }
}
