using Vorrt;

namespace Jestreel;

/// <summary>A button that opens the address its content gives in the browser.</summary>
public sealed class OpenURL : Behaviour
{
    /// <summary>Only web and mail addresses are opened; the platform refuses anything else.</summary>
    public void OpenInWeb(string url) => Platform.OpenUrl(url);
}
