/*
 * Checks how sprites cut from an SVG drawing are placed, sorted, tinted, sliced, mirrored and seen
 * by cameras, and how long their pixels, shared pages and parsed drawings are kept. Most tests
 * make a headless host, write a drawing to its data folder, add a camera and sprites, then compare
 * single pixels of a snapshot. Stage points count from the bottom left of a 1920 by 1080 stage;
 * 100 of them make one world unit, and the world origin is at (960, 540). In the tests of kept
 * memory, the number and order of steps and snapshots before each check matter.
 */
using SkiaSharp;

namespace Vorrt.Tests.Drawing;

public class SpriteDrawingTests
{
    private static readonly SKColor Red = new(255, 0, 0);
    private static readonly SKColor Blue = new(0, 0, 255);
    private static readonly SKColor Black = new(0, 0, 0);

    [Fact]
    public void A_sprite_takes_its_place_and_size_from_the_drawing()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        Pictures.StageCamera();
        var red = Pictures.Sprite(art, "red");
        var blue = Pictures.Sprite(art, "blue");

        // SVG counts y downwards: the square ends at 880 + 100 = 980, so its bottom is at stage
        // 1080 - 980 = 100.
        Assert.Equal(new Rect(100, 100, 100, 100), red.Sprite!.StageBounds);
        Assert.True(red.Transform.Position == new Vector3(-8.1f, -3.9f, 0));
        Assert.True(blue.Sprite!.Size == new Vector2(2, 1));
        Assert.True(blue.Bounds.Size == new Vector3(2, 1, 0));

        using var picture = host.Snapshot();
        Pictures.Near(Red, Pictures.At(picture, 105, 105));
        Pictures.Near(Red, Pictures.At(picture, 195, 195));
        Pictures.Near(Black, Pictures.At(picture, 95, 150));
        // The blue group sits under a translated parent group: its place must include that.
        Pictures.Near(Blue, Pictures.At(picture, 1000, 550));
        Pictures.Near(Black, Pictures.At(picture, 890, 550));
    }

    /// <summary>
    /// Three ways a stroke can reach a shape: inherited from the group itself, scaled by a parent
    /// group, and inherited beside a nearly transparent frame that is larger than the stroked
    /// square.
    /// </summary>
    private const string Stroked = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1920" height="1080" viewBox="0 0 1920 1080">
          <g id="ring" stroke="#000000" stroke-width="20"><rect x="100" y="880" width="100" height="100" fill="#ff0000"/></g>
          <g transform="translate(600,0) scale(2)"><g id="scaled"><rect x="50" y="440" width="50" height="50" fill="#ff0000" stroke="#000000" stroke-width="10"/></g></g>
          <g id="framed" stroke="#000000" stroke-width="20">
            <path d="M1000 860h140v140h-140z" fill="none" stroke-opacity=".001" stroke-width="1"/>
            <rect x="1020" y="880" width="100" height="100" fill="#ff0000"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// Half of a stroke lies outside its shape. For ring, 20 / 2 = 10 on each side turns 100..200
    /// into 90..210, a side of 120. For scaled, the stroke of 10 doubles to 20 with the same
    /// result. For framed, the square with its stroke covers 1010..1130, inside the frame's
    /// 1000..1140, and the frame's own stroke isn't counted, so the side is 140.
    /// </summary>
    [Theory]
    [InlineData("ring", 90f, 90f, 120f)]
    [InlineData("scaled", 690f, 90f, 120f)]
    [InlineData("framed", 1000f, 80f, 140f)]
    public void A_sprite_covers_its_strokes_and_an_invisible_frame_adds_none_of_its_own(string group, float x, float y, float side)
    {
        using var host = new HeadlessHost();
        var art = Path.Combine(host.DataFolder, "stroked.svg");
        File.WriteAllText(art, Stroked);
        Pictures.StageCamera(Color.White);
        var sprite = Pictures.Sprite(art, group);

        Assert.Equal(new Rect(x, y, side, side), sprite.Sprite!.StageBounds);
        using var picture = host.Snapshot();
        // Samples 5 units outside the square's right edge, in the outer half of the stroke: 90 +
        // 120 - 10 + 5 = 205 for ring, and 1000 + 140 - 20 + 5 = 1125 for framed.
        Pictures.Near(Black, Pictures.At(picture, x + side - (side - 100f) / 2f + 5f, y + side / 2f));
    }

    /// <summary>
    /// The first row ties on layer and order, so the later object is in front. The next two differ
    /// only in order, and the last two show that the layer wins even against a higher order.
    /// </summary>
    [Theory]
    [InlineData("Default", 0, "Default", 0, "second")]
    [InlineData("Default", 1, "Default", 0, "first")]
    [InlineData("Default", 0, "Default", -1, "first")]
    [InlineData("Front", -5, "Default", 5, "first")]
    [InlineData("Default", 5, "Front", -5, "second")]
    public void Sorting_layer_then_order_then_hierarchy_decide_what_is_in_front(string firstLayer, int firstOrder, string secondLayer, int secondOrder, string expected)
    {
        using var host = new HeadlessHost();
        // Layers are listed from back to front, so Front covers Default.
        SortingLayers.Define("Back", "Default", "Front");
        var art = Pictures.WriteArt(host);
        Pictures.StageCamera();
        var first = Pictures.Sprite(art, "red", "first");
        var second = Pictures.Sprite(art, "panel", "second");
        // Puts the panel exactly over the red square. Its white middle covers 120..180 both ways,
        // so the pixel at (150, 150) is white or red according to which is in front.
        second.Transform.Position = first.Transform.Position;
        (first.SortingLayerName, first.SortingOrder) = (firstLayer, firstOrder);
        (second.SortingLayerName, second.SortingOrder) = (secondLayer, secondOrder);

        using var picture = host.Snapshot();
        Pictures.Near(expected == "first" ? Red : SKColors.White, Pictures.At(picture, 150, 150));
    }

    [Fact]
    public void Tint_alpha_material_colour_and_the_enabled_flag_change_what_is_drawn()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        Pictures.StageCamera(Color.White);
        var tinted = Pictures.Sprite(art, "panel");
        tinted.Color = new Color(0, 1, 0);
        var faded = Pictures.Sprite(art, "red");
        // Half-transparent red over white keeps red at 255 and leaves about 255 * 0.5 = 128 of
        // green and blue.
        faded.Color = new Color(1, 1, 1, 0.5f);
        var blue = Pictures.Sprite(art, "blue");
        blue.Material.Color = new Color(1, 0, 0);
        var hidden = Pictures.Sprite(art, "red", "hidden");
        // World (0, 4) is stage (960, 940), an empty spot, so the white read there below shows
        // that the disabled renderer drew nothing.
        hidden.Transform.Position = new Vector3(0, 4, 0);
        hidden.Enabled = false;

        using var picture = host.Snapshot();
        Pictures.Near(new SKColor(0, 255, 0), Pictures.At(picture, 1550, 930));
        Pictures.Near(new SKColor(255, 128, 128), Pictures.At(picture, 150, 150), 3);
        // Blue multiplied by a red material colour leaves nothing but black.
        Pictures.Near(Black, Pictures.At(picture, 1000, 550));
        Pictures.Near(new SKColor(255, 255, 255), Pictures.At(picture, 960, 940));
        // Setting a colour through Material must give this renderer a material of its own;
        // changing the shared default would recolour the other sprites too.
        Assert.NotSame(Material.SpriteDefault, blue.SharedMaterial);
        Assert.Same(Material.SpriteDefault, tinted.SharedMaterial);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_borders_and_stretches_its_middle()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        Pictures.StageCamera(Color.Red);
        var panel = Pictures.Sprite(art, "panel");
        panel.Sprite!.Border = new Vector4(20, 20, 20, 20);
        panel.DrawMode = SpriteDrawMode.Sliced;
        // Four times the panel's natural width. Plain stretching would widen the left border from
        // 20 to 80 units, up to 840.
        panel.Size = new Vector2(4, 1);
        panel.Transform.Position = Vector3.Zero;

        using var picture = host.Snapshot();
        var dark = new SKColor(0x20, 0x20, 0x20);
        var white = new SKColor(255, 255, 255);
        // 400 x 100 around the stage centre: 760..1160 by 490..590.
        Pictures.Near(dark, Pictures.At(picture, 765, 540));
        // Points on either side of the inner edge at 780 pin the border to 20 units: 775 is still
        // dark and 785 already white.
        Pictures.Near(dark, Pictures.At(picture, 775, 540));
        Pictures.Near(white, Pictures.At(picture, 785, 540));
        Pictures.Near(white, Pictures.At(picture, 1130, 540));
        Pictures.Near(dark, Pictures.At(picture, 1150, 540));
        Pictures.Near(dark, Pictures.At(picture, 960, 585));
        Pictures.Near(white, Pictures.At(picture, 960, 565));
        Pictures.Near(Red, Pictures.At(picture, 755, 540));
    }

    [Fact]
    public void Flipping_mirrors_the_sprite_about_its_pivot()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        Pictures.StageCamera(Color.Red);
        var panel = Pictures.Sprite(art, "panel");
        // With the pivot on the left edge, an unflipped panel would cover 960..1060. The panel is
        // symmetrical, so flipping it about its centre would change nothing visible.
        panel.Sprite!.Pivot = new Vector2(0, 0.5f);
        panel.Transform.Position = Vector3.Zero;
        panel.FlipX = true;

        using var picture = host.Snapshot();
        // Drawn to the left of its pivot now: 860..960.
        Pictures.Near(new SKColor(0x20, 0x20, 0x20), Pictures.At(picture, 950, 540));
        Pictures.Near(new SKColor(255, 255, 255), Pictures.At(picture, 900, 540));
        Pictures.Near(Red, Pictures.At(picture, 1000, 540));
    }

    [Fact]
    public void Cameras_draw_in_depth_order_into_their_own_rectangles_and_follow_their_position()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        var main = Pictures.StageCamera(Color.White);
        main.Transform.Position = new Vector3(1, 0, -10);
        var inset = new SceneObject("inset").AddComponent<Camera>();
        // The rectangle is in fractions of the picture: the upper right quarter, 960..1920 by
        // 540..1080. Drawn before the main camera, it would be covered by that camera's white
        // background.
        inset.Rect = new Rect(0.5f, 0.5f, 0.5f, 0.5f);
        inset.BackgroundColor = new Color(0, 1, 0);
        inset.Depth = 1;
        // The box lies at 900..1100 in the drawing and shows at 800..1000 here. The samples at
        // height 520 stay below the inset, which starts at 540.
        Pictures.Sprite(art, "blue");

        using var picture = host.Snapshot();
        // The main camera moved one unit right, so the blue box shows 100 stage units to the left.
        Pictures.Near(Blue, Pictures.At(picture, 850, 520));
        Pictures.Near(new SKColor(255, 255, 255), Pictures.At(picture, 1050, 520));
        Pictures.Near(new SKColor(0, 255, 0), Pictures.At(picture, 1800, 1000));
        Assert.Same(main, Camera.Main);
        // The z of a screen point is its distance from the camera: 10 in front of a camera at -10
        // gives world z 0.
        Assert.True(main.ScreenToWorldPoint(new Vector3(960, 540, 10)) == new Vector3(1, 0, 0));
        // One unit right of the camera and one up: 960 + 100 = 1060 and 540 + 100 = 640.
        Assert.True(main.WorldToScreenPoint(new Vector3(2, 1, 0)) == new Vector3(1060, 640, 10));
    }

    [Fact]
    public void The_stage_is_letterboxed_in_a_window_of_another_shape()
    {
        using var host = new HeadlessHost();
        Pictures.StageCamera(Color.White);

        using var picture = host.Snapshot(1000, 1000);
        // The stage fills the width, so it is 1000 * 1080 / 1920 = 562.5 pixels high, leaving
        // black bars of about 219 above and below.
        Assert.Equal(SKColors.Black, picture.GetPixel(500, 100));
        Assert.Equal(SKColors.White, picture.GetPixel(500, 500));
        Assert.Equal(SKColors.Black, picture.GetPixel(500, 900));
    }

    [Fact]
    public void Pixels_are_made_once_per_window_scale_and_released_when_no_loaded_scene_shows_them()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        var red = Sprite.Load(art, "red");
        var blue = Sprite.Load(art, "blue");
        host.Engine.Scenes.Define("Level", scene =>
        {
            scene.CreateObject("red").AddComponent<SpriteRenderer>().Sprite = red;
            scene.CreateObject("blue").AddComponent<SpriteRenderer>().Sprite = blue;
        });
        host.Engine.Scenes.Define("Menu", scene => scene.CreateObject("blue").AddComponent<Image>().Sprite = blue);
        host.Engine.Scenes.Load("Level");
        // Additive loading keeps Level loaded beside Menu, so both scenes hold blue while only
        // Level holds red.
        host.Engine.Scenes.Load("Menu", LoadMode.Additive);
        Pictures.StageCamera();

        host.Snapshot().Dispose();
        Assert.Equal(1f, red.RasterScale);
        host.Snapshot(960, 540).Dispose();
        // Half the window width gives half the scale, so the pixels are made anew at the smaller
        // size.
        Assert.Equal(0.5f, red.RasterScale);

        host.Engine.Scenes.Unload("Level");
        Assert.False(red.HasPixels);
        Assert.True(blue.HasPixels);
        // A further frame must not bring back the pixels of a sprite that isn't shown.
        host.Snapshot(960, 540).Dispose();
        Assert.False(red.HasPixels);
    }

    [Fact]
    public void Small_sprites_draw_from_one_shared_page_from_their_second_frame_on_exactly_as_from_their_own()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        Pictures.StageCamera(Color.White);
        var red = Pictures.Sprite(art, "red");
        var blue = Pictures.Sprite(art, "blue");
        var panel = Pictures.Sprite(art, "panel");
        var whole = new SceneObject("whole").AddComponent<SpriteRenderer>();
        // Without a group, the sprite is the whole drawing. It is too large for the shared page
        // and lies behind the others.
        whole.Sprite = Sprite.Load(art);
        whole.PlaceFromDrawing();
        whole.SortingOrder = -1;
        // Turned and shrunk, so that filtering reads across every edge.
        blue.Transform.LocalRotation = Quaternion.Euler(0, 0, 20);
        panel.Transform.LocalScale = new Vector3(0.7f, 0.45f, 1f);
        var canvas = Pictures.Canvas();
        var sliced = Pictures.Ui<Image>(canvas, 400, 300, 300, 120);
        sliced.Sprite = Sprite.Load(art, "panel");
        sliced.Sprite.Border = new Vector4(20, 20, 20, 20);
        sliced.Kind = ImageKind.Sliced;

        // An uneven window size gives a fractional scale, where differences in filtering would
        // show. The first frame draws each sprite from its own pixels; the second draws from the
        // page.
        using var own = host.Snapshot(1000, 563);
        Assert.Equal(0, SpriteAtlas.PageCount);
        using var packed = host.Snapshot(1000, 563);
        Assert.Equal(1, SpriteAtlas.PageCount);
        Assert.Equal(own.Bytes, packed.Bytes);

        // Most of the page goes: what is left is let go too, and packed again once drawn.
        EngineObject.Destroy(red.SceneObject);
        EngineObject.Destroy(blue.SceneObject);
        EngineObject.Destroy(sliced.SceneObject);
        host.Step();
        host.Snapshot(1000, 563).Dispose();
        // Only the panel is left of the packed sprites, so this frame drops the page and the next
        // packs it again.
        Assert.Equal(0, SpriteAtlas.PageCount);
        host.Snapshot(1000, 563).Dispose();
        Assert.Equal(1, SpriteAtlas.PageCount);
        EngineObject.Destroy(panel.SceneObject);
        host.Step();
        host.Snapshot(1000, 563).Dispose();
        Assert.Equal(0, SpriteAtlas.PageCount);
        // No page is left, yet the whole drawing still has pixels, so they were its own.
        Assert.True(whole.Sprite.HasPixels);
    }

    [Fact]
    public void A_drawing_asked_for_on_several_threads_at_once_is_parsed_once()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);

        var opened = Enumerable.Range(0, 8).AsParallel().WithDegreeOfParallelism(8).Select(_ => SvgArt.Open(art)).ToArray();

        Assert.All(opened, svg => Assert.Same(opened[0], svg));
        // Getting one shared instance doesn't rule out a second parse whose result was thrown
        // away; the count does.
        Assert.Equal(1, SvgArt.ParsedCount);
    }

    [Fact]
    public void A_parsed_drawing_is_let_go_after_the_frame_that_read_it_and_its_sprites_draw_on()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        Pictures.StageCamera();
        var whole = new SceneObject("whole").AddComponent<SpriteRenderer>();
        whole.Sprite = Sprite.Load(art);
        whole.PlaceFromDrawing();
        Pictures.Sprite(art, "red");
        // The whole drawing and its red group come from the same file and share one parse.
        Assert.Equal(1, SvgArt.ParsedCount);

        host.Step();

        Assert.Equal(0, SvgArt.ParsedCount);
        // The parsed drawing is already gone, so the sprites must draw from what they kept of it.
        using var picture = host.Snapshot();
        Pictures.Near(Red, Pictures.At(picture, 105, 105));
        Pictures.Near(Blue, Pictures.At(picture, 1000, 550));
    }

    [Fact]
    public void Pixels_go_with_the_last_object_that_shows_them_while_its_scene_stays()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        var red = Sprite.Load(art, "red");
        var blue = Sprite.Load(art, "blue");
        // Both are filled in by the scene's callback, so they can be used only after Load has run
        // it.
        SceneObject level = null!, keptBlue = null!;
        host.Engine.Scenes.Define("Page", scene =>
        {
            // A level played inside a page that stays loaded: the level goes, the page does not.
            level = scene.CreateObject("level");
            var redPiece = scene.CreateObject("red").AddComponent<SpriteRenderer>();
            redPiece.Sprite = red;
            redPiece.Transform.SetParent(level.Transform);
            var bluePiece = scene.CreateObject("blue").AddComponent<Image>();
            bluePiece.Sprite = blue;
            bluePiece.Transform.SetParent(level.Transform);
            keptBlue = scene.CreateObject("kept blue");
            keptBlue.AddComponent<SpriteRenderer>().Sprite = blue;
        });
        host.Engine.Scenes.Load("Page");
        Pictures.StageCamera();
        host.Snapshot().Dispose();
        Assert.True(red.HasPixels && blue.HasPixels);

        // Takes the red and blue pieces along as children. Red then has no user left, while blue
        // is still held by the object outside the level.
        EngineObject.Destroy(level);
        host.Step();
        host.Snapshot().Dispose();
        Assert.False(red.HasPixels);
        Assert.True(blue.HasPixels);

        // The frame after a piece goes, as a level's frames are, draws without allocating.
        using var bitmap = new SKBitmap(192, 108);
        using var canvas = new SKCanvas(bitmap);
        var stage = new Stage(192, 108);
        // One draw at this new size makes blue's pixels for it before the measurement.
        host.Engine.Draw(canvas, stage);
        EngineObject.Destroy(keptBlue);
        host.Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // This frame has to release blue's pixels, as its last user is gone, and must do so
        // without allocating.
        host.Engine.Draw(canvas, stage);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, Sprite.WithPixelsCount);
    }

    /// <summary>
    /// One row for each stage that can fail: finding the file, finding the group in a readable
    /// drawing, and reading the drawing itself.
    /// </summary>
    [Theory]
    [InlineData("missing.svg", "red", "does not exist")]
    [InlineData("art.svg", "nothing", "has no group 'nothing'")]
    [InlineData("broken.svg", "red", "is not a drawing that can be read")]
    public void A_sprite_that_cannot_be_found_says_which_and_why(string file, string group, string message)
    {
        using var host = new HeadlessHost();
        Pictures.WriteArt(host);
        // The tags are left open, so this isn't well-formed XML, though the group asked for is
        // named in it.
        File.WriteAllText(Path.Combine(host.DataFolder, "broken.svg"), "<svg><g id=\"red\">");
        var error = Record.Exception(() => Sprite.Load(Path.Combine(host.DataFolder, file), group));
        Assert.Contains(message, error!.Message);
    }
}
