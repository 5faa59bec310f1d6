namespace Vorrt;

/// <summary>
/// Reads the frame's input events: keeps the touches, the mouse and the keys for this frame, and
/// hands presses, releases, clicks and drags to the topmost thing under each pointer, as told by
/// every engine system that is an <see cref="IPicker"/> and by the pickers added here.
/// </summary>
public sealed class InputSystem : IEngineSystem
{
    private readonly Engine _engine;
    private readonly List<IPicker> _pickers = new();
    private readonly TouchTracker _touches = new();
    private readonly PressStates<Key> _keys = new();
    private readonly PressStates<int> _mouseButtons = new();
    private readonly PointerDispatch _pointers;
    private int? _soleFinger;

    public InputSystem(Engine engine)
    {
        _engine = engine;
        _pointers = new PointerDispatch(engine, _pickers);
    }

    /// <summary>While off, only the first finger down counts until it is lifted.</summary>
    public bool MultiTouch { get; set; } = true;

    public IReadOnlyList<Touch> Touches => _touches.Touches;

    public Vector2 MousePosition { get; private set; }

    /// <summary>How far the mouse moved during this frame, in stage units.</summary>
    public Vector2 MouseMovement { get; private set; }

    /// <summary>How far the wheel turned during this frame.</summary>
    public float MouseWheel { get; private set; }

    /// <summary>Whether the mouse has said anything yet; a touch screen alone never does.</summary>
    public bool HasMouse { get; private set; }

    public int VibrationRequests { get; private set; }

    /// <summary>Raised for each vibration asked for; a host with a motor makes it buzz.</summary>
    public event Action? Vibrated;

    /// <summary>How far, in stage units, a pointer moves before it drags.</summary>
    public float DragThreshold
    {
        get => _pointers.DragThreshold;
        set => _pointers.DragThreshold = value;
    }

    /// <summary>Adds a source of things under the pointer; engine systems that pick (UI, world colliders) are asked without it.</summary>
    public void AddPicker(IPicker picker)
    {
        if (!_pickers.Contains(picker) && !(picker is IEngineSystem system && _engine.Systems.Contains(system))) _pickers.Add(picker);
    }

    /// <summary>Everything asked what lies under a pointer, each once: the engine systems that pick, then the pickers added.</summary>
    public IEnumerable<IPicker> Pickers => _engine.Systems.OfType<IPicker>().Concat(_pickers);

    /// <summary>The thing a press at the stage point would land on.</summary>
    public Component? Pick(Vector2 stagePoint) => _pointers.Pick(stagePoint);

    public bool IsKeyHeld(Key key) => _keys.IsHeld(key);
    public bool WasKeyPressed(Key key) => _keys.WasPressed(key);
    public bool WasKeyReleased(Key key) => _keys.WasReleased(key);
    public bool IsMouseHeld(int button) => _mouseButtons.IsHeld(button);
    public bool WasMousePressed(int button) => _mouseButtons.WasPressed(button);
    public bool WasMouseReleased(int button) => _mouseButtons.WasReleased(button);

    public void Vibrate()
    {
        VibrationRequests++;
        Vibrated?.Invoke();
    }

    public void Step(FrameStage stage)
    {
        if (stage != FrameStage.Input) return;
        _keys.BeginFrame();
        _mouseButtons.BeginFrame();
        _touches.BeginFrame();
        MouseMovement = default;
        MouseWheel = 0f;
        var mouseMoved = false;
        var events = _engine.Input.ThisFrame;
        for (var i = 0; i < events.Count; i++)
        {
            var input = events[i];
            if (input.IsMouse && input.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp or InputKind.Wheel)
            {
                TrackMouse(input);
                mouseMoved = true;
            }
            switch (input.Kind)
            {
                case InputKind.KeyDown: _keys.Press(input.Key); break;
                case InputKind.KeyUp: _keys.Release(input.Key); break;
                case InputKind.Wheel: _pointers.Wheel(input.Position, input.Wheel); break;
                case InputKind.ReleaseAll: ReleaseAll(); mouseMoved = false; break;
                default:
                    if (input.IsFinger && Admit(input)) Finger(input);
                    break;
            }
        }
        if (mouseMoved) _pointers.Hover(MousePosition);
    }

    private void TrackMouse(InputEvent input)
    {
        if (!HasMouse) MousePosition = input.Position;
        HasMouse = true;
        MouseMovement += input.Position - MousePosition;
        MousePosition = input.Position;
        if (input.Kind == InputKind.PointerDown) _mouseButtons.Press(input.Button);
        else if (input.Kind == InputKind.PointerUp) _mouseButtons.Release(input.Button);
        else if (input.Kind == InputKind.Wheel) MouseWheel += input.Wheel;
    }

    /// <summary>With multi-touch off, fingers other than the one down are left out.</summary>
    private bool Admit(InputEvent input)
    {
        if (MultiTouch) return true;
        if (_soleFinger is null)
        {
            if (input.Kind != InputKind.PointerDown) return false;
            _soleFinger = input.FingerId;
            return true;
        }
        if (input.FingerId != _soleFinger) return false;
        if (input.Kind == InputKind.PointerUp) _soleFinger = null;
        return true;
    }

    private void Finger(InputEvent input)
    {
        _touches.Feed(input);
        switch (input.Kind)
        {
            case InputKind.PointerDown: _pointers.Down(input.FingerId, input.IsMouse, input.Position); break;
            case InputKind.PointerMove: _pointers.Move(input.FingerId, input.Position); break;
            case InputKind.PointerUp: _pointers.Up(input.FingerId, input.Position); break;
        }
    }

    private void ReleaseAll()
    {
        _keys.ReleaseAll();
        _mouseButtons.ReleaseAll();
        _touches.CancelAll();
        _pointers.ReleaseAll();
        _soleFinger = null;
    }

    public void Dispose()
    {
        _pickers.Clear();
        _pointers.Clear();
        Vibrated = null;
    }
}
