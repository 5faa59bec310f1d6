/*
 * Sizes and scales a world-space canvas to cover the view that a Vorrt2DCamera has worked out.
 * While enabled it listens to the camera's onChange and refits each time; enabling also fits at
 * once, since the event tells only of later changes.
 */
using Vorrt;

namespace Quorvin;

/// <summary>Fits a world-space canvas to a <see cref="Vorrt2DCamera"/>, one canvas unit to one virtual pixel.</summary>
public class Vorrt2DCanvas : Behaviour
{
    public Vorrt2DCamera? targetCamera;

    private Canvas? canvas;
    private CanvasScaler? canvasScaler;
    private RectTransform? rectTransform;
    private Action? refit;

    protected override void OnCreated()
    {
        canvas = GetComponent<Canvas>();
        canvasScaler = GetComponent<CanvasScaler>();
        rectTransform = Transform as RectTransform;
    }

    protected override void OnEnabled()
    {
        refit ??= UpdateCanvas;
        if (targetCamera.IsAlive()) targetCamera.onChange += refit;
        UpdateCanvas();
    }

    protected override void OnDisabled()
    {
        if (targetCamera.IsAlive() && refit is not null) targetCamera.onChange -= refit;
    }

    public void UpdateCanvas()
    {
        // A canvas in another render mode is left alone. If the camera has not fitted yet, its
        // virtual sizes are still zero; its first fit changes them and raises onChange, which runs
        // this again.
        if (!targetCamera.IsAlive() || canvas is not { RenderMode: RenderMode.WorldSpace }) return;
        if (rectTransform is not null)
        {
            rectTransform.Pivot = new Vector2(0.5f, 0.5f);
            rectTransform.AnchorMin = Vector2.Zero;
            rectTransform.AnchorMax = Vector2.Zero;
            rectTransform.SetSizeWithCurrentAnchors(true, targetCamera.virtualWidth);
            rectTransform.SetSizeWithCurrentAnchors(false, targetCamera.virtualHeight);
        }
        // With 100 pixels per unit the scale is 0.01, so a height of 768 canvas units covers 7.68
        // world units, twice the camera size of 3.84 at scale 1.
        var unit = 1f / targetCamera.targetPixelsPerUnit;
        Transform.LocalScale = new Vector3(unit, unit, unit);
        if (canvasScaler.IsAlive())
        {
            canvasScaler.ReferencePixelsPerUnit = targetCamera.targetPixelsPerUnit;
            canvasScaler.DynamicPixelsPerUnit = targetCamera.pixelsPerViertualPixel;
        }
    }
}
