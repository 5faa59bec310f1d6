namespace Vorrt;

/// <summary>The host's answers to what only the program around the engine knows.</summary>
public interface IHostServices
{
    /// <summary>Opens an address in the user's browser or mail program.</summary>
    void OpenUrl(string url);

    /// <summary>Asks the host to end the program after this frame.</summary>
    void RequestQuit();

    /// <summary>Two-letter code of the user's language.</summary>
    string LanguageCode { get; }
}

public sealed class NoHostServices : IHostServices
{
    public static readonly NoHostServices Instance = new();

    public List<string> OpenedUrls { get; } = new();
    public bool QuitRequested { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);
    public void RequestQuit() => QuitRequested = true;
    public string LanguageCode => "en";
}
