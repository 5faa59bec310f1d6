/*
 * Checks that a click on a button with DispatchEventOnClick puts its event on the level's bus, at
 * once or after the screen has faded out. Dispatcher builds the button while inactive, sets the
 * reaction's fields, then activates it and steps a frame. Tests then click through the host and
 * read Bus.Heard.
 */
using Vorrt;

namespace Jestreel.Tests.Reactions;

public sealed class ClickDispatchTests : IDisposable
{
    private readonly LevelFixture _level = new();
    private readonly Canvas _canvas = Screens.Canvas();

    private HeadlessHost Host => _level.Host;

    private DispatchEventOnClick Dispatcher(bool shouldFadeOut, ComponentsProvider? provider, string eventName = BaseEvents.GoToMinigameMenu)
    {
        var button = Screens.ButtonAt(_canvas, 800f, 500f, "Go");
        // The reaction checks its provider and event name when it comes to life, so both must be
        // set while the object is inactive.
        button.SceneObject.SetActive(false);
        var reaction = button.SceneObject.AddComponent<DispatchEventOnClick>();
        (reaction.componentsProvider, reaction.eventName, reaction.shouldFadeOut) = (provider, eventName, shouldFadeOut);
        button.SceneObject.SetActive(true);
        Host.Step();
        return reaction;
    }

    [Fact]
    public void Without_the_fade_a_click_dispatches_at_once_and_not_while_disabled()
    {
        var reaction = Dispatcher(false, _level.Provider);

        Host.Click(reaction.SceneObject);
        Assert.Equal([BaseEvents.GoToMinigameMenu], _level.Bus.Heard);

        reaction.Enabled = false;
        Host.Click(reaction.SceneObject);
        Assert.Single(_level.Bus.Heard);
    }

    [Fact]
    public void With_the_fade_a_click_dispatches_once_the_screen_is_covered_and_only_once()
    {
        var fader = Screens.Fader(_canvas);
        var reaction = Dispatcher(true, _level.Provider);
        Host.StepSeconds(0.6f);

        Host.Click(reaction.SceneObject);
        // At 0.4 s after the click nothing may be heard, and at 0.6 s the event must be there, so
        // the cover has to complete between the two.
        Host.StepSeconds(0.4f);
        Assert.Empty(_level.Bus.Heard);
        Host.StepSeconds(0.2f);
        Assert.Equal([BaseEvents.GoToMinigameMenu], _level.Bus.Heard);

        // A second transition without a click shows that the reaction does not stay tied to the
        // fader after its one dispatch.
        fader.StartSceneTransition();
        Host.StepSeconds(0.6f);
        Assert.Single(_level.Bus.Heard);
    }

    [Theory]
    [InlineData(false, "go", "componentsProvider")]
    [InlineData(true, "", "eventName")]
    public void A_reaction_without_its_provider_or_name_fails_when_created(bool withProvider, string eventName, string message)
    {
        // Must come before Dispatcher, because the exception is logged while the object is being
        // activated there.
        Host.Expect(LogType.Exception, message);

        Dispatcher(false, withProvider ? _level.Provider : null, eventName);

        Assert.Contains(Host.Logs, l => l.Type == LogType.Exception && l.Text.Contains(message));
    }

    public void Dispose() => _level.Dispose();
}
