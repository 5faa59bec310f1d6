using SkiaSharp;

namespace Vorrt.Tests.Drawing;

/// <summary>Small scenes and pixel reads for drawing tests.</summary>
internal static class Pictures
{
    /// <summary>
    /// A 1920 x 1080 drawing: a red square (100 x 100) whose bottom left is at stage (100, 100), a blue
    /// one (200 x 100) at stage (900, 500), and a panel (100 x 100) with 20-unit dark borders and a white middle.
    /// </summary>
    public const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1920" height="1080" viewBox="0 0 1920 1080">
          <g id="red"><rect x="100" y="880" width="100" height="100" fill="#ff0000"/></g>
          <g transform="translate(900,0)"><g id="blue"><rect x="0" y="480" width="200" height="100" fill="#0000ff"/></g></g>
          <g id="panel">
            <rect x="1500" y="100" width="100" height="100" fill="#202020"/>
            <rect x="1520" y="120" width="60" height="60" fill="#ffffff"/>
          </g>
          <g id="white"><rect x="0" y="0" width="10" height="10" fill="#ffffff"/></g>
        </svg>
        """;

    public static string WriteArt(HeadlessHost host)
    {
        var path = Path.Combine(host.DataFolder, "art.svg");
        File.WriteAllText(path, Art);
        return path;
    }

    /// <summary>A camera that shows the stage one drawing unit per stage unit, as the art was drawn.</summary>
    public static Camera StageCamera(Color? background = null)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.SceneObject.Tag = Camera.MainCameraTag;
        camera.OrthographicSize = 5.4f;
        camera.BackgroundColor = background ?? Color.Black;
        camera.Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }

    public static SpriteRenderer Sprite(string path, string group, string name = "sprite")
    {
        var renderer = new SceneObject(name).AddComponent<SpriteRenderer>();
        renderer.Sprite = Vorrt.Sprite.Load(path, group);
        renderer.PlaceFromDrawing();
        return renderer;
    }

    public static Canvas Canvas(int sortingOrder = 0)
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A UI element under the parent, its rect given in the parent's space by its bottom left corner and size.</summary>
    public static T Ui<T>(Component parent, float x, float y, float width, float height, string name = "element") where T : Component, new()
    {
        var target = new SceneObject(name);
        var rect = target.AddComponent<RectTransform>();
        rect.SetParent(parent.Transform, false);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        return target.AddComponent<T>();
    }

    /// <summary>The colour at a stage point (y up) of a full-size picture.</summary>
    public static SKColor At(SKBitmap bitmap, float stageX, float stageY)
    {
        var stage = new Stage(bitmap.Width, bitmap.Height);
        var (x, y) = stage.ToPixels(new Vector2(stageX, stageY));
        return bitmap.GetPixel((int)x, (int)y);
    }

    public static void Near(SKColor expected, SKColor actual, int tolerance = 6)
    {
        var close = Math.Abs(expected.Red - actual.Red) <= tolerance && Math.Abs(expected.Green - actual.Green) <= tolerance
            && Math.Abs(expected.Blue - actual.Blue) <= tolerance && Math.Abs(expected.Alpha - actual.Alpha) <= tolerance;
        Assert.True(close, $"Expected {expected}, got {actual}.");
    }
}
