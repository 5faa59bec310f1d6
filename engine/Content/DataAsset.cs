namespace Vorrt;

/// <summary>
/// Shared data kept in content: loaded once per engine and handed out by reference to every field
/// and every caller that names it, so a change made through one holder is seen by all.
/// </summary>
public abstract class DataAsset : EngineObject
{
    protected DataAsset() : base(string.Empty) { }

    internal override void DestroyNow() => IsDestroyed = true;
}
