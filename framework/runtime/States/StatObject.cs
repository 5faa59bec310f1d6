namespace Quorvin;

/// <summary>The common base of states, machines, transitions and timed actions.</summary>
public abstract class StatObject
{
    protected StatObject() { }
}
