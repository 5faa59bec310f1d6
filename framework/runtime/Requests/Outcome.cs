namespace Quorvin;

/// <summary>Pending, then exactly one of succeeded, failed (with a description) or disposed.</summary>
internal struct Outcome
{
    public const string DefaultFailure = "Some error occur.";

    public bool Succeed;
    public bool Failed;
    public bool Disposed;
    public string? FailDescription;

    public readonly bool IsCompleted => Succeed || Failed || Disposed;

    public bool TrySucceed()
    {
        if (IsCompleted) return false;
        Succeed = true;
        return true;
    }

    public bool TryFail(string? description)
    {
        if (IsCompleted) return false;
        Failed = true;
        FailDescription = description;
        return true;
    }

    /// <summary>Disposal also ends a request that already succeeded or failed.</summary>
    public bool TryDispose()
    {
        if (Disposed) return false;
        Succeed = false;
        Failed = false;
        Disposed = true;
        FailDescription = null;
        return true;
    }
}
