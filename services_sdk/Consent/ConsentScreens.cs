namespace Halvex;

/// <summary>Creating a consent screen from the template of the configured orientation.</summary>
internal static class ConsentScreens
{
    /// <summary>Landscape (0) or portrait (1) makes a copy of its template; any other value keeps the current screen.</summary>
    public static Vorrt.SceneObject? Create(Halvex sdk, int orientation, Vorrt.SceneObject? landscape, Vorrt.SceneObject? portrait, Vorrt.SceneObject? current)
    {
        var template = orientation switch { 0 => landscape, 1 => portrait, _ => null };
        if (orientation is not (0 or 1)) return current;
        if (!template.IsAlive()) throw new NullReferenceException($"The {sdk.Name} object has no screen template for orientation {orientation}.");
        return Vorrt.SceneObject.Instantiate(template);
    }
}

/// <summary>Decodes image files into textures.</summary>
internal static class ImageFiles
{
    public static Vorrt.Texture2D? Decode(byte[] bytes, int width, int height)
    {
        using var bitmap = SkiaSharp.SKBitmap.Decode(bytes);
        if (bitmap is null) return null;
        var texture = new Vorrt.Texture2D(bitmap.Width > 0 ? bitmap.Width : width, bitmap.Height > 0 ? bitmap.Height : height);
        var pixels = new Vorrt.Color32[bitmap.Width * bitmap.Height];
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
            {
                var c = bitmap.GetPixel(x, y);
                pixels[y * bitmap.Width + x] = new Vorrt.Color32(c.Red, c.Green, c.Blue, c.Alpha);
            }
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }
}
