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

    /// <summary>The claim on the folder, or null when another copy holds it.</summary>
    public static SingleInstance? Claim(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        try
        {
            return new SingleInstance(new FileStream(Path.Combine(dataFolder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _lock.Dispose();
}
