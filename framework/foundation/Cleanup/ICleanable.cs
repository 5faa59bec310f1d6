namespace Quorvin;

/// <summary>An object that can release what it holds on request.</summary>
public interface ICleanable
{
    void Cleanup();
}

/// <summary>Clean-up that tolerates a missing target.</summary>
public static class CleanableObjectUtils
{
    public static void SafeCleanup(ICleanable? target) => target?.Cleanup();
}
