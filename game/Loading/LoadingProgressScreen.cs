/*
 * Registers itself on creation so that the loading code can find it and push progress into
 * whichever of the text and the bar is present.
 */
using System.Globalization;
using Vorrt;

namespace Jestreel;

/// <summary>The loading scene's progress: a text and a bar, each optional.</summary>
public sealed class LoadingProgressScreen : Behaviour
{
    public ComponentsProvider? componentProvider;
    public Label? loadingText;
    public Slider? loadingSlider;

    protected override void OnCreated()
    {
        if (componentProvider is null) throw new ArgumentNullException(nameof(componentProvider));
        componentProvider.Register(this, [typeof(LoadingProgressScreen)]);
        // Starts the display at 0 percent instead of whatever the scene was saved with.
        SetProgress(0);
    }

    protected override void OnDestroyed()
    {
        if (componentProvider?.components is not null) componentProvider.Unregister(this);
    }

    /// <summary>Values above 1 are shown as they come.</summary>
    public void SetProgress(float progress)
    {
        // The percentage is rounded down, so 0.7125 reads 71%, while the bar takes the fraction
        // itself.
        if (loadingText.IsAlive())
            loadingText.Text = "LOADING..." + ((int)Math.Floor(progress * 100)).ToString(CultureInfo.InvariantCulture) + "%";
        if (loadingSlider.IsAlive()) loadingSlider.Value = progress;
    }
}
