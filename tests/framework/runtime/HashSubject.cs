namespace Quorvin.Runtime.Tests;

/// <summary>A subject whose hash code is chosen, so that keys built from it can be predicted.</summary>
internal sealed class HashSubject(int hash)
{
    public override int GetHashCode() => hash;
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);
}
