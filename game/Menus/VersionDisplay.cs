/*
 * Copies the platform's version string into the label once, at start, if the label is alive.
 */
using Vorrt;

namespace Jestreel;

/// <summary>Shows the application's version.</summary>
public sealed class VersionDisplay : Behaviour
{
    public Label? versionText;

    protected override void OnStarted()
    {
        if (versionText.IsAlive()) versionText.Text = Platform.Version;
    }
}
