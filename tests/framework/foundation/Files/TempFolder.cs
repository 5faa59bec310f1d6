using Vorrt;

namespace Quorvin.Foundation.Tests.Files;

/// <summary>A fresh folder for one test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quorvin-" + Guid.NewGuid().ToString("N"));

    public string File(string name, string content = "x", DateTime? updated = null)
    {
        var path = Combine(name);
        System.IO.File.WriteAllText(path, content);
        if (updated is { } time) System.IO.File.SetLastWriteTimeUtc(path, time);
        return path;
    }

    public string Combine(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>A host whose content root is this folder, holding the one content file given.</summary>
    public HeadlessHost ContentHost(string file, string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Combine(file))!);
        File(file, text);
        return new HeadlessHost(contentRoot: Path);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
