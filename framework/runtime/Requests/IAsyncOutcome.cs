namespace Quorvin;

/// <summary>What batches and groups need of a request: its outcome, and ending it by failure or disposal.</summary>
public interface IAsyncOutcome
{
    bool IsSucceed { get; }
    bool IsFailed { get; }
    bool IsDisposed { get; }
    bool IsCompleted { get; }
    string? FailDescription { get; }

    void NotifyFailed(string? description = null);
    void Dispose();
}
