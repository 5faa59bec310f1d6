namespace Jestreel.Desktop;

/// <summary>
/// A lock file in the data folder, held open for the whole run, so that two copies never write one
/// save. The system lets go of it when the process ends, however it ends.
/// </summary>
internal sealed class SingleInstance : IDisposable
{
    public const string FileName = "jestreel.lock";

    private readonly FileStream _lock;

    private SingleInstance(FileStream held) => _lock = held;

    /// <summary>
    /// The claim on the folder; or null, with <paramref name="unwritable"/> null when another copy holds
    /// it, or saying why when the folder can't be written at all (then no copy could keep progress there).
    /// </summary>
    public static SingleInstance? Claim(string dataFolder, out string? unwritable)
    {
        unwritable = null;
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new SingleInstance(new FileStream(Path.Combine(dataFolder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            unwritable = WhyUnwritable(dataFolder) ?? (exception is UnauthorizedAccessException ? exception.Message : null);
            return null;
        }
    }

    /// <summary>A lock held by another copy looks like any other failure to open; a file of our own tells them apart.</summary>
    private static string? WhyUnwritable(string dataFolder)
    {
        var probe = Path.Combine(dataFolder, $".write-check-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    public void Dispose() => _lock.Dispose();
}
