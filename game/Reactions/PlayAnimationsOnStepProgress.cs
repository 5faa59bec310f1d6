/*
 * Steps through a list of clips, one for each progress announcement of the chosen state, with
 * currentAnimationIndex as its place in the list.
 */
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>Plays the next of its clips each time a step moves on without ending; past the last it plays nothing.</summary>
public sealed class PlayAnimationsOnStepProgress : Behaviour
{
    public ComponentsProvider? componentProvider;
    public AnimationsToPlayOnEvent animationsToPlay = new();
    [Runtime] public int currentAnimationIndex;

    private Animator? _animator;
    private IEventDispatcher? _eventDispatcher;
    private string? _awaited;

    protected override void OnStarted()
    {
        _animator = GetComponent<Animator>();
        _eventDispatcher = ReactionBus.Of(componentProvider);
        // Listens for the state's name with the progress suffix added, not for the plain name.
        _awaited = animationsToPlay.requiredEvent + Global.PROGRESSED_SUFFIX;
        _eventDispatcher?.Register(_awaited, OnProgress);
    }

    protected override void OnDestroyed()
    {
        if (_awaited is not null) _eventDispatcher?.Unregister(_awaited, OnProgress);
    }

    private void OnProgress(Event e)
    {
        Log.Info(Name, this);
        var clips = animationsToPlay.animationsToPlay;
        // With two clips, the first two arrivals play indexes 0 and 1; the third finds 2 and plays
        // nothing. A null entry still uses up its turn.
        if (currentAnimationIndex < clips.Count) ReactionBus.Play(_animator, clips[currentAnimationIndex]);
        currentAnimationIndex++;
    }
}
