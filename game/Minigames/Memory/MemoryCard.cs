using Vorrt;

namespace Jestreel;

/// <summary>
/// One card of the memory board: a tap asks the game to turn it, and its flip clip swaps the face halfway
/// through, through <see cref="switchCardSprite"/>.
/// </summary>
public sealed class MemoryCard : Behaviour, IPressHandler
{
    [Runtime] public Action<MemoryCard>? OnCardClicked;

    public Sprite? hiddenCardSprite;
    public AnimationClip? flipAnimation;
    public Sprite? discoverCardSprite;
    [Runtime] public bool cardPaired;

    private bool _flipToDiscovered;
    private Animator? _animator;
    private SpriteRenderer? _spriteRenderer;

    /// <summary>The way the last flip went: towards the picture or towards the back.</summary>
    public bool IsFaceUp => _flipToDiscovered;

    protected override void OnCreated()
    {
        _spriteRenderer = GetComponent<SpriteRenderer>();
        _animator = GetComponent<Animator>();
    }

    public void OnPressed(PointerEvent pointer)
    {
        if (!cardPaired) OnCardClicked?.Invoke(this);
    }

    public void SetCardActive(bool toDiscovered)
    {
        _flipToDiscovered = toDiscovered;
        Log.Info($"{(_animator.IsAlive() ? _animator.Name : "no animator")} {flipAnimation?.Name}", this);
        if (flipAnimation is not null && _animator.IsAlive()) _animator.Play(flipAnimation.Name, restart: true);
    }

    public void switchCardSprite()
    {
        if (!_spriteRenderer.IsAlive()) return;
        _spriteRenderer.Sprite = _flipToDiscovered ? discoverCardSprite : hiddenCardSprite;
    }

    public void SetCardSprite(Sprite? sprite) => discoverCardSprite = sprite;
}
