/*
 * Turns downs and ups into a lasting held set and two sets of edges, which BeginFrame must empty
 * before the frame's events are fed in.
 */
namespace Vorrt;

/// <summary>Which keys or buttons are held, and which went down or up during this frame.</summary>
internal sealed class PressStates<T> where T : notnull
{
    private readonly HashSet<T> _held = new();
    private readonly HashSet<T> _pressed = new();
    private readonly HashSet<T> _released = new();

    public bool IsHeld(T key) => _held.Contains(key);
    public bool WasPressed(T key) => _pressed.Contains(key);
    public bool WasReleased(T key) => _released.Contains(key);

    public void BeginFrame()
    {
        _pressed.Clear();
        _released.Clear();
    }

    public void Press(T key)
    {
        // A repeated down of a held key is no new press; a tap within one frame leaves both edges
        // set and nothing held.
        if (_held.Add(key)) _pressed.Add(key);
    }

    public void Release(T key)
    {
        if (_held.Remove(key)) _released.Add(key);
    }

    public void ReleaseAll()
    {
        foreach (var key in _held) _released.Add(key);
        _held.Clear();
    }
}
