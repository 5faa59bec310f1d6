namespace Quorvin;

/// <summary>A server clock: its offset from the local clock and the last server time it knew.</summary>
public interface IServerTimeProvider
{
    void RegisterForLastKnownServerTimeChange(Action<DateTime> handler);
    void UnregisterForLastKnownServerTimeChange(Action<DateTime> handler);
    TimeSpan ServerTimeOffset { get; }
    DateTime LastKnownServerTime { get; }
    bool IsLastKnownServerTimeConfident { get; }
    TimeSpan ErrorOffset { get; }
    DateTime TimeLocalToServer(DateTime value);
    DateTime TimeServerToLocal(DateTime value);
}

/// <summary>A server clock that can be checked and corrected.</summary>
public interface IServerTimeManager : IServerTimeProvider
{
    void CheckServerTime();
    void UpdateServerTimeOffset(DateTime currentServerTime, double error);
}
