namespace Vorrt;

/// <summary>Host services that remember what was asked of them.</summary>
public sealed class RecordingHostServices : IHostServices
{
    public List<string> OpenedUrls { get; } = new();
    public bool QuitRequested { get; private set; }
    public string LanguageCode { get; set; } = "en";

    public void OpenUrl(string url) => OpenedUrls.Add(url);
    public void RequestQuit() => QuitRequested = true;
}
