namespace Vorrt;

/// <summary>A text file of the content, read as UTF-8.</summary>
public sealed class TextAsset : EngineObject
{
    public TextAsset(string name, string text) : base(name) => Text = text;

    public string Text { get; }

    internal override void DestroyNow() => IsDestroyed = true;

    public override string ToString() => Text;
}
