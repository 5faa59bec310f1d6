namespace Vorrt;

/// <summary>Something a routine can wait on; it resumes in the first frame that no longer has to wait.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}

/// <summary>Waits the given seconds of scaled game time.</summary>
public sealed class WaitSeconds(float seconds) : IWait
{
    private float _until = float.NaN;

    public float Seconds { get; } = seconds;

    public bool KeepWaiting
    {
        get
        {
            if (float.IsNaN(_until)) _until = Time.TimeSinceStart + Seconds;
            return Time.TimeSinceStart < _until;
        }
    }
}

/// <summary>Waits until the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : IWait
{
    public bool KeepWaiting => !condition();
}

/// <summary>Resumes after the frame's late pass, before the frame is drawn.</summary>
public sealed class WaitEndOfFrame : IWait
{
    public static readonly WaitEndOfFrame Instance = new();

    private WaitEndOfFrame() { }

    public bool KeepWaiting => false;
}
