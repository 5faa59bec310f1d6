namespace Vorrt;

/// <summary>
/// How sprite drawing units map onto canvas units. The stage is a fixed 1920 x 1080, so screen
/// canvases need no scaling; world canvases say how many of their units make a world unit.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public float ReferencePixelsPerUnit = 100f;
    public float DynamicPixelsPerUnit = 1f;
}
