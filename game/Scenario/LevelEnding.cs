using Halvex;
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>The two roads by which a level ends, and the progress it stores when it has.</summary>
public sealed partial class LevelController : IHoldsBackKey
{
    // Content can end a level on both roads (a final step and an agent's animation hook), and the
    // bus can repeat the end; only the first ending counts, or the bonus and the popup would come twice.
    private bool _ending;

    private void EndByStep(bool won)
    {
        if (!BeginEnding()) return;
        _currentScore += _bonusPoints;
        _dataStore!.SetInt(Global.LAST_GAMEPLAY_SCORE, _currentScore);
        Dispatch(won ? Global.WIN_DISPATCH_NAME : Global.LOSE_DISPATCH_NAME);
    }

    /// <summary>An agent's animation hook ended the level: "agent_lose" loses, "agent_win" wins.</summary>
    public void OnFinishByAgent(Event generalEvent)
    {
        if (!BeginEnding()) return;
        var lost = generalEvent.name == Global.AGENT_LOSE;
        _currentScore += _bonusPoints;
        var store = _dataStore!;
        store.SetInt(Global.LAST_GAMEPLAY_SCORE, _currentScore);
        var bestKey = Global.LevelKey(Global.LEVEL_SCORE, _levelNumber);
        if (!store.HasKey(bestKey) || store.GetInt(bestKey) < _currentScore) store.SetInt(bestKey, _currentScore);
        Dispatch(lost ? Global.LOSE_DISPATCH_NAME : Global.WIN_DISPATCH_NAME);
    }

    /// <summary>The level has been won or lost: reports it, stores the progress and unlocks what was earned.</summary>
    public void LevelFinished(Event generalEvent)
    {
        if (levelFinished) return;
        _ending = true;
        Dispatch(Global.HIDE_HINT);
        var lost = generalEvent.name == Global.LOSE_DISPATCH_NAME;
        levelFinished = true;
        var levelName = "Level +" + _levelNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (lost)
        {
            HalvexTracking.LevelFailed(levelName).AddScore(_currentScore).Track();
            StoreLoss();
        }
        else
        {
            HalvexTracking.LevelComplete(levelName).AddScore(_currentScore).Track();
            StoreWin();
        }

        var achievements = _gameComponents!.Get<IAchievementUnlocker>();
        foreach (var achievement in _achievementsToUnlock) achievements.UnlockAchievement(achievement);
        Dispatch(Global.REFRESH_HUD);
    }

    /// <summary>
    /// Whether the level plays its ending: a path has run through its last step, or the ending has begun,
    /// and the result is not in yet.
    /// </summary>
    public bool IsEnding => !levelFinished && (_ending || scenarios.Any(path => path.scenarioElements.Count > 0 && path.currentStep >= path.scenarioElements.Count));

    /// <summary>Going back during the ending would leave before the ending has kept what was won; the back key waits for the result.</summary>
    bool IHoldsBackKey.HoldsBackKey => IsEnding;

    private bool BeginEnding()
    {
        if (_ending || levelFinished) return false;
        _ending = true;
        return true;
    }

    private void StoreLoss()
    {
        var store = _dataStore!;
        store.SetBool(Global.LevelKey(Global.LEVEL_LOST, _levelNumber), true);
        if (CountLevels(i => store.GetBool(Global.LevelKey(Global.LEVEL_LOST, i))) == Global.LEVELS_COUNT)
            UnlockThroughSingleton(Achievements.MR_LOSER);

        if (store.HasKey(Global.TEN_FAILS_LEVEL_INDEX) && store.GetInt(Global.TEN_FAILS_LEVEL_INDEX) == _levelNumber)
        {
            var count = store.GetInt(Global.TEN_FAILS_COUNT) + 1;
            store.SetInt(Global.TEN_FAILS_COUNT, count);
            if (count > 9) _gameComponents!.Get<IAchievementUnlocker>().UnlockAchievement(Achievements.JR_LOSER);
        }
        else
        {
            store.SetInt(Global.TEN_FAILS_LEVEL_INDEX, _levelNumber);
            store.SetInt(Global.TEN_FAILS_COUNT, 1);
        }
    }

    private void StoreWin()
    {
        var store = _dataStore!;
        store.SetBool(Global.LevelKey(Global.LEVEL_WON, _levelNumber), true);
        if (CountLevels(i => store.HasKey(Global.LevelKey(Global.LEVEL_WON, i))) == Global.LEVELS_COUNT)
            UnlockThroughSingleton(Achievements.NO_SECRETS_LEFT);

        // The in-order chain runs over levels 1 to 16 and is crowned by level 17; a stored 0 restarts it.
        if (!store.HasKey(Global.OUTSTANDING_PROGRESS))
        {
            if (_levelNumber == 1) store.SetInt(Global.OUTSTANDING_PROGRESS, 1);
        }
        else
        {
            var chain = store.GetInt(Global.OUTSTANDING_PROGRESS);
            if (chain == Global.LEVELS_COUNT - 2 && _levelNumber == Global.LEVELS_COUNT - 1) UnlockThroughSingleton(Achievements.KWQ_GURU);
            else store.SetInt(Global.OUTSTANDING_PROGRESS, _levelNumber == chain + 1 ? _levelNumber : 0);
        }

        if (store.HasKey(Global.NEXT_LEVEL_NUMBER) && _levelNumber + 1 < Global.LEVELS_COUNT
            && _levelNumber >= store.GetInt(Global.NEXT_LEVEL_NUMBER))
            store.SetInt(Global.NEXT_LEVEL_NUMBER, Math.Min(_levelNumber, Global.LEVELS_COUNT - 3) + 1);
    }

    private static void UnlockThroughSingleton(Achievements achievement) =>
        Vorrt.SceneObject.FindFirst<IAchievementUnlocker>()?.UnlockAchievement(achievement);

    private static int CountLevels(Func<int, bool> counts)
    {
        var count = 0;
        for (var i = 0; i < Global.LEVELS_COUNT; i++)
            if (counts(i)) count++;
        return count;
    }
}
