using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>Every touch that comes down, anywhere on the screen, plays a sound and maybe a clip on the object.</summary>
public sealed class PlayAnimOnShoot : Behaviour
{
    public ComponentsProvider? componentsProvider;
    public AnimationClip? clickAnimation;
    public JestreelSounds sound;

    private Animator? _animator;
    private SoundManager? _soundManager;

    protected override void OnStarted()
    {
        _animator = GetComponent<Animator>();
        _soundManager = componentsProvider?.components?.TryGet<SoundManager>();
    }

    protected override void OnFrame()
    {
        foreach (var touch in Touches.All)
        {
            if (touch.Phase != TouchPhase.Began) continue;
            _soundManager?.PlaySound(sound, false, false, 0f, 0f, 0f, 0f, 0f);
            ReactionBus.Play(_animator, clickAnimation);
        }
    }
}
