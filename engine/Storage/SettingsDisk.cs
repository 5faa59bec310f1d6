using System.Runtime.InteropServices;

namespace Vorrt;

/// <summary>
/// The file operations a settings save is made of. The real disk flushes each write to the device;
/// tests swap in one that fails a chosen operation.
/// </summary>
public interface ISettingsDisk
{
    /// <summary>Whether anything (a file, a folder, a link) stands at the path.</summary>
    bool Exists(string path);

    byte[] ReadAll(string path);

    /// <summary>
    /// Writes the whole file and flushes it to the device before returning. Whatever stood at the path
    /// goes first, and a link there is never followed, so the write lands in the file named and nowhere else.
    /// </summary>
    void WriteDurably(string path, byte[] contents);

    /// <summary>Renames a file or a folder, replacing any file at the destination, and makes the rename itself durable.</summary>
    void Move(string from, string to);

    void Delete(string path);
}

public sealed partial class RealSettingsDisk : ISettingsDisk
{
    public static readonly RealSettingsDisk Instance = new();

    public bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    public byte[] ReadAll(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] contents)
    {
        Delete(path);
        // A new file only: if anything, a link above all, takes the name between the two steps, the write fails.
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough);
        stream.Write(contents);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget is null) Directory.Move(from, to);
        else File.Move(from, to, overwrite: true);
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
    }

    /// <summary>Deletes a file, or a link without touching what it leads to.</summary>
    public void Delete(string path)
    {
        if (File.Exists(path) || new FileInfo(path).LinkTarget is not null) File.Delete(path);
    }

    /// <summary>
    /// A rename lives in the folder, which has its own place on the device: until the folder is flushed
    /// too, a power cut may bring the old name back. Windows offers no way to flush a folder.
    /// </summary>
    private static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var handle = Open(folder, 0);
        if (handle < 0) throw new IOException($"The folder '{folder}' couldn't be opened to flush it (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (Fsync(handle) != 0) throw new IOException($"The folder '{folder}' couldn't be flushed (error {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int handle);
}
