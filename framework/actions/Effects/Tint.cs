/*
 * These actions blend the colour of whatever a target carries: widgets, renderers, graphics,
 * meshes, shadows, materials or lights. On entry the base class calls Forget and then Capture,
 * which caches the components and the start colour; each update then calls Apply with the rate
 * held to 0..1. The actions built on TintAction share its end colours and its Blend, which can
 * leave alpha alone. ColorWidgetObject keeps its own pair of colours and has no such option. Apply
 * also runs when nothing was found, so each write is guarded.
 */
using Vorrt;

namespace Quorvin;

/// <summary>What the tints share: a colour blend, optionally keeping whatever alpha the component has.</summary>
public abstract class TintAction : TargetAction
{
    protected bool noAlpha;

    public Color targetColor { get; protected set; } = Color.Black;
    public Color originalColor { get; protected set; } = Color.Black;

    /// <summary>
    /// Starts the timing through Init as well as storing the end colour, which is why Take below
    /// can fetch a bare instance from the pool. The start colour is left to Capture.
    /// </summary>
    protected void Set(Color color, float duration, bool keepAlpha)
    {
        Init(duration);
        targetColor = color;
        noAlpha = keepAlpha;
    }

    /// <summary>A tint of the kind from its pool, set to blend to the colour.</summary>
    protected static T Take<T>(Color color, float duration, bool keepAlpha) where T : TintAction, IPooledAction<T>, new()
    {
        var tint = IPooledAction<T>.Take();
        tint.Set(color, duration, keepAlpha);
        return tint;
    }

    /// <summary>The blend at t; with noAlpha both ends first take the current alpha, so it never moves.</summary>
    protected Color Blend(float t, float currentAlpha)
    {
        if (noAlpha)
        {
            // Overwrites the stored ends, not just local copies. With a current alpha of 0.4 and a
            // target alpha of 1, both ends become 0.4 and the result is 0.4 at every t. Since the
            // alpha is passed in at each call, a change made elsewhere during the blend is kept,
            // and one action can serve two components with different alphas.
            originalColor = originalColor.WithAlpha(currentAlpha);
            targetColor = targetColor.WithAlpha(currentAlpha);
        }
        return Color.LerpUnclamped(originalColor, targetColor, t);
    }

    public override void Clean()
    {
        base.Clean();
        targetColor = originalColor = Color.Black;
        noAlpha = false;
    }
}

/// <summary>Tints a sprite widget and one of: a sprite renderer, a UI graphic or a canvas group's alpha.</summary>
public sealed class TintTo : TintAction, IPooledAction<TintTo>
{
    private ISprite? widget;
    private SpriteRenderer? spriteRenderer;
    private Graphic? graphic;
    private CanvasGroup? canvasGroup;

    public static TintTo Get(Color color, float _duration) => Get(color, _duration, false);

    public static TintTo Get(Color color, float _duration, bool noAlpha) => Take<TintTo>(color, _duration, noAlpha);

    protected override void Capture(SceneObject target)
    {
        widget = target.GetComponentByInterface<ISprite>();
        spriteRenderer = target.GetComponent<SpriteRenderer>();
        graphic = target.GetComponent<Graphic>();
        canvasGroup = target.GetComponent<CanvasGroup>();
        // One start colour serves all the components, taken from the first one found in this
        // order. If the target has both a widget and a sprite renderer, the renderer therefore
        // also blends from the widget's colour. A canvas group has only an alpha, so 0.5 is stored
        // as 0.5 in all four channels, of which Apply uses the last.
        originalColor = widget is not null ? widget.color
            : spriteRenderer is not null ? spriteRenderer.Color
            : graphic is not null ? graphic.Color
            : canvasGroup is not null ? new Color(canvasGroup.Alpha, canvasGroup.Alpha, canvasGroup.Alpha, canvasGroup.Alpha)
            : Color.Clear;
    }

    protected override void Forget() => (widget, spriteRenderer, graphic, canvasGroup) = (null, null, null, null);

    protected override void Apply(float t)
    {
        // The widget stands outside the chain below, so it is tinted in addition to the first live
        // component there. The canvas group blends its alpha without calling Blend, so noAlpha
        // does not hold it still.
        if (widget is not null) widget.color = Blend(t, widget.color.A);
        if (spriteRenderer.IsAlive()) spriteRenderer.Color = Blend(t, spriteRenderer.Color.A);
        else if (graphic.IsAlive()) graphic.Color = Blend(t, graphic.Color.A);
        else if (canvasGroup.IsAlive()) canvasGroup.Alpha = Mathf.LerpUnclamped(originalColor.A, targetColor.A, t);
    }
}

/// <summary>Tints every vertex colour of the target's mesh.</summary>
public sealed class TintMeshTo : TintAction, IPooledAction<TintMeshTo>
{
    private Mesh? mesh;

    public static TintMeshTo Get(Color color, float _duration) => Get(color, _duration, false);

    public static TintMeshTo Get(Color color, float _duration, bool noAlpha) => Take<TintMeshTo>(color, _duration, noAlpha);

    protected override void Capture(SceneObject target)
    {
        mesh = target.GetComponent<MeshFilter>()?.Mesh;
        // The first vertex stands for the whole mesh as the start colour. A missing mesh or one
        // without vertex colours gives black, and Apply then writes nothing unless colours have
        // appeared since.
        originalColor = mesh is { Colors.Length: > 0 } ? mesh.Colors[0] : Color.Black;
    }

    protected override void Forget() => mesh = null;

    protected override void Apply(float t)
    {
        if (!mesh.IsAlive()) return;
        var colors = mesh.Colors;
        // Without this return, reading the first element of an empty array would throw.
        if (colors.Length == 0) return;
        var color = Blend(t, colors[0].A);
        // Every vertex gets the same colour, so a mesh with varied colours becomes uniform at the
        // first step. With noAlpha they all take the first vertex's alpha too.
        Array.Fill(colors, color);
        mesh.Colors = colors;
    }
}

/// <summary>Tints a UI shadow effect (or an outline, which is one).</summary>
public sealed class TintEffect : TintAction, IPooledAction<TintEffect>
{
    private Shadow? effect;

    public static TintEffect Get(Color color, float _duration) => Get(color, _duration, false);

    public static TintEffect Get(Color color, float _duration, bool noAlpha) => Take<TintEffect>(color, _duration, noAlpha);

    protected override void Capture(SceneObject target)
    {
        effect = target.GetComponent<Shadow>();
        // Without a shadow the start is clear, and Apply has nothing to write to.
        originalColor = effect?.EffectColor ?? Color.Clear;
    }

    protected override void Forget() => effect = null;

    protected override void Apply(float t)
    {
        if (effect.IsAlive()) effect.EffectColor = Blend(t, effect.EffectColor.A);
    }
}

/// <summary>Tints the first of: a colour widget, the renderer's own material, a light, a colour widget below.</summary>
public sealed class ColorWidgetObject : TargetAction, IPooledAction<ColorWidgetObject>
{
    private IColorWidget? targetWidget;
    private Material? targetMaterial;
    private Light? targetLight;

    public Color targetColor { get; private set; } = Color.White;
    public Color originalColor { get; private set; } = Color.White;

    public static ColorWidgetObject Get(Color color, float duration)
    {
        var tint = Take<ColorWidgetObject>(duration);
        tint.targetColor = color;
        return tint;
    }

    protected override void Capture(SceneObject target)
    {
        // The assignments inside the conditions cache what each search finds, and the chain stops
        // at the first hit, so at most one of the three fields is set. A target with both a
        // renderer and a light has only its material tinted. If nothing matches, originalColor
        // keeps its earlier value, which no write then uses.
        if ((targetWidget = target.GetComponentByInterface<IColorWidget>()) is not null) originalColor = targetWidget.color;
        else if (target.GetComponent<Renderer>() is { } renderer) originalColor = (targetMaterial = renderer.Material).Color;
        else if ((targetLight = target.GetComponent<Light>()) is not null) originalColor = targetLight.Color;
        else if ((targetWidget = target.GetComponentByInterfaceInChildren<IColorWidget>()) is not null) originalColor = targetWidget.color;
    }

    /// <summary>
    /// Clearing all three before a new Capture matters because Apply tests them in a fixed order: a
    /// material left from an earlier target would be tinted in place of a newly found light.
    /// </summary>
    protected override void Forget() => (targetWidget, targetMaterial, targetLight) = (null, null, null);

    protected override void Apply(float t)
    {
        var color = Color.LerpUnclamped(originalColor, targetColor, t);
        if (targetWidget is not null) targetWidget.color = color;
        else if (targetMaterial.IsAlive()) targetMaterial.Color = color;
        else if (targetLight.IsAlive()) targetLight.Color = color;
    }

    public override void Clean()
    {
        base.Clean();
        targetColor = originalColor = Color.White;
    }
}
