namespace Jestreel;

/// <summary>What start-up knows of the run: which flow it built.</summary>
public sealed class SessionData
{
    public Bootstrap.ApplicationType applicationType;
}
