namespace Vorrt;

/// <summary>
/// One pass over the loaded scenes that finds what is to be drawn: enabled cameras, visible renderers
/// and top-level canvases, each sorted into drawing order. Its lists are kept, so a walk allocates nothing.
/// </summary>
internal sealed class SceneWalk
{
    public readonly List<Camera> Cameras = new();
    public readonly List<WorldItem> World = new();
    public readonly List<Canvas> OverlayCanvases = new();
    public readonly List<Canvas> WorldCanvases = new();
    public readonly List<IDebugScreen> DebugScreens = new();
    private int _sequence;

    public void Collect(SceneSet scenes)
    {
        Cameras.Clear();
        World.Clear();
        OverlayCanvases.Clear();
        WorldCanvases.Clear();
        DebugScreens.Clear();
        _sequence = 0;
        var loaded = scenes.Loaded;
        for (var i = 0; i < loaded.Count; i++) VisitScene(loaded[i]);
        VisitScene(scenes.Kept);
        // Cached comparisons: sorting with a comparer object would wrap it in a new delegate each time.
        Cameras.Sort(ByDepth);
        World.Sort(BySortKey);
        OverlayCanvases.Sort(BySortingOrder);
        WorldCanvases.Sort(BySortingOrder);
    }

    private void VisitScene(Scene scene)
    {
        if (!scene.IsLive) return;
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++) Visit(roots[i].Transform, false);
    }

    private void Visit(Transform node, bool insideCanvas)
    {
        var target = node.SceneObject;
        if (!target.ActiveInHierarchy || target.IsDestroyed) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Camera { Enabled: true } camera:
                    camera.Order = _sequence++;
                    Cameras.Add(camera);
                    break;
                case Renderer { Enabled: true } renderer:
                    World.Add(new WorldItem(renderer, renderer.SortKey, node.Position.Z, _sequence++));
                    break;
                case Behaviour { Enabled: true } and IDebugScreen drawer:
                    DebugScreens.Add(drawer);
                    break;
                case Canvas { Enabled: true } canvas when !insideCanvas:
                    canvas.Order = _sequence++;
                    (canvas.RenderMode == RenderMode.WorldSpace ? WorldCanvases : OverlayCanvases).Add(canvas);
                    insideCanvas = true;
                    break;
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], insideCanvas);
    }

    private static readonly Comparison<Camera> ByDepth = static (a, b) =>
    {
        var byDepth = a.Depth.CompareTo(b.Depth);
        return byDepth != 0 ? byDepth : a.Order.CompareTo(b.Order);
    };

    private static readonly Comparison<Canvas> BySortingOrder = static (a, b) =>
    {
        var bySort = a.SortingOrder.CompareTo(b.SortingOrder);
        return bySort != 0 ? bySort : a.Order.CompareTo(b.Order);
    };

    private static readonly Comparison<WorldItem> BySortKey = static (a, b) =>
    {
        var byKey = a.Key.CompareTo(b.Key);
        if (byKey != 0) return byKey;
        // Within one order, the farther object (larger z) is drawn first.
        var byDepth = b.Z.CompareTo(a.Z);
        return byDepth != 0 ? byDepth : a.Sequence.CompareTo(b.Sequence);
    };
}

/// <summary>A renderer with the keys it is sorted by.</summary>
internal readonly record struct WorldItem(Renderer Renderer, long Key, float Z, int Sequence);
