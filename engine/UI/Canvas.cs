namespace Vorrt;

public enum RenderMode
{
    /// <summary>Drawn over the whole stage after every camera, one canvas unit per stage unit.</summary>
    Screen,

    /// <summary>Drawn like an overlay.</summary>
    ScreenWithCamera,

    /// <summary>Drawn by the cameras among the world, its rectangle in world units.</summary>
    WorldSpace,
}

/// <summary>
/// The root of a piece of UI. Screen canvases cover the 1920 x 1080 stage and draw after the world,
/// in sort order; within a canvas, later siblings draw above earlier ones.
/// </summary>
public sealed class Canvas : Behaviour
{
    public RenderMode RenderMode;
    public int SortingOrder;

    /// <summary>Place in the last drawing walk, to keep canvases of equal sort order in hierarchy order.</summary>
    internal int Order;

    public RectTransform RectTransform => UiObjects.Rect(this);

    protected override void OnCreated()
    {
        var rect = RectTransform;
        if (RenderMode != RenderMode.WorldSpace) FitToStage(rect);
    }

    /// <summary>Keeps a screen canvas's rectangle over the whole stage, whatever content set.</summary>
    internal void FitToStage()
    {
        if (RenderMode == RenderMode.WorldSpace || Transform is not RectTransform rect) return;
        FitToStage(rect);
    }

    private static void FitToStage(RectTransform rect)
    {
        var half = new Vector2(0.5f, 0.5f);
        var stage = new Vector2(Stage.Width, Stage.Height);
        var centre = new Vector2(Stage.Width / 2f, Stage.Height / 2f);
        if (rect.AnchorMin != half) rect.AnchorMin = half;
        if (rect.AnchorMax != half) rect.AnchorMax = half;
        if (rect.Pivot != half) rect.Pivot = half;
        if (rect.SizeDelta != stage) rect.SizeDelta = stage;
        if (rect.AnchoredPosition != centre) rect.AnchoredPosition = centre;
        if (rect.LocalScale != Vector3.One) rect.LocalScale = Vector3.One;
        if (rect.LocalRotation != Quaternion.Identity) rect.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Lays out every canvas's rectangles now rather than at the next drawing.</summary>
    public static void UpdateAll()
    {
        foreach (var canvas in SceneObject.FindAll<Canvas>())
        {
            canvas.FitToStage();
            if (canvas.Transform is RectTransform rect) rect.Layout();
        }
    }
}
