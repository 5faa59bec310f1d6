namespace Vorrt;

public enum Transition
{
    None,
    ColorTint,
    SpriteSwap,
}

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>The tints of a control's looks; the colour multiplier brightens them all.</summary>
public struct ColorBlock
{
    public Color NormalColor;
    public Color HighlightedColor;
    public Color PressedColor;
    public Color DisabledColor;
    public float ColorMultiplier;
    public float FadeDuration;

    public static ColorBlock Default => new()
    {
        NormalColor = Color.White,
        HighlightedColor = new Color(0.96f, 0.96f, 0.96f),
        PressedColor = new Color(0.78f, 0.78f, 0.78f),
        DisabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
        ColorMultiplier = 1f,
        FadeDuration = 0.1f,
    };
}

/// <summary>The sprites of a control's looks; an empty one keeps the normal sprite.</summary>
public struct SpriteState
{
    public Sprite? HighlightedSprite;
    public Sprite? PressedSprite;
    public Sprite? DisabledSprite;
}

/// <summary>
/// A control with four looks: normal, hover, pressed and disabled, shown on its target graphic by a
/// tint or by a sprite. Input tells it of the pointer through its handlers.
/// </summary>
public abstract class Selectable : Behaviour, IPressHandler, IReleaseHandler, IClickHandler, IHoverHandler
{
    [Configured] private bool _interactable = true;
    public Transition Transition = Transition.ColorTint;
    public ColorBlock Colors = ColorBlock.Default;
    public SpriteState SpriteState;
    public Graphic? TargetGraphic;

    private bool _hovered;
    private bool _pressed;
    private Sprite? _normalSprite;
    private bool _normalSpriteKnown;
    private SelectionState? _shown;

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

    public bool IsHovered => _hovered;
    public bool IsPressed => _pressed;

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : _pressed ? SelectionState.Pressed
        : _hovered ? SelectionState.Highlighted
        : SelectionState.Normal;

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
        var state = IsActiveAndEnabled ? State : SelectionState.Normal;
        if (_shown == state) return;
        _shown = state;
        if (!TargetGraphic.IsAlive()) return;
        switch (Transition)
        {
            case Transition.ColorTint:
                var tint = state switch
                {
                    SelectionState.Highlighted => Colors.HighlightedColor,
                    SelectionState.Pressed => Colors.PressedColor,
                    SelectionState.Disabled => Colors.DisabledColor,
                    _ => Colors.NormalColor,
                };
                TargetGraphic.CrossFadeColor(tint * Colors.ColorMultiplier, Colors.FadeDuration, true, true);
                break;
            case Transition.SpriteSwap when TargetGraphic is Image image:
                if (!_normalSpriteKnown) { _normalSprite = image.Sprite; _normalSpriteKnown = true; }
                image.Sprite = state switch
                {
                    SelectionState.Highlighted => SpriteState.HighlightedSprite,
                    SelectionState.Pressed => SpriteState.PressedSprite,
                    SelectionState.Disabled => SpriteState.DisabledSprite,
                    _ => null,
                } ?? _normalSprite;
                break;
        }
    }
}
