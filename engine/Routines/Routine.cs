using System.Collections;

namespace Vorrt;

/// <summary>
/// A running routine of a behaviour: an iterator stepped once a frame, nested iterators first.
/// It ends when the iterator does, when stopped, or when its behaviour's object goes inactive or away.
/// </summary>
public sealed class Routine : IWait
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Behaviour Owner { get; }
    public bool IsFinished { get; private set; }

    bool IWait.KeepWaiting => !IsFinished;

    internal IWait? Waiting { get; private set; }
    internal bool WaitsForEndOfFrame => ReferenceEquals(Waiting, WaitEndOfFrame.Instance);

    internal void Finish()
    {
        IsFinished = true;
        _stack.Clear();
        Waiting = null;
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Advance()
    {
        Waiting = null;
        while (!IsFinished && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, Owner);
                Finish();
                return;
            }
            if (IsFinished) return;
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case IWait wait when wait.KeepWaiting || ReferenceEquals(wait, WaitEndOfFrame.Instance):
                    Waiting = wait;
                    return;
                case IWait:
                    continue;
                default:
                    // null or anything else: the next frame.
                    return;
            }
        }
        if (_stack.Count == 0) Finish();
    }
}
