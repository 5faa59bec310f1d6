using Xunit.Abstractions;

namespace Jestreel.Desktop.Tests;

/// <summary>
/// What the tests that run the program in a window share: a folder of their own for its data and the
/// screenshots, kept for a look when JESTREEL_KEEP_SHOTS is set, and the test's log.
/// </summary>
public abstract class ProgramInWindow : IDisposable
{
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    protected ProgramInWindow(ITestOutputHelper log, string folderPrefix)
    {
        Log = log;
        Folder = Directory.CreateTempSubdirectory(folderPrefix).FullName;
    }

    protected ITestOutputHelper Log { get; }

    protected string Folder { get; }

    protected string DataHome => Path.Combine(Folder, "data");

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("JESTREEL_KEEP_SHOTS") is null) Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
