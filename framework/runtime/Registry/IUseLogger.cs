using Vorrt;

namespace Quorvin;

/// <summary>An object that writes to the engine's logger once it is given one.</summary>
public interface IUseLogger
{
    void SetLogger(EngineLogger? value);
}
