namespace Vorrt;

/// <summary>
/// Hands each press to the topmost thing under the pointer and follows that pointer until it is lifted:
/// the release and the drags go to what took the press, wherever the pointer has gone since.
/// </summary>
internal sealed class PointerDispatch
{
    private sealed class Press(PointerEvent pointer)
    {
        public readonly PointerEvent Pointer = pointer;
        public SceneObject? Released;
        public SceneObject? Clicked;
        public SceneObject? Dragged;
    }

    private readonly Engine _engine;
    private readonly List<IPicker> _pickers;
    private readonly List<PickHit> _hits = new();
    private readonly Dictionary<int, Press> _presses = new();
    private SceneObject? _hovered;

    public PointerDispatch(Engine engine, List<IPicker> pickers)
    {
        _engine = engine;
        _pickers = pickers;
    }

    /// <summary>How far, in stage units, a pointer moves before it drags.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The topmost live thing under the stage point, or none.</summary>
    public Component? Pick(Vector2 stagePoint)
    {
        _hits.Clear();
        var systems = _engine.Systems;
        for (var i = 0; i < systems.Count; i++)
            if (systems[i] is IPicker picker) Ask(picker, stagePoint);
        foreach (var picker in _pickers) Ask(picker, stagePoint);
        Component? best = null;
        var bestDepth = long.MinValue;
        foreach (var hit in _hits)
        {
            // Later hits win ties: among equals, what was made later lies on top.
            if (hit.Depth < bestDepth || !hit.Target.IsAlive()) continue;
            best = hit.Target;
            bestDepth = hit.Depth;
        }
        _hits.Clear();
        return best;
    }

    private void Ask(IPicker picker, Vector2 stagePoint)
    {
        try
        {
            picker.Pick(stagePoint, _hits);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void Down(int finger, bool isMouse, Vector2 position)
    {
        if (_presses.ContainsKey(finger)) Up(finger, position, click: false);
        var target = Pick(position);
        var pointer = new PointerEvent(finger, isMouse, position) { PressedTarget = target };
        var press = new Press(pointer);
        _presses[finger] = press;
        if (target is null) return;
        var hitObject = target.SceneObject;
        press.Released = Receiver<IReleaseHandler>(hitObject);
        press.Clicked = Receiver<IClickHandler>(hitObject);
        press.Dragged = Receiver<IDragHandler>(hitObject);
        Handlers.Tell<IPressHandler, PointerEvent>(Receiver<IPressHandler>(hitObject), pointer, static (h, p) => h.OnPressed(p));
    }

    public void Move(int finger, Vector2 position)
    {
        if (!_presses.TryGetValue(finger, out var press)) return;
        var pointer = press.Pointer;
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        if (press.Dragged is null) return;
        if (!pointer.IsDragging)
        {
            if ((position - pointer.PressPosition).Magnitude < DragThreshold) return;
            pointer.IsDragging = true;
            // Dragging something else (a list under a button) is no click on the button.
            if (!ReferenceEquals(press.Dragged, press.Clicked)) press.Clicked = null;
            Handlers.Tell<IDragHandler, PointerEvent>(press.Dragged, pointer, static (h, p) => h.OnDragBegan(p));
        }
        Handlers.Tell<IDragHandler, PointerEvent>(press.Dragged, pointer, static (h, p) => h.OnDragged(p));
    }

    public void Up(int finger, Vector2 position, bool click = true)
    {
        if (!_presses.Remove(finger, out var press)) return;
        var pointer = press.Pointer;
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        // A quick hand lets go in the frame it arrives: what was dragged must already touch what it lies on.
        if (pointer.IsDragging) _engine.GetSystem<Physics2D>()?.FindContacts();
        Handlers.Tell<IReleaseHandler, PointerEvent>(press.Released, pointer, static (h, p) => h.OnReleased(p));
        if (click && press.Clicked is { } clicked && Pick(position) is { } over && ReferenceEquals(Receiver<IClickHandler>(over.SceneObject), clicked))
            Handlers.Tell<IClickHandler, PointerEvent>(clicked, pointer, static (h, p) => h.OnClicked(p));
        if (pointer.IsDragging) Handlers.Tell<IDragHandler, PointerEvent>(press.Dragged, pointer, static (h, p) => h.OnDragEnded(p));
    }

    /// <summary>Lets go of every pointer without clicks: the window lost focus.</summary>
    public void ReleaseAll()
    {
        foreach (var (finger, press) in _presses.ToArray()) Up(finger, press.Pointer.Position, click: false);
        Hover(null);
    }

    /// <summary>Tells hover handlers that the mouse came over something else.</summary>
    public void Hover(Vector2? mouse)
    {
        var over = mouse is { } point && Pick(point) is { } hit ? Receiver<IHoverHandler>(hit.SceneObject) : null;
        if (ReferenceEquals(over, _hovered)) return;
        var pointer = new PointerEvent(0, true, mouse ?? default);
        if (_hovered.IsAlive()) Handlers.Tell<IHoverHandler, PointerEvent>(_hovered, pointer, static (h, p) => h.OnPointerLeft(p));
        _hovered = over;
        Handlers.Tell<IHoverHandler, PointerEvent>(over, pointer, static (h, p) => h.OnPointerEntered(p));
    }

    public void Wheel(Vector2 position, float amount)
    {
        if (Pick(position) is not { } hit) return;
        var pointer = new PointerEvent(0, true, position) { PressedTarget = hit, Wheel = amount };
        Handlers.Tell<IWheelHandler, PointerEvent>(Receiver<IWheelHandler>(hit.SceneObject), pointer, static (h, p) => h.OnWheel(p));
    }

    public void Clear()
    {
        _presses.Clear();
        _hovered = null;
    }

    /// <summary>The object itself or its nearest ancestor with a live handler of the kind.</summary>
    private static SceneObject? Receiver<T>(SceneObject start) where T : class
    {
        for (var node = start.Transform; node is not null; node = node.Parent)
            foreach (var component in node.SceneObject.Components)
                if (component is T && Handlers.IsLive(component)) return node.SceneObject;
        return null;
    }
}
