namespace Vorrt;

/// <summary>
/// A control with four looks: normal, hover, pressed and disabled, shown on its target graphic by a
/// tint or by a sprite. Input tells it of the pointer through its handlers.
/// </summary>
public abstract class Control : Behaviour, IPressHandler, IReleaseHandler, IClickHandler, IHoverHandler
{
    [Configured] private bool _interactable = true;
    public LookChange LookChange = LookChange.Tint;
    public LookTints Tints = LookTints.Default;
    public LookSprites Sprites;
    public Graphic? TargetGraphic;

    private bool _hovered;
    private bool _pressed;
    private Sprite? _normalSprite;
    private bool _normalSpriteKnown;
    private Look? _shown;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            Show();
        }
    }

    /// <summary>Interactable itself and not inside a canvas group that forbids it.</summary>
    public bool IsInteractable() => _interactable && UiObjects.GroupsAllowInteraction(SceneObject);

    /// <summary>The sprite of the normal look, while a sprite swap shows another.</summary>
    public Sprite? NormalSprite => _normalSpriteKnown ? _normalSprite : null;

    public bool IsPressed => _pressed;

    public Look Look =>
        !IsInteractable() ? Look.Disabled
        : _pressed ? Look.Pressed
        : _hovered ? Look.Hover
        : Look.Normal;

    protected override void OnCreated() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnabled() => Show();

    protected override void OnDisabled()
    {
        _hovered = false;
        _pressed = false;
        Show();
    }

    /// <summary>Canvas groups may change without telling, so the look is checked every frame.</summary>
    protected override void OnFrame() => Show();

    public virtual void PointerEntered()
    {
        _hovered = true;
        Show();
    }

    public virtual void PointerExited()
    {
        _hovered = false;
        Show();
    }

    public virtual void PointerPressed(Vector2 stagePoint)
    {
        if (!IsInteractable()) return;
        _pressed = true;
        Show();
    }

    public virtual void PointerReleased(Vector2 stagePoint)
    {
        _pressed = false;
        Show();
    }

    /// <summary>A press and release on the control.</summary>
    public virtual void PointerClicked() { }

    /// <summary>The pointer moved while it held this control.</summary>
    public virtual void PointerDragged(Vector2 stagePoint) { }

    void IPressHandler.OnPressed(PointerEvent pointer) => PointerPressed(pointer.Position);
    void IReleaseHandler.OnReleased(PointerEvent pointer) => PointerReleased(pointer.Position);
    void IClickHandler.OnClicked(PointerEvent pointer) => PointerClicked();
    void IHoverHandler.OnPointerEntered(PointerEvent pointer) => PointerEntered();
    void IHoverHandler.OnPointerLeft(PointerEvent pointer) => PointerExited();

    private void Show()
    {
        if (IsDestroyed || !SceneObject.IsAlive()) return;
        var state = IsActiveAndEnabled ? Look : Look.Normal;
        if (_shown == state) return;
        _shown = state;
        if (!TargetGraphic.IsAlive()) return;
        switch (LookChange)
        {
            case LookChange.Tint:
                var tint = state switch
                {
                    Look.Hover => Tints.HoverColor,
                    Look.Pressed => Tints.PressedColor,
                    Look.Disabled => Tints.DisabledColor,
                    _ => Tints.NormalColor,
                };
                TargetGraphic.FadeTint(tint * Tints.Brightness, Tints.FadeDuration, true, true);
                break;
            case LookChange.SpriteSwap when TargetGraphic is Image image:
                if (!_normalSpriteKnown) { _normalSprite = image.Sprite; _normalSpriteKnown = true; }
                image.Sprite = state switch
                {
                    Look.Hover => Sprites.HoverSprite,
                    Look.Pressed => Sprites.PressedSprite,
                    Look.Disabled => Sprites.DisabledSprite,
                    _ => null,
                } ?? _normalSprite;
                break;
        }
    }
}
