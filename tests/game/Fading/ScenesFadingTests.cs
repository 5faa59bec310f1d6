/*
 * Checks ScenesFading, which covers the screen with an image before a scene change and uncovers it
 * afterwards. Each fade takes about half a second, so the tests step the host by chosen times and
 * look at the image, the label and the callbacks at those moments. A new fader begins by
 * uncovering, which is why several tests first step 0.6 seconds to get that out of the way.
 * CoverThen runs an action once the cover is complete, and uncovering is then a separate call.
 */
using Vorrt;

namespace Jestreel.Tests.Fading;

public class ScenesFadingTests
{
    [Fact]
    public void A_fade_in_covers_the_screen_in_half_a_second_and_then_calls_back_once()
    {
        using var host = new HeadlessHost();
        var fader = Screens.Fader(Screens.Canvas());
        host.StepSeconds(0.6f);
        var calls = new List<string>();
        var lateAdded = false;
        fader.onFadeInCompleted.AddListener(() => calls.Add("first"));

        fader.StartSceneTransition();
        Assert.True(fader.fadingImage!.Enabled);
        Assert.True(fader.loadingText!.ActiveSelf);
        host.StepSeconds(0.25f);
        // Half of the fade time has passed, so the cover is about half opaque.
        Assert.InRange(fader.fadingImage.Color.A, 0.4f, 0.6f);
        // Added while the fade is already running, and still called when it completes.
        fader.onFadeInCompleted.AddListener(() => lateAdded = true);
        host.StepSeconds(0.2f);
        // 0.45 seconds in, still short of the half second; the next step takes it to 0.55 and past
        // the end.
        Assert.Empty(calls);
        host.StepSeconds(0.1f);

        Assert.Equal(["first"], calls);
        Assert.True(lateAdded);
        Assert.InRange(fader.fadingImage.Color.A, 0.95f, 1f);
        host.StepSeconds(1f);
        Assert.Single(calls);
    }

    [Fact]
    public void The_fader_uncovers_when_it_starts_and_ends_with_the_image_off_and_the_label_hidden()
    {
        using var host = new HeadlessHost();
        var fader = Screens.Fader(Screens.Canvas());
        // Switched on by hand, so that the check below shows the starting fader hides it.
        fader.loadingText!.SetActive(true);

        host.Step();
        Assert.True(fader.fadingImage!.Enabled);
        Assert.False(fader.loadingText.ActiveSelf);
        host.StepSeconds(0.6f);

        Assert.False(fader.fadingImage.Enabled);
        Assert.InRange(fader.fadingImage.Color.A, 0f, 0.05f);
    }

    /// <summary>
    /// A screen change begun while the last one still uncovers: the older fade out ends first, and the cover
    /// must stay on and take every press until the change behind it is done. A cover switched off there let
    /// a second click on a result land on the level page beneath.
    /// </summary>
    [Fact]
    public void A_fade_out_ending_during_a_later_fade_in_leaves_the_cover_taking_presses()
    {
        using var host = new HeadlessHost();
        var fader = Screens.Fader(Screens.Canvas());
        // As the shipped cover is.
        fader.fadingImage!.RaycastTarget = true;
        // Stops the first uncovering about halfway, so that it is still running when the cover is
        // asked for.
        host.StepSeconds(0.25f);
        var changed = false;

        fader.CoverThen(() => changed = true);
        // Now 0.6 seconds since the start, so the first uncovering is over, but only 0.35 into the
        // new cover, which is not yet complete.
        host.StepSeconds(0.35f);

        Assert.False(changed);
        Assert.True(fader.fadingImage.Enabled);
        // The image must be what a press at the centre of the stage hits, not merely be enabled.
        Assert.Same(fader.fadingImage, host.Engine.GetSystem<InputSystem>()!.Pick(new Vector2(Stage.Width / 2f, Stage.Height / 2f)));
        host.StepSeconds(0.3f);
        Assert.True(changed);
        // Finishing the change does not lift the cover by itself; it stays until the call below.
        Assert.True(fader.fadingImage.Enabled);
        fader.FadeOutOnSceneLoaded();
        host.StepSeconds(0.6f);
        Assert.False(fader.fadingImage.Enabled);
    }

    [Fact]
    public void A_covered_continuation_runs_once_and_leaves_no_handler_behind()
    {
        using var host = new HeadlessHost();
        var fader = Screens.Fader(Screens.Canvas());
        var runs = 0;

        fader.CoverThen(() => runs++);
        host.StepSeconds(0.6f);
        // A second transition would run the continuation again if its handler were still
        // registered.
        fader.StartSceneTransition();
        host.StepSeconds(0.6f);

        Assert.Equal(1, runs);
        Assert.Equal(0, fader.onFadeInCompleted.ListenerCount);
    }

    [Fact]
    public void Without_a_cover_image_a_covered_continuation_still_runs_once_and_uncovering_ends()
    {
        using var host = new HeadlessHost();
        // This fader has neither image nor label, so completion has to be reached without them, or
        // a scene change waiting on it would never happen.
        var fader = new SceneObject("Fader").AddComponent<ScenesFading>();
        var runs = 0;

        fader.CoverThen(() => runs++);
        host.StepFrames(3);
        fader.FadeOutOnSceneLoaded();
        host.StepFrames(3);

        Assert.Equal(1, runs);
        Assert.Equal(0, fader.onFadeInCompleted.ListenerCount);
    }

    [Fact]
    public void A_scene_that_carries_the_uncovering_behaviour_is_uncovered_on_arrival()
    {
        using var host = new HeadlessHost();
        var fader = Screens.Fader(Screens.Canvas());
        host.StepSeconds(0.6f);
        fader.StartSceneTransition();
        host.StepSeconds(0.6f);

        // Nothing here calls the fader: adding the behaviour to the scene is enough to start the
        // uncovering.
        new SceneObject("Arrival").AddComponent<FadeInOnSceneLoaded>();
        host.StepSeconds(0.6f);

        Assert.False(fader.fadingImage!.Enabled);
    }
}
