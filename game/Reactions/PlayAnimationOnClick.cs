/*
 * Answers a press by playing one clip, through ReactionBus, on another object's animator if one is
 * set, else on its own. At start it looks up its services and, when a state is required, shuts a
 * gate and registers for that state's name. The first announcement opens the gate, and nothing
 * here shuts it again.
 */
using Quorvin.SFX;
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// A press plays a clip, the set one or one chosen at random, with the tap sound when asked; with a
/// required state, presses count only once that name has been announced.
/// </summary>
public sealed class PlayAnimationOnClick : Behaviour, IPressHandler
{
    public ComponentsProvider? componentProvider;
    public bool playSoundOnTap;
    public Animator? otherAnimator;
    [Configured] private JestreelSounds _tapSound = JestreelSounds.LEVEL1_MUSIC;
    public AnimationClip? animationToPlay;
    public bool randomAnimation;
    public List<AnimationSoundPair> randomAnimations = new();
    public GameplayStates requiredStateDispatched = GameplayStates.NONE;

    private IEventDispatcher? _eventDispatcher;
    private SoundManager? _soundManager;
    private Animator? _animator;
    private bool _animationAvailable = true;
    /// <summary>
    /// The name registered at start, kept so that OnDestroyed unregisters exactly that one; null
    /// when no state is required.
    /// </summary>
    private string? _awaited;

    protected override void OnStarted()
    {
        _animator = otherAnimator.IsAlive() ? otherAnimator : GetComponent<Animator>();
        _eventDispatcher = ReactionBus.Of(componentProvider);
        _soundManager = componentProvider?.components?.TryGet<SoundManager>();
        if (requiredStateDispatched == GameplayStates.NONE) return;
        _animationAvailable = false;
        _awaited = requiredStateDispatched.ToString();
        _eventDispatcher?.Register(_awaited, OnRequiredState);
    }

    protected override void OnDestroyed()
    {
        if (_awaited is not null) _eventDispatcher?.Unregister(_awaited, OnRequiredState);
    }

    private void OnRequiredState(Event e) => _animationAvailable = true;

    public void OnPressed(PointerEvent pointer)
    {
        if (!_animationAvailable) return;
        var playSound = playSoundOnTap;
        if (randomAnimation && randomAnimations.Count > 0)
        {
            var pair = randomAnimations[EngineRandom.Range(0, randomAnimations.Count)];
            // Overwrites the configured clip, so the field holds the last one drawn.
            animationToPlay = pair.animation;
            // The pair's flag replaces playSoundOnTap for this press: with playSoundOnTap true and
            // a pair set to false, the press is silent.
            playSound = pair.playSound;
        }
        if (playSound) _soundManager?.PlaySound(_tapSound, false, false, 0f, 0f, 0f, 0f, 0f);
        ReactionBus.Play(_animator, animationToPlay);
    }
}
