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

    // Set by a selectable's state and multiplied into the colour without changing it; a fade between
    // two tints is worked out from the clock when drawn, so nothing needs stepping each frame.
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private float _tintStart;
    private float _tintDuration;
    private bool _tintUnscaled;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    public RectTransform RectTransform => UiObjects.Rect(this);

    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>(true);

    /// <summary>The colour that is drawn: the colour, the state tint and the material's colour.</summary>
    public Color DrawnColor => _color * StateTint * (Material.IsAlive() ? Material.Color : Color.White);

    /// <summary>The tint that the selectable's look puts on the colour at this moment.</summary>
    public Color StateTint
    {
        get
        {
            if (_tintDuration <= 0f) return _tintTo;
            var elapsed = (_tintUnscaled ? Time.UnscaledTime : Time.TimeSinceStart) - _tintStart;
            return Color.Lerp(_tintFrom, _tintTo, elapsed / _tintDuration);
        }
    }

    protected override void OnCreated() => _ = RectTransform;

    /// <summary>Fades the state tint to a colour over the duration (at once for 0), from wherever it is now.</summary>
    public void FadeTint(Color target, float duration = 0f, bool ignoreTimeScale = true, bool useAlpha = true)
    {
        var now = StateTint;
        _tintFrom = now;
        _tintTo = useAlpha ? target : target.WithAlpha(now.A);
        _tintUnscaled = ignoreTimeScale;
        _tintStart = ignoreTimeScale ? Time.UnscaledTime : Time.TimeSinceStart;
        _tintDuration = Math.Max(0f, duration);
    }

    /// <summary>Fades the state tint's alpha alone.</summary>
    public void FadeTintAlpha(float alpha, float duration = 0f, bool ignoreTimeScale = true) =>
        FadeTint(StateTint.WithAlpha(alpha), duration, ignoreTimeScale, true);

    /// <summary>Sizes the rect to the content's own size; graphics without one keep theirs.</summary>
    public virtual void SizeToContent() { }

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
