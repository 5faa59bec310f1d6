/*
 * Waits for one state name on the bus and plays its clip from the start at each announcement, or
 * only at the first when playOnce is set; with NONE it never registers.
 */
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>Plays a clip on the object's animator when a state name is announced, or only the first time.</summary>
public sealed class PlayAnimationOnEvent : Behaviour
{
    public ComponentsProvider? componentProvider;
    public GameplayStates requiredEvent = GameplayStates.NONE;
    public AnimationClip? animationToPlay;
    public bool playOnce;
    [Runtime] public bool playedAnim;

    private Animator? _animator;
    private IEventDispatcher? _eventDispatcher;

    protected override void OnStarted()
    {
        _animator = GetComponent<Animator>();
        _eventDispatcher = ReactionBus.Of(componentProvider);
        if (requiredEvent != GameplayStates.NONE) _eventDispatcher?.Register(requiredEvent.ToString(), OnRequiredEvent);
    }

    protected override void OnDestroyed()
    {
        // The name is built again from requiredEvent, so that field must keep its start value for
        // this to match the registration.
        if (requiredEvent != GameplayStates.NONE) _eventDispatcher?.Unregister(requiredEvent.ToString(), OnRequiredEvent);
    }

    private void OnRequiredEvent(Event e)
    {
        if (playOnce && playedAnim) return;
        // Set even if the clip or animator is missing.
        playedAnim = true;
        ReactionBus.Play(_animator, animationToPlay);
    }
}
