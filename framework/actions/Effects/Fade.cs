using Vorrt;

namespace Quorvin;

/// <summary>What the fades share: an alpha blend from the value found on entry to the target.</summary>
public abstract class FadeAction : TargetAction
{
    public float targetAlpha { get; protected set; }
    public float originalAlpha { get; protected set; }

    protected void Set(float alpha, float duration)
    {
        Init(duration);
        targetAlpha = alpha;
    }

    protected float Blend(float t) => Mathf.LerpUnclamped(originalAlpha, targetAlpha, t);

    /// <summary>In development builds, says that the target lacks a component of the kind the fade drives.</summary>
    protected void ReportMissingComponent(string kind)
    {
        if (Platform.IsDevelopmentBuild) global::Vorrt.Log.Error(GetType().Name + " require game object with attached component implementing " + kind + " interface.");
    }

    public override void Clean()
    {
        base.Clean();
        targetAlpha = originalAlpha = 0f;
    }
}

/// <summary>Fades the first component with an alpha or colour property, on the object or the first below it.</summary>
public sealed class FadeTo : FadeAction, IPooledAction<FadeTo>
{
    /// <summary>The property a fade writes through, found once per entry.</summary>
    public sealed class AlphaProperty : AlphaPropertyRecord;

    private AlphaProperty? property;

    public static FadeTo Get(float alpha, float _duration)
    {
        var fade = IPooledAction<FadeTo>.Take();
        fade.Set(alpha, _duration);
        return fade;
    }

    public static float GetAlpha(SceneObject target) => TryCacheSetterAndGetter(target).GetAlpha();

    public static void SetAlpha(SceneObject target, float value) => TryCacheSetterAndGetter(target).SetAlpha(value);

    private static AlphaProperty TryCacheSetterAndGetter(SceneObject target) =>
        AlphaPropertyRecord.Find<AlphaProperty>(target) ?? throw AlphaPropertyRecord.Missing(target);

    protected override void Capture(SceneObject target)
    {
        property = AlphaPropertyRecord.Find<AlphaProperty>(target);
        if (property is null) ReportMissingComponent(nameof(ISprite));
        else originalAlpha = property.GetAlpha();
    }

    protected override void Forget() => property = null;
    protected override void Apply(float t) => property?.SetAlpha(Blend(t));
}

/// <summary>Fades every object of the hierarchy that has an alpha or colour property.</summary>
public sealed class FadeToRecursive : FadeAction, IPooledAction<FadeToRecursive>
{
    /// <summary>The property a fade writes through, one for each object of the hierarchy that has one.</summary>
    public sealed class AlphaProperty : AlphaPropertyRecord;

    private List<AlphaProperty>? alphaProperties;

    public static FadeToRecursive Get(float alpha, float _duration)
    {
        var fade = IPooledAction<FadeToRecursive>.Take();
        fade.Set(alpha, _duration);
        return fade;
    }

    public static float GetAlpha(SceneObject target) =>
        (AlphaPropertyRecord.Find<AlphaProperty>(target) ?? throw AlphaPropertyRecord.Missing(target)).GetAlpha();

    public static void SetAlpha(SceneObject target, float value) => SetAlpha(target, value, null);

    public static void SetAlpha(SceneObject target, float value, List<AlphaProperty>? alphaProperties)
    {
        foreach (var entry in alphaProperties ?? TryCacheSettersAndGetters(target, null)) entry.SetAlpha(value);
    }

    public static List<AlphaProperty> TryCacheSettersAndGetters(SceneObject target, List<AlphaProperty>? list) =>
        AlphaPropertyRecord.FindAll(target, list);

    protected override void Capture(SceneObject target)
    {
        alphaProperties = TryCacheSettersAndGetters(target, null);
        if (alphaProperties.Count == 0) ReportMissingComponent(nameof(ISprite));
        else originalAlpha = alphaProperties[0].GetAlpha();
    }

    protected override void Forget() => alphaProperties = null;

    protected override void Apply(float t)
    {
        if (alphaProperties is not { Count: > 0 }) return;
        var alpha = Blend(t);
        foreach (var entry in alphaProperties) entry.SetAlpha(alpha);
    }

    public override void OnExit()
    {
        alphaProperties = null;
        base.OnExit();
    }
}

/// <summary>Fades a canvas group; without one it aborts itself on entry and changes nothing.</summary>
public sealed class FadeCanvasGroupTo : FadeAction, IPooledAction<FadeCanvasGroupTo>
{
    private CanvasGroup? widget;

    public static FadeCanvasGroupTo Get(float alpha, float _duration)
    {
        var fade = IPooledAction<FadeCanvasGroupTo>.Take();
        fade.Set(alpha, _duration);
        return fade;
    }

    // Without a target it aborts itself on entry, and says nothing.
    protected override string MissingTargetText => "";

    public override void OnEnter(SceneObject? newTarget)
    {
        base.OnEnter(newTarget);
        if (!widget.IsAlive()) Abort(0);
    }

    protected override void Capture(SceneObject target)
    {
        widget = target.GetComponent<CanvasGroup>();
        if (widget is not null) originalAlpha = widget.Alpha;
    }

    protected override void Forget() => widget = null;

    protected override void Apply(float t)
    {
        if (widget.IsAlive()) widget.Alpha = Blend(t);
    }
}

/// <summary>What the widget fades share: the first widget of the kind on the object, asked to redraw after each change.</summary>
public abstract class WidgetFade<TWidget> : FadeAction where TWidget : class, IWidget
{
    private TWidget? widget;

    protected override void Capture(SceneObject target)
    {
        widget = target.GetComponentByInterface<TWidget>();
        if (widget is null) ReportMissingComponent(typeof(TWidget).Name);
        else originalAlpha = widget.alpha;
    }

    protected override void Forget() => widget = null;

    protected override void Apply(float t)
    {
        if (widget is null) return;
        widget.alpha = Blend(t);
        widget.MarkAsChanged();
    }
}

/// <summary>Fades a sprite widget.</summary>
public sealed class FadeUISpriteTo : WidgetFade<ISprite>, IPooledAction<FadeUISpriteTo>
{
    public static FadeUISpriteTo Get(float alpha, float _duration)
    {
        var fade = IPooledAction<FadeUISpriteTo>.Take();
        fade.Set(alpha, _duration);
        return fade;
    }
}

/// <summary>Fades a widget.</summary>
public sealed class FadeUIWidgetTo : WidgetFade<IWidget>, IPooledAction<FadeUIWidgetTo>
{
    public static FadeUIWidgetTo Get(float alpha, float _duration)
    {
        var fade = IPooledAction<FadeUIWidgetTo>.Take();
        fade.Set(alpha, _duration);
        return fade;
    }
}
