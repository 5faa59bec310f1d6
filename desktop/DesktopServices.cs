using System.Globalization;
using SDL;
using Vorrt;

namespace Jestreel.Desktop;

/// <summary>What the engine asks of the desktop: a browser, a way out and the user's language.</summary>
internal sealed class DesktopServices : IHostServices
{
    private volatile bool _quitRequested;

    public bool QuitRequested => _quitRequested;

    public string LanguageCode
    {
        get
        {
            var code = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
            return code is { Length: 2 } && code != "iv" ? code : "en";
        }
    }

    public void OpenUrl(string url)
    {
        if (!SDL3.SDL_OpenURL(url)) Log.Warning($"The address could not be opened: {SDL3.SDL_GetError()}");
    }

    public void RequestQuit() => _quitRequested = true;
}
