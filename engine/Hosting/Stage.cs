namespace Vorrt;

/// <summary>
/// The one mapping between the 1920 x 1080 stage and window pixels: the stage is scaled to fit and
/// letterboxed. Drawing and hit-testing both use it, so a click lands where the picture is.
/// </summary>
public readonly record struct Stage(int PixelWidth, int PixelHeight)
{
    public const float Width = 1920f;
    public const float Height = 1080f;

    public float Scale => MathF.Min(PixelWidth / Width, PixelHeight / Height);
    public float OffsetX => (PixelWidth - Width * Scale) / 2f;
    public float OffsetY => (PixelHeight - Height * Scale) / 2f;

    /// <summary>Stage units (origin bottom left, y up) from window pixels (origin top left, y down).</summary>
    public Vector2 FromPixels(float x, float y) =>
        new((x - OffsetX) / Scale, Height - (y - OffsetY) / Scale);

    public (float X, float Y) ToPixels(Vector2 stagePoint) =>
        (OffsetX + stagePoint.X * Scale, OffsetY + (Height - stagePoint.Y) * Scale);

    public bool IsEmpty => PixelWidth <= 0 || PixelHeight <= 0;
}
