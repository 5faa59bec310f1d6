namespace Quorvin;

/// <summary>A store of arbitrary objects by text key.</summary>
public interface IObjectStore
{
    event Action? onRequireReload;
    bool IsReadOnly { get; }
    void Synchronize();
    bool HasKey(string key);
    void DeleteKey(string key);
    object? GetObject(string key, object? defaultValue);
    void SetObject(string key, object? value);
}
