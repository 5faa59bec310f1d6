using HalvexSDK.Vorrt.Base.Implementations.Tracking;
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// The one way a level ends, whether its last step or an agent's animation hook ends it, and the
/// progress it stores when it has.
/// </summary>
public sealed partial class LevelController : IHoldsBackKey
{
    /// <summary>Whether the level plays its ending: a path has run through its last step, and the result is not in yet.</summary>
    public bool IsEnding => !levelFinished && scenarios.Any(path => path.scenarioElements.Count > 0 && path.currentStep >= path.scenarioElements.Count);

    /// <summary>Going back during the ending would leave before the ending has kept what was won; the back key waits for the result.</summary>
    bool IHoldsBackKey.HoldsBackKey => IsEnding;

    /// <summary>An agent's animation hook ended the level: "agent_lose" loses, "agent_win" wins.</summary>
    public void OnFinishByAgent(Event generalEvent) => Finish(won: generalEvent.name != Global.AGENT_LOSE, byAgent: true);

    /// <summary>Someone else announced the end of the level: it is stored as an end of its own would be.</summary>
    public void LevelFinished(Event generalEvent)
    {
        if (levelFinished) return;
        levelFinished = true;
        Conclude(won: generalEvent.name != Global.LOSE_DISPATCH_NAME);
    }

    private void Finish(bool won, bool byAgent)
    {
        // Content can end a level on both roads (a final step and an agent's hook); only the first ending
        // counts, or the bonus and the popup would come twice.
        if (levelFinished) return;
        levelFinished = true;
        _currentScore += _bonusPoints;
        var store = _dataStore!;
        store.SetInt(Global.LAST_GAMEPLAY_SCORE, _currentScore);

        // The roads differ here alone: the hook that closes a level's last clip keeps the level's best score,
        // which the level page sums; a level ended by its final step leaves the best score as it was. Only a
        // win counts: a quick loss gathers more time bonus than a slow win, and must not raise the total.
        if (byAgent && won)
        {
            var bestKey = Global.LevelKey(Global.LEVEL_SCORE_TITLE, _levelNumber);
            if (!store.HasKey(bestKey) || store.GetInt(bestKey) < _currentScore) store.SetInt(bestKey, _currentScore);
        }

        // Told to others only: the level page, listening since before the level existed, opens the result
        // popup; then the progress is stored here.
        StopHearingEnds();
        Dispatch(won ? Global.WIN_DISPATCH_NAME : Global.LOSE_DISPATCH_NAME);
        Conclude(won);
    }

    /// <summary>Reports the result, stores the progress and unlocks what the level earned.</summary>
    private void Conclude(bool won)
    {
        Dispatch(Global.HIDE_HINT);
        var levelName = "Level +" + _levelNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var earned = new List<Achievements>();
        if (won)
        {
            HalvexTracking.LevelComplete(levelName).AddScore(_currentScore).Track();
            StoreWin(earned);
        }
        else
        {
            HalvexTracking.LevelFailed(levelName).AddScore(_currentScore).Track();
            StoreLoss(earned);
        }

        // Unlocked once the progress is stored, so that a missing manager stops only the unlocking and the refresh.
        earned.AddRange(_achievementsToUnlock);
        var achievements = _gameComponents!.Get<IAchievementUnlocker>();
        foreach (var achievement in earned) achievements.UnlockAchievement(achievement);
        Dispatch(Global.REFRESH_HUD);
    }

    private void StopHearingEnds()
    {
        _eventDispatcher?.Unregister(Global.WIN_DISPATCH_NAME, LevelFinished);
        _eventDispatcher?.Unregister(Global.LOSE_DISPATCH_NAME, LevelFinished);
    }

    private void StoreLoss(List<Achievements> earned)
    {
        var store = _dataStore!;
        store.SetBool(Global.LevelKey(Global.LEVEL_LOST, _levelNumber), true);
        if (CountLevels(i => store.GetBool(Global.LevelKey(Global.LEVEL_LOST, i))) == Global.LEVELS_COUNT)
            earned.Add(Achievements.MR_LOSER);

        if (store.HasKey(Global.TEN_FAILS_LEVEL_INDEX) && store.GetInt(Global.TEN_FAILS_LEVEL_INDEX) == _levelNumber)
        {
            var count = store.GetInt(Global.TEN_FAILS_COUNT) + 1;
            store.SetInt(Global.TEN_FAILS_COUNT, count);
            if (count > 9) earned.Add(Achievements.JR_LOSER);
        }
        else
        {
            store.SetInt(Global.TEN_FAILS_LEVEL_INDEX, _levelNumber);
            store.SetInt(Global.TEN_FAILS_COUNT, 1);
        }
    }

    private void StoreWin(List<Achievements> earned)
    {
        var store = _dataStore!;
        store.SetBool(Global.LevelKey(Global.LEVEL_WON, _levelNumber), true);
        if (CountLevels(i => store.HasKey(Global.LevelKey(Global.LEVEL_WON, i))) == Global.LEVELS_COUNT)
            earned.Add(Achievements.NO_SECRETS_LEFT);

        // The in-order chain runs over levels 1 to 16 and is crowned by level 17; a stored 0 restarts it.
        if (!store.HasKey(Global.OUTSTANDING_PROGRESS))
        {
            if (_levelNumber == 1) store.SetInt(Global.OUTSTANDING_PROGRESS, 1);
        }
        else
        {
            var chain = store.GetInt(Global.OUTSTANDING_PROGRESS);
            if (chain == Global.LEVELS_COUNT - 2 && _levelNumber == Global.LEVELS_COUNT - 1) earned.Add(Achievements.KWQ_GURU);
            else store.SetInt(Global.OUTSTANDING_PROGRESS, _levelNumber == chain + 1 ? _levelNumber : 0);
        }

        // An absent key reads as 0, so a win before the first Continue is kept for it too.
        if (_levelNumber + 1 < Global.LEVELS_COUNT && _levelNumber >= store.GetInt(Global.NEXT_LEVEL_NUMBER))
            store.SetInt(Global.NEXT_LEVEL_NUMBER, Math.Min(_levelNumber, Global.LEVELS_COUNT - 3) + 1);
    }

    private static int CountLevels(Func<int, bool> counts)
    {
        var count = 0;
        for (var i = 0; i < Global.LEVELS_COUNT; i++)
            if (counts(i)) count++;
        return count;
    }
}
