namespace Vorrt;

/// <summary>
/// Builds each frame's list of touches from the frame's finger events. A finger changes phase at most
/// once a frame: a press and release in one frame show as began now and ended in the next, so that
/// readers of the touch list see every tap.
/// </summary>
internal sealed class TouchTracker
{
    private readonly List<Touch> _touches = new();
    private List<InputEvent> _carried = new();
    private List<InputEvent> _carryingNext = new();
    private readonly HashSet<int> _changed = new();
    private readonly HashSet<int> _deferred = new();

    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Drops the touches that ended, makes the rest stationary, and replays what the last frame carried over.</summary>
    public void BeginFrame()
    {
        _touches.RemoveAll(static t => !t.IsDown);
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        _changed.Clear();
        _deferred.Clear();
        (_carried, _carryingNext) = (_carryingNext, _carried);
        foreach (var input in _carried) Feed(input);
        _carried.Clear();
    }

    public void Feed(InputEvent input)
    {
        var finger = input.FingerId;
        var index = IndexOf(finger);
        var changesPhase = input.Kind != InputKind.PointerMove;
        if (_deferred.Contains(finger) || (changesPhase && _changed.Contains(finger)))
        {
            _deferred.Add(finger);
            _carryingNext.Add(input);
            return;
        }
        switch (input.Kind)
        {
            case InputKind.PointerDown when index < 0:
                _touches.Add(new Touch(finger, input.Position, default, TouchPhase.Began, input.IsMouse));
                _changed.Add(finger);
                break;
            case InputKind.PointerMove when index >= 0:
                var touch = _touches[index];
                var phase = touch.Phase == TouchPhase.Stationary ? TouchPhase.Moved : touch.Phase;
                _touches[index] = touch with { Position = input.Position, Delta = touch.Delta + (input.Position - touch.Position), Phase = phase };
                break;
            case InputKind.PointerUp when index >= 0:
                var lifted = _touches[index];
                _touches[index] = lifted with { Position = input.Position, Delta = lifted.Delta + (input.Position - lifted.Position), Phase = TouchPhase.Ended };
                _changed.Add(finger);
                break;
        }
    }

    /// <summary>Every finger still down is cancelled, and nothing carried over survives.</summary>
    public void CancelAll()
    {
        for (var i = 0; i < _touches.Count; i++)
            if (_touches[i].IsDown) _touches[i] = _touches[i] with { Phase = TouchPhase.Cancelled };
        _carryingNext.Clear();
        _carried.Clear();
        _deferred.Clear();
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < _touches.Count; i++)
            if (_touches[i].FingerId == finger) return i;
        return -1;
    }
}
