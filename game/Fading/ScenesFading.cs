using System.Collections;
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// The full-screen cover of every screen change: a fade in makes the image opaque and then raises
/// <see cref="onFadeInCompleted"/>, behind which callers switch screens; a fade out uncovers again.
/// </summary>
public sealed class ScenesFading : MirnSingleton<ScenesFading>, ISceneFader
{
    public Image? fadingImage;
    public SceneObject? loadingText;

    /// <summary>Callers add a handler before <see cref="StartSceneTransition"/>, and the handler removes itself first.</summary>
    public CallList onFadeInCompleted = new();

    /// <summary>Seconds one full fade takes.</summary>
    public float fadeSpeed = 0.5f;

    // Fades are numbered as they start; a fade out that ends after a fade in has begun leaves the cover on.
    private int _fades;
    private int _latestFadeIn;

    protected override void OnStarted() => FadeOutOnSceneLoaded();

    /// <summary>Starts covering the screen.</summary>
    public void StartSceneTransition() => StartRoutine(Fade(FadeDirection.In));

    /// <summary>
    /// Covers the screen and then runs the continuation once: the handler takes itself off
    /// <see cref="onFadeInCompleted"/> before it runs, as every caller of the fader must.
    /// </summary>
    public void CoverThen(Action continuation)
    {
        void Proceed()
        {
            onFadeInCompleted.RemoveListener(Proceed);
            continuation();
        }

        onFadeInCompleted.AddListener(Proceed);
        StartSceneTransition();
    }

    /// <summary>Starts uncovering the screen.</summary>
    public void FadeOutOnSceneLoaded() => StartRoutine(Fade(FadeDirection.Out));

    /// <summary>
    /// One fade, a step a frame. A fade already running is not cancelled: both write the alpha each frame,
    /// as the screens that start them rely on every fade in ending with its completion. A fade out that ends
    /// while a later fade in runs leaves the image on, so that nothing under the cover takes a press while
    /// the screen changes behind it; the fade out after that change takes it off.
    /// </summary>
    public IEnumerator Fade(FadeDirection direction)
    {
        float alpha;
        var number = ++_fades;
        if (direction == FadeDirection.Out)
        {
            alpha = 1f;
            if (loadingText.IsAlive()) loadingText.SetActive(false);
            while (alpha >= 0f)
            {
                if (!SetColorImage(ref alpha, direction)) yield break;
                yield return null;
            }
            if (fadingImage.IsAlive() && _latestFadeIn < number) fadingImage.Enabled = false;
        }
        else
        {
            _latestFadeIn = number;
            alpha = 0f;
            if (loadingText.IsAlive()) loadingText.SetActive(true);
            if (fadingImage.IsAlive()) fadingImage.Enabled = true;
            while (alpha <= 1f)
            {
                // Without a cover there is nothing to wait for; the callers' continuations still run.
                if (!SetColorImage(ref alpha, direction)) break;
                yield return null;
            }
            onFadeInCompleted.Invoke();
        }
    }

    /// <summary>
    /// Applies the alpha to the image and moves it on by the frame's share of the fade. Without an image
    /// the fade cannot advance, so it ends there instead of waiting for ever.
    /// </summary>
    public bool SetColorImage(ref float alpha, FadeDirection direction)
    {
        if (!fadingImage.IsAlive()) return false;
        fadingImage.Color = fadingImage.Color.WithAlpha(alpha);
        alpha += (direction == FadeDirection.Out ? -1f : 1f) * Time.DeltaTime / fadeSpeed;
        return true;
    }
}
