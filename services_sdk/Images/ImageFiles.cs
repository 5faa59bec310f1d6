namespace HalvexSDK.Vorrt.Helpers;

/// <summary>Decodes image files into textures.</summary>
internal static class ImageFiles
{
    public static Texture2D? Decode(byte[] bytes, int width, int height)
    {
        using var bitmap = SkiaSharp.SKBitmap.Decode(bytes);
        if (bitmap is null) return null;
        var texture = new Texture2D(bitmap.Width > 0 ? bitmap.Width : width, bitmap.Height > 0 ? bitmap.Height : height);
        var pixels = new Color32[bitmap.Width * bitmap.Height];
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
            {
                var c = bitmap.GetPixel(x, y);
                pixels[y * bitmap.Width + x] = new Color32(c.Red, c.Green, c.Blue, c.Alpha);
            }
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }
}
