/*
 * Write creates the directories a relative path needs and returns the folder for chaining, Host
 * opens an engine over Root, and Dispose deletes the tree. Tests declare the folder before its
 * host, so that the host is disposed first.
 */
namespace Vorrt.Tests.Content;

/// <summary>A content root in a temporary folder, filled by the test, removed afterwards.</summary>
internal sealed class ContentFolder : IDisposable
{
    public ContentFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "vorrt-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    public ContentFolder Write(string path, string text)
    {
        var full = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        // Raw strings carry the line endings of their source file, so these are made uniform
        // before writing.
        File.WriteAllText(full, text.ReplaceLineEndings("\n"));
        return this;
    }

    public HeadlessHost Host() => new(contentRoot: Root);

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
