using Halvex;
using Jestreel.Offline;
using Quorvin;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Opening;

/// <summary>
/// The game as it first opens, from the shipped content: the start-up scene with the local stand-ins,
/// the privacy screen answered by pointer clicks, and the main menu behind the loading screen.
/// </summary>
public sealed class StartupScreensTests : IDisposable
{
    private readonly HeadlessHost _host = new(contentRoot: ContentRoot());
    private readonly OfflineGameServices _services;

    public StartupScreensTests()
    {
        OfflineNativeSdk.Install(_host.Engine, _host.DataFolder);
        _services = OfflineGameServices.Install(_host.DataFolder);
    }

    public void Dispose()
    {
        Resources.Load<ComponentsProvider>("data/components.yaml")?.components?.TryGet<Quorvin.Debugging.VorrtLogToFile>()?.Dispose();
        _services.Dispose();
        _host.Dispose();
    }

    /// <summary>The repository's content folder, found above the test's output.</summary>
    private static string ContentRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "scenes"))) return candidate;
        }
        throw new DirectoryNotFoundException("No content/scenes above " + AppContext.BaseDirectory);
    }

    private StateMachine Flow => Resources.Load<ComponentsProvider>("data/components.yaml")!.components!.Get<MultiSceneApplicationFlow>();

    private void StepUntil(Func<bool> done, string what)
    {
        for (var frame = 0; frame < 600 && !done(); frame++) _host.Step();
        Assert.True(done(), what);
    }

    private SceneObject Shown(string path)
    {
        var target = SceneObject.Find(path);
        Assert.True(target.IsAlive() && target.ActiveInHierarchy, path + " is not shown.");
        return target;
    }

    [Fact]
    public void Accepting_the_privacy_screen_by_clicks_opens_the_main_menu()
    {
        _host.Engine.Scenes.Load("StartupScene");
        StepUntil(() => PrivacyPolicyHelper.Instance.IsAlive(), "The privacy screen never came up.");
        Assert.Equal(string.Empty, Flow.CurrentStateName);

        // Through the settings page, adverts on and content off, and back: acceptance then saves that choice.
        _host.Click(Shown("Privacy Policy(Clone)/Main/Settings"));
        _host.Click(Shown("Privacy Policy(Clone)/Settings/Ads"));
        _host.Click(Shown("Privacy Policy(Clone)/Settings/Save"));
        _host.Click(Shown("Privacy Policy(Clone)/Main/Accept"));

        StepUntil(() => Flow.CurrentStateName == MainMenuState.NAME, "The main menu was never reached.");
        Assert.False(PrivacyPolicyHelper.PrivacyPolicyObject.IsAlive());
        Assert.Equal(1, SdkSettings.Store.GetInt(ConsentKeys.PrivacyPolicyStatus, 0));
        Assert.Equal(2, Halvex.Halvex.Instance.GetPrivValue());
        Assert.NotNull(_host.Engine.Scenes.GetLoaded("MainMenuScene"));
        Assert.Null(_host.Engine.Scenes.GetLoaded("LoadingScene"));
        Assert.Empty(_host.UnexpectedErrors);
    }
}
