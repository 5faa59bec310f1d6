/*
 * Covers scene loading, the hook that follows the first load, and the choice of the user data
 * folder. Define registers a scene with a builder that fills it with Marker objects. LoadAsync is
 * then driven by host steps, while Load has finished when it returns. The folder tests pass in the
 * environment and the account home as functions, so the machine's own values don't matter, and
 * they return early on systems other than Linux.
 */
namespace Vorrt.Tests.Scenes;

public class SceneLoadingTests
{
    private sealed class Marker : Behaviour
    {
        /// <summary>
        /// Static, because the scene builder creates the markers and the test holds no reference to
        /// them. Other tests here add entries too, so a test that reads the list clears it first.
        /// </summary>
        public static readonly List<string> Journal = new();

        protected override void OnCreated() => Journal.Add($"{Name}:created");
        protected override void OnStarted() => Journal.Add($"{Name}:started");
    }

    private static void Define(HeadlessHost host, string name, params string[] objects) =>
        host.Engine.Scenes.Define(name, scene =>
        {
            foreach (var objectName in objects) scene.CreateObject(objectName).AddComponent<Marker>();
        });

    [Fact]
    public void All_creations_of_a_scene_precede_its_starts_and_the_load_reports_done_after_them()
    {
        Marker.Journal.Clear();
        using var host = new HeadlessHost();
        Define(host, "Menu", "a", "b");
        var load = host.Engine.Scenes.LoadAsync("Menu");
        string[]? atCompletion = null;
        // Copies the journal at the moment of completion. A start that came only after it would be
        // missing from the copy.
        load.Completed += _ => atCompletion = Marker.Journal.ToArray();
        host.StepFrames(3);
        Assert.True(load.IsDone);
        Assert.Equal(["a:created", "b:created", "a:started", "b:started"], atCompletion!);
    }

    [Fact]
    public void Held_activation_waits_at_ninety_percent()
    {
        using var host = new HeadlessHost();
        Define(host, "Level", "x");
        var load = host.Engine.Scenes.LoadAsync("Level", LoadMode.Additive);
        // Set before the first step, so the load can't activate before it is held.
        load.AllowActivation = false;
        host.StepFrames(5);
        // Five frames bring the load to 0.9 and no further; the rest needs the activation.
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        load.AllowActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.NotNull(host.Engine.Scenes.GetLoaded("Level"));
    }

    [Fact]
    public void A_single_load_replaces_the_scenes_but_keeps_objects_kept_across_loads()
    {
        using var host = new HeadlessHost();
        Define(host, "One", "first");
        Define(host, "Two", "second");
        host.Engine.Scenes.Load("One");
        var keeper = new SceneObject("keeper");
        SceneObject.KeepAcrossLoads(keeper);
        // Taken before the second load, so that the old reference can be seen to die without a
        // step in between.
        var first = SceneObject.Find("first");

        host.Engine.Scenes.Load("Two");
        Assert.False(first.IsAlive());
        Assert.True(keeper.IsAlive());
        Assert.NotNull(SceneObject.Find("second"));
        Assert.Equal("Two", host.Engine.Scenes.ActiveScene.Name);

        Assert.True(host.Engine.Scenes.Unload("Two"));
        Assert.Null(SceneObject.Find("second"));
    }

    [Fact]
    public void An_unknown_scene_is_an_argument_error()
    {
        using var host = new HeadlessHost();
        // The call itself throws, so no load object is returned for an unknown name.
        Assert.Throws<ArgumentException>(() => host.Engine.Scenes.LoadAsync("Nowhere"));
    }
}

public static class FirstSceneHook
{
    public static int Runs { get; set; }

    /// <summary>
    /// Found by its attribute, as no code here calls it. The counter is static and outlives a host,
    /// so the test sets it to 0 first.
    /// </summary>
    [AfterFirstSceneLoad]
    private static void Count() => Runs++;
}

public class StartupHookTests
{
    [Fact]
    public void Methods_marked_to_run_after_the_first_scene_load_run_once()
    {
        FirstSceneHook.Runs = 0;
        using var host = new HeadlessHost();
        host.Engine.Scenes.Define("A", _ => { });
        host.Engine.Scenes.Load("A");
        // The second load, though of the same scene, must leave the count at 1.
        host.Engine.Scenes.Load("A");
        Assert.Equal(1, FirstSceneHook.Runs);
    }

    /// <summary>
    /// An absolute XDG_DATA_HOME is used as it stands. A relative or empty one is ignored in favour
    /// of .local/share under HOME.
    /// </summary>
    [Theory]
    [InlineData("/data/x", "/data/x/Jestreel")]
    [InlineData("relative/path", "/home/u/.local/share/Jestreel")]
    [InlineData("", "/home/u/.local/share/Jestreel")]
    public void The_data_folder_follows_the_xdg_rule(string xdg, string expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        var folder = UserDataFolder.For("Jestreel", name => name switch { "HOME" => "/home/u", "XDG_DATA_HOME" => xdg, _ => null });
        Assert.Equal(expected, folder);
    }

    /// <summary>
    /// Pairs of HOME and account home that can't be used: missing, empty, relative, the root
    /// folder, a folder that doesn't exist, and the temp folder itself. The word "temp" is swapped
    /// for the real path in the body, because attribute arguments must be constants.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData("relative", "/")]
    [InlineData(null, "/nowhere-at-all")]
    [InlineData(null, "temp")]
    public void Without_a_usable_home_there_is_no_data_folder(string? home, string? account)
    {
        if (!OperatingSystem.IsLinux()) return;
        var accountHome = account == "temp" ? Path.GetTempPath() : account;
        Assert.Null(UserDataFolder.For("Jestreel", name => name == "HOME" ? home : null, () => accountHome));
        // An absolute XDG_DATA_HOME needs no home.
        Assert.Equal("/data/Jestreel", UserDataFolder.For("Jestreel", name => name switch { "HOME" => home, "XDG_DATA_HOME" => "/data", _ => null }, () => accountHome));
    }

    [Fact]
    public void Without_HOME_the_account_home_is_used()
    {
        if (!OperatingSystem.IsLinux()) return;
        // The folder has to exist, since an account home that doesn't is refused. A folder inside
        // the temp folder is accepted, though the temp folder itself isn't.
        var account = Directory.CreateTempSubdirectory("home-").FullName;
        try
        {
            Assert.Equal(Path.Combine(account, ".local", "share", "Jestreel"), UserDataFolder.For("Jestreel", _ => null, () => account));
        }
        finally
        {
            // This delete isn't recursive and throws on a folder with contents, so the test also
            // fails if the lookup creates .local inside it.
            Directory.Delete(account);
        }
    }
}
