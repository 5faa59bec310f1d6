using Vorrt;

namespace Quorvin;

/// <summary>The library's way to run a callback after a delay of scaled game time.</summary>
public static class Delayed
{
    /// <summary>Starts [delay, call] on the target and returns the sequence; keep its token to pause or abort it.</summary>
    public static Sequence Call(float _duration, Quorvin.Call.Delegate _delegate, SceneObject? target_)
    {
        var call = Quorvin.Call.Get(_delegate);
        var sequence = Sequence.Get(DelayTime.Get(_duration), call);
        sequence.Start(target_);
        return sequence;
    }
}
