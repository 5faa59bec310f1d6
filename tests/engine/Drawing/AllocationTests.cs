/*
 * Checks that drawing the same scene again allocates no managed memory. The scene mixes tinted and
 * turned sprites, a sliced one, rich text, and a canvas with a group, outline, mask, label and
 * filled image, so that many drawing paths are measured together.
 */
using SkiaSharp;

namespace Vorrt.Tests.Drawing;

public class AllocationTests
{
    [Fact]
    public void Drawing_an_unchanged_scene_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        Pictures.StageCamera(Color.White);
        for (var i = 0; i < 20; i++)
        {
            var sprite = Pictures.Sprite(art, i % 2 == 0 ? "red" : "panel", "sprite" + i);
            sprite.Color = new Color(1, i / 20f, 1);
            sprite.Transform.LocalRotation = Quaternion.Euler(0, 0, i * 9);
        }
        var panel = Pictures.Sprite(art, "panel", "sliced");
        panel.Sprite!.Border = new Vector4(20, 20, 20, 20);
        panel.DrawMode = SpriteDrawMode.Sliced;
        var words = new SceneObject("words").AddComponent<TextMesh>();
        words.Text = "Hello <b>world</b>";
        var canvas = Pictures.Canvas();
        canvas.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.9f;
        var image = Pictures.Ui<Image>(canvas, 100, 100, 300, 100);
        image.SceneObject.AddComponent<Outline>();
        image.SceneObject.AddComponent<Mask>();
        Pictures.Ui<Label>(image, 0, 0, 300, 100).Text = "A label that wraps over two lines";
        var fill = Pictures.Ui<Image>(canvas, 500, 100, 100, 100);
        fill.Kind = ImageKind.Filled;
        fill.FillAmount = 0.5f;
        fill.FillShape = FillShape.Horizontal;
        using var bitmap = new SKBitmap(new SKImageInfo(480, 270));
        using var surface = new SKCanvas(bitmap);
        var stage = new Stage(480, 270);
        host.Step();
        // These draws let first-use work, such as making pixels, finish before measuring. Without
        // them, one-time allocations would count against the steady state.
        for (var i = 0; i < 3; i++) host.Engine.Draw(surface, stage);

        // The counter covers managed allocations on this thread only. Nothing but drawing may
        // stand between the two readings, since the expected difference is exactly zero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) host.Engine.Draw(surface, stage);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
