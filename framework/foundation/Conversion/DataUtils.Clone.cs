using System.Diagnostics.CodeAnalysis;

namespace Quorvin;

public static partial class DataUtils
{
    /// <summary>A deep copy of a serialisable object graph; objects shared in the original are shared in the copy.</summary>
    [SuppressMessage("Usage", "CA2208", Justification = "Callers see this parameter name and text, as the interface gives them.")]
    public static T? CloneSerializableObject<T>(T? toClone)
    {
        if (!ObjectCloner.IsSerializable(typeof(T))) throw new ArgumentException("The type must be serializable.", "source");
        if (toClone is null) return default;
        return (T)new ObjectCloner().Copy(toClone)!;
    }
}
