using SkiaSharp;

namespace Vorrt;

/// <summary>
/// The one drawing path, for the window and for pictures alike: cameras in depth order draw the world's
/// renderers by sorting layer and order, then screen canvases by sort order draw their UI in hierarchy
/// order, then the immediate-mode GUI. It also answers what UI lies under a stage point.
/// </summary>
public sealed class DrawSystem : IDrawSystem, IPicker
{
    /// <summary>Every UI hit ranks above every world renderer's <see cref="Renderer.SortKey"/>.</summary>
    public const long UiDepthBase = 1L << 56;

    private readonly Engine _engine;
    private readonly DrawContext _context = new();
    private readonly SceneWalk _walk = new();
    private readonly UiPass _ui;
    private readonly HashSet<Sprite> _shown = new();
    private readonly List<SpriteRenderer> _renderers = new();
    private readonly List<Image> _images = new();
    private readonly List<Control> _selectables = new();
    private bool _disposed;

    public DrawSystem(Engine engine)
    {
        _engine = engine;
        _ui = new UiPass(_context);
        SvgArt.WarmUp();
        PixelHeap.KeepReturningFreedPixels();
        DrawingAssets.Register();
        engine.Scenes.SceneUnloaded += ReleaseUnshownSprites;
    }

    public void Step(FrameStage stage)
    {
        if (stage == FrameStage.Late) SvgArt.ReleaseParsed();
    }

    public void Draw(SKCanvas canvas, Stage stage)
    {
        canvas.Clear(SKColors.Black);
        if (Sprite.HolderGone) ReleaseUnshownSprites();
        SpriteAtlas.PackFresh();
        if (stage.IsEmpty) return;
        _context.StageScale = stage.Scale;
        _walk.Collect(_engine.Scenes);

        var toPixels = StageMatrix(stage);
        canvas.Save();
        canvas.ClipRect(new SKRect(stage.OffsetX, stage.OffsetY, stage.OffsetX + Stage.Width * stage.Scale, stage.OffsetY + Stage.Height * stage.Scale));
        foreach (var camera in _walk.Cameras) DrawCamera(canvas, stage, toPixels, camera);
        foreach (var uiCanvas in _walk.OverlayCanvases) _ui.Draw(canvas, uiCanvas, toPixels);
        DebugGui.Run(canvas, stage, _walk.DebugScreens, _engine.Input.ThisFrame);
        canvas.Restore();
    }

    private void DrawCamera(SKCanvas canvas, Stage stage, SKMatrix toPixels, Camera camera)
    {
        var rect = camera.PixelRect;
        var (left, top) = stage.ToPixels(new Vector2(rect.XMin, rect.YMax));
        var (right, bottom) = stage.ToPixels(new Vector2(rect.XMax, rect.YMin));
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(left, top, right, bottom));
        if (camera.Clear == CameraClear.Background)
            canvas.DrawColor(DrawContext.ToSkia(camera.BackgroundColor), SKBlendMode.Src);

        var k = camera.UnitsToStage;
        var eye = camera.Transform.Position;
        var view = new SKMatrix(k, 0f, rect.Center.X - eye.X * k, 0f, k, rect.Center.Y - eye.Y * k, 0f, 0f, 1f);
        var toWorld = SKMatrix.Concat(toPixels, view);
        _context.GroupAlpha = 1f;
        _context.WorldToStage = k;
        foreach (var item in _walk.World)
        {
            var renderer = item.Renderer;
            if ((camera.CullingMask & (1 << (renderer.SceneObject.Layer & 31))) == 0) continue;
            canvas.SetMatrix(SKMatrix.Concat(toWorld, LocalMatrix(renderer.Transform)));
            renderer.Draw(canvas, _context);
        }
        foreach (var uiCanvas in _walk.WorldCanvases)
            if ((camera.CullingMask & (1 << (uiCanvas.SceneObject.Layer & 31))) != 0) _ui.Draw(canvas, uiCanvas, toWorld);
        _context.WorldToStage = 0f;
        canvas.Restore();
    }

    /// <summary>Stage units (y up) to window pixels (y down), as <see cref="Stage"/> maps them.</summary>
    internal static SKMatrix StageMatrix(Stage stage) =>
        new(stage.Scale, 0f, stage.OffsetX, 0f, -stage.Scale, stage.OffsetY + Stage.Height * stage.Scale, 0f, 0f, 1f);

    /// <summary>A node's local space to its parent world's, then flipped so that drawing runs y down.</summary>
    internal static SKMatrix LocalMatrix(Transform transform)
    {
        var m = transform.LocalToWorldMatrix;
        return new SKMatrix(m.M00, -m.M01, m.M03, m.M10, -m.M11, m.M13, 0f, 0f, 1f);
    }

    /// <summary>Lists UI graphics under the stage point that take pointer input, nearest with the highest depth.</summary>
    public void Pick(Vector2 stagePoint, List<PickHit> hits)
    {
        _walk.Collect(_engine.Scenes);
        var rank = 0L;
        // World canvases lie among the world but above its sprites; screen canvases above them all.
        if (_walk.WorldCanvases.Count > 0)
        {
            var world = StageWorld.ToWorld(stagePoint);
            foreach (var uiCanvas in _walk.WorldCanvases)
                UiPass.Pick(uiCanvas, world, UiDepthBase / 2 + (++rank << 32), hits);
        }
        foreach (var uiCanvas in _walk.OverlayCanvases)
            UiPass.Pick(uiCanvas, stagePoint, UiDepthBase + (++rank << 32), hits);
    }

    private void ReleaseUnshownSprites(Scene _) => ReleaseUnshownSprites();

    /// <summary>
    /// When a scene goes, or what showed a sprite has gone from one that stays, so do the pixels of the
    /// sprites that nothing still loaded shows.
    /// </summary>
    private void ReleaseUnshownSprites()
    {
        var shown = _shown;
        var renderers = _renderers;
        var images = _images;
        var selectables = _selectables;
        // Walked by index: a frame in which a level's piece goes must not allocate for it.
        var loaded = _engine.Scenes.Loaded;
        for (var i = 0; i <= loaded.Count; i++)
        {
            var roots = (i < loaded.Count ? loaded[i] : _engine.Scenes.Kept).Roots;
            for (var r = 0; r < roots.Count; r++)
            {
                roots[r].GetComponentsInChildren(true, renderers);
                roots[r].GetComponentsInChildren(true, images);
                roots[r].GetComponentsInChildren(true, selectables);
            }
        }
        foreach (var renderer in renderers) Add(renderer.Sprite);
        foreach (var image in images) Add(image.Sprite);
        foreach (var selectable in selectables)
        {
            Add(selectable.Sprites.HoverSprite);
            Add(selectable.Sprites.PressedSprite);
            Add(selectable.Sprites.DisabledSprite);
            Add(selectable.NormalSprite);
        }
        Sprite.ReleaseUnused(shown);
        SpriteAtlas.LetGoOfSparsePages();
        shown.Clear();
        renderers.Clear();
        images.Clear();
        selectables.Clear();

        void Add(Sprite? sprite)
        {
            if (sprite is not null) shown.Add(sprite);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _engine.Scenes.SceneUnloaded -= ReleaseUnshownSprites;
        _context.Dispose();
    }
}
