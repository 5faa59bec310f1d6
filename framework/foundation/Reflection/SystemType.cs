using Vorrt;

namespace Quorvin;

/// <summary>A reference to a type by its full name, stored with content and resolved once it is loaded.</summary>
[Serializable]
public class SystemType(string FullName, string Name) : IContentBound
{
    public string FullName = FullName;

    /// <summary>The simple name, for people reading the stored data.</summary>
    public string Name = Name;

    /// <summary>The resolved type; null until loaded, or when the name resolves to nothing.</summary>
    [field: NonSerialized]
    public Type? type { get; private set; }

    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize()
    {
        if (string.IsNullOrEmpty(FullName) || FullName == " ") return;
        type = ReflectionUtils.FindType(FullName);
    }

    /// <summary>Content has loaded the names, so the type is resolved now.</summary>
    void IContentBound.OnContentBound() => OnAfterDeserialize();
}
