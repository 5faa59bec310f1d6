using Quorvin;

namespace Jestreel;

/// <summary>The hooks that the content's animation events call on an agent.</summary>
public sealed partial class ScenarioAgent
{
    public void UnlockAchievement(Achievements achievementUnlocked) =>
        Registry.Get<IAchievementUnlocker>().UnlockAchievement(achievementUnlocked);

    public void MusicOnEvent(JestreelSounds sound) => _soundManager?.PlaySound(sound, false, false, 0f, 0f, 0f, 0f, 0f);

    public void DispatchLostEvent() => Dispatch(Global.AGENT_LOSE);

    /// <summary>Ends the level as won a second later, so that the winning clip can finish first.</summary>
    public void DispatchWinEvent()
    {
        if (_eventDispatcher is not null) CallLater(nameof(DispatchWin), 1f);
    }

    public void DispatchWin() => Dispatch(Global.AGENT_WIN);

    public void DispatchGameplayStateEvent(GameplayStates triggerState) => Dispatch(triggerState.ToString());

    public void DispatchSideEvent(GameplaySideEvents triggerState) => Dispatch(triggerState.ToString());

    private Quorvin.GameComponents Registry =>
        _gameComponents ?? componentProvider?.components ?? throw new InvalidOperationException("The agent has no registry yet.");
}
