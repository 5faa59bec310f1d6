/*
 * Carries a tap through to a result: OnPressed asks the arrow controller for the zone, stores the
 * points and plays the matching strike. MINIGAME_ANIMATION_FINISH later reaches
 * FinishLevelOnAnimEnd, which has the MinigameFinishedEvent dispatched. The points wait in
 * _gatheredPoints between those two moments, and StartNewMinigame clears them and restarts the
 * arrow.
 */
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// The hammer game: one tap stops the arrow, its zone chooses the character's strike and the points, and
/// the game ends once, when the strike's clip reports its end.
/// </summary>
public sealed class HammerController : Behaviour, MinigameController, IPressHandler
{
    public const int FullWinPoints = 25;
    public const int WeakWinPoints = 5;

    public ComponentsProvider? componentsProvider;
    public HammerCounterController? hammerController;
    public Animator? characterAnimator;
    public AnimationClip? loseHitAnimation;
    public AnimationClip? weakWinAnimation;
    public AnimationClip? fullWinAnimation;
    public AnimationClip? idleAnimation;

    private IEventDispatcher? _eventDispatcher;
    /// <summary>
    /// From the dispatch of the result until StartNewMinigame, presses and finish events are
    /// ignored.
    /// </summary>
    private bool _levelFinished;
    private int _gatheredPoints;

    protected override void OnStarted()
    {
        _eventDispatcher = componentsProvider?.components?.TryGet<IEventDispatcher>();
        _eventDispatcher?.Register(Global.MINIGAME_ANIMATION_FINISH, FinishLevelOnAnimEnd);
    }

    protected override void OnDestroyed() => _eventDispatcher?.Unregister(Global.MINIGAME_ANIMATION_FINISH, FinishLevelOnAnimEnd);

    public void StartNewMinigame()
    {
        PlayOnCharacter(idleAnimation);
        _gatheredPoints = 0;
        _levelFinished = false;
        hammerController?.RestartGame();
    }

    public void OnPressed(PointerEvent pointer)
    {
        if (_levelFinished || hammerController is null) return;
        switch (hammerController.OnHit())
        {
            case HammerHitColors.Green:
                PlayOnCharacter(fullWinAnimation);
                // A tap in the green zone stores 25 here, and FinishedLevel sends that number when
                // the finish event arrives.
                _gatheredPoints = FullWinPoints;
                break;
            case HammerHitColors.Yellow:
                PlayOnCharacter(weakWinAnimation);
                _gatheredPoints = WeakWinPoints;
                break;
            case HammerHitColors.Red:
                PlayOnCharacter(loseHitAnimation);
                _gatheredPoints = 0;
                break;
            // The three enum members are handled above, so only an undefined value lands here; it
            // scores nothing and plays no clip.
            default:
                _gatheredPoints = 0;
                break;
        }
    }

    public void FinishLevelOnAnimEnd(Event e)
    {
        // Lets one finish event through per round; a second would report the same points again.
        if (!_levelFinished) FinishedLevel();
    }

    public void FinishedLevel()
    {
        _levelFinished = true;
        _eventDispatcher?.Dispatch(new MinigameFinishedEvent(MinigameFinishedEvent.NAME, _gatheredPoints, false, false));
    }

    private void PlayOnCharacter(AnimationClip? clip)
    {
        // Restarting plays the clip from its beginning even when it is the one already running.
        if (clip is not null && characterAnimator.IsAlive()) characterAnimator.Play(clip.Name, restart: true);
    }
}
