using SkiaSharp;

namespace Vorrt;

/// <summary>
/// Something drawn on a canvas inside its rect transform: a colour, and whether it takes pointer
/// input. Effects on the same object (shadows, outlines) draw copies of it beneath it.
/// </summary>
public abstract class Graphic : Behaviour
{
    [Configured] private Color _color = Color.White;
    public bool RaycastTarget = true;
    public Material? Material;

    /// <summary>Set by a selectable's state; multiplied into the colour without changing it.</summary>
    private Color _stateTint = Color.White;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    public RectTransform RectTransform => UiObjects.Rect(this);

    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>(true);

    /// <summary>The colour that is drawn: the colour, the state tint and the material's colour.</summary>
    public Color DrawnColor => _color * _stateTint * (Material.IsAlive() ? Material.Color : Color.White);

    protected override void OnCreated() => _ = RectTransform;

    /// <summary>Moves the state tint to a colour; the change is immediate.</summary>
    public void CrossFadeColor(Color target, float duration = 0f, bool ignoreTimeScale = true, bool useAlpha = true) =>
        _stateTint = useAlpha ? target : target.WithAlpha(_stateTint.A);

    /// <summary>Multiplies the state tint's alpha.</summary>
    public void CrossFadeAlpha(float alpha, float duration = 0f, bool ignoreTimeScale = true) => _stateTint = _stateTint.WithAlpha(alpha);

    /// <summary>Sizes the rect to the content's own size; graphics without one keep theirs.</summary>
    public virtual void SetNativeSize() { }

    /// <summary>Whether a stage point falls on the graphic (its rectangle, by default).</summary>
    public virtual bool Contains(Vector2 point) => RectTransform.Contains(point);

    /// <summary>Draws the effects, then the graphic itself, in local units y down.</summary>
    internal void Render(SKCanvas canvas, DrawContext context)
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Shadow { Enabled: true } effect) effect.Render(this, canvas, context);
        DrawContent(canvas, context, DrawnColor);
    }

    /// <summary>Draws the shape alone, for a mask: only its alpha counts.</summary>
    internal void RenderShape(SKCanvas canvas, DrawContext context) => DrawContent(canvas, context, Color.White);

    /// <summary>Draws in the given colour, within <see cref="RectTransform.Rect"/> flipped to y down.</summary>
    internal abstract void DrawContent(SKCanvas canvas, DrawContext context, Color color);
}
