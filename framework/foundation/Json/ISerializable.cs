namespace Quorvin;

/// <summary>An object that supplies the value to be encoded in its place.</summary>
public interface ISerializable
{
    object? Serialize();
}
