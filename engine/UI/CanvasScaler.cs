namespace Vorrt;

public enum ScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
    ConstantPhysicalSize,
}

/// <summary>
/// How canvas units relate to pixels. The stage is a fixed 1920 x 1080, so screen canvases need no
/// scaling; the pixels-per-unit values say how sprite drawing units map onto canvas units.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public ScaleMode UiScaleMode = ScaleMode.ScaleWithScreenSize;
    public Vector2 ReferenceResolution = new(Stage.Width, Stage.Height);
    public float MatchWidthOrHeight = 0.5f;
    public float ScaleFactor = 1f;
    public float ReferencePixelsPerUnit = 100f;
    public float DynamicPixelsPerUnit = 1f;
}
