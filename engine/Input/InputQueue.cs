namespace Vorrt;

/// <summary>
/// Input events wait here between the host's event pump and the frame that dispatches them, so a
/// press and release within one frame is still seen as both.
/// </summary>
public sealed class InputQueue
{
    private readonly Lock _gate = new();
    private List<InputEvent> _incoming = new();
    private List<InputEvent> _frame = new();

    public void Enqueue(InputEvent input)
    {
        lock (_gate) _incoming.Add(input);
    }

    /// <summary>The events of the frame being run; swapped in once at the start of each frame.</summary>
    public IReadOnlyList<InputEvent> ThisFrame => _frame;

    internal void BeginFrame()
    {
        lock (_gate)
        {
            (_incoming, _frame) = (_frame, _incoming);
            _incoming.Clear();
        }
    }
}
