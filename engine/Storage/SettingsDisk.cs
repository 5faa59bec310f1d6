namespace Vorrt;

/// <summary>
/// The file operations a settings save is made of. The real disk flushes each write to the device;
/// tests swap in one that fails a chosen operation.
/// </summary>
public interface ISettingsDisk
{
    bool Exists(string path);
    byte[] ReadAll(string path);

    /// <summary>Writes the whole file and flushes it to the device before returning.</summary>
    void WriteDurably(string path, byte[] contents);

    /// <summary>Renames, replacing any file at the destination.</summary>
    void Move(string from, string to);

    void Delete(string path);
}

public sealed class RealSettingsDisk : ISettingsDisk
{
    public static readonly RealSettingsDisk Instance = new();

    public bool Exists(string path) => File.Exists(path);
    public byte[] ReadAll(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] contents)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough);
        stream.Write(contents);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }
}
