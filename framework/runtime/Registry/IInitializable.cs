namespace Quorvin;

/// <summary>A service that wants one start-up call after it has been registered.</summary>
public interface IInitializable
{
    void Initialize();
}
