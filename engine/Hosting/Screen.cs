namespace Vorrt;

/// <summary>The size of the window in pixels, as the last frame was drawn for it.</summary>
public static class Screen
{
    public static int Width => Engine.Current?.LastStage.PixelWidth ?? (int)Stage.Width;
    public static int Height => Engine.Current?.LastStage.PixelHeight ?? (int)Stage.Height;
}
