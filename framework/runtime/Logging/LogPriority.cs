namespace Quorvin;

/// <summary>Priorities of the tagged game log; a value may combine them.</summary>
[Flags]
public enum LogPriority
{
    Assert = 1,
    Exception = 2,
    Error = 4,
    Warning = 8,
    Info = 16,
    Debug = 32,
    Verbose = 64,
}
