using Jestreel.Playtesting;
using Vorrt;

namespace Jestreel.Tools.Tests.Monkeys;

/// <summary>
/// Round after round through the game's own buttons, from the level page: the first level lost,
/// restarted and left, the minigame menu with two of its games opened and closed, the main menu and back. What the game holds at the
/// level page is the same after the last round as after the first.
/// </summary>
public sealed class GameCountsTests : IDisposable
{
    private const string Page = "Page Canvas/Level Page";
    private readonly string _data = Path.Combine(Path.GetTempPath(), "jestreel-counts-" + Guid.NewGuid().ToString("N"));
    private readonly WholeGame _game;

    public GameCountsTests() => _game = new WholeGame(_data, contentRoot: RepositoryContent.Root);

    private HeadlessHost Host => _game.Host;

    [Fact]
    public void After_two_hundred_restarts_and_scene_changes_the_game_holds_what_it_held_at_first()
    {
        Click("Privacy Policy(Clone)/Main/Accept");
        Click("Canvas/Levels");
        var changes = Round();
        var first = Settled();

        while (changes < 200) changes += Round();

        Assert.Equal(first, Settled());
    }

    [Fact]
    public void Each_count_moves_with_what_it_counts()
    {
        Click("Privacy Policy(Clone)/Main/Accept");
        var before = Settled();
        var bus = (Quorvin.EventDispatcher)WholeGame.Registry!.Get<Quorvin.IEventDispatcher>();

        bus.Register("counted", _ => { }, 0);
        Quorvin.Scheduler.Instance!.Schedule(() => { }, 60f);
        var holder = new SceneObject("Counted");
        Quorvin.DelayTime.Get(60f).Start(holder);
        holder.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(new Texture2D(4, 4));
        holder.AddComponent<EndlessRoutine>();
        using (Host.Snapshot(480, 270)) { }
        Host.Step();

        Assert.Equal(before with { Listeners = before.Listeners + 1, Tasks = before.Tasks + 1, Actions = before.Actions + 1, Routines = before.Routines + 1, Objects = before.Objects + 1, Textures = before.Textures + 1 }, GameCounts.Read());
    }

    /// <summary>A routine that runs for as long as its object lives.</summary>
    public sealed class EndlessRoutine : Behaviour
    {
        protected override void OnCreated() => StartRoutine(Forever());

        private static System.Collections.IEnumerator Forever()
        {
            while (true) yield return null;
        }
    }

    /// <summary>One round from the level page back to it; the restarts and scene changes it made.</summary>
    private int Round()
    {
        Click(Page + "/Reel/Level1");
        Click("Lasagne");
        Click("LoseRestart", within: 15f);
        Click("Lasagne");
        Click("LoseFinish", within: 15f);
        Click(Page + "/Reel/Level1");
        Click("Bar Canvas/HUD Bar/Back");
        Click(Page + "/Minigames");
        Click("Canvas/Minigame Menu/Menu/Memory");
        Click("Canvas/Minigame Menu/Leave");
        Click("Canvas/Minigame Menu/Menu/Ducks");
        Click("Canvas/Minigame Menu/Leave");
        Click("Canvas/Minigame Menu/Menu/Back");
        Click(Page + "/MainMenu");
        Click("Canvas/Levels");
        return 10;
    }

    /// <summary>The counts once the page has had time to settle and has been drawn, so that what it shows holds pixels.</summary>
    private GameCounts Settled()
    {
        Host.StepSeconds(2f);
        using var picture = Host.Snapshot(480, 270);
        Host.Step();
        return GameCounts.Read();
    }

    /// <summary>Waits until a click at the object's middle would reach it, clicks there, and lets the answer play.</summary>
    private void Click(string path, float within = 10f)
    {
        for (var waited = 0f; waited < within; waited += HeadlessHost.FrameSeconds)
        {
            if (SceneObject.Find(path) is { } target && Reaches(target))
            {
                Host.Click(target);
                Host.StepSeconds(1f);
                Assert.Empty(Host.UnexpectedErrors);
                return;
            }
            Host.Step();
        }
        Assert.Fail($"{path} never took a click; the screen is {WaysOn.Screen(Host)}");
    }

    private bool Reaches(SceneObject target)
    {
        var hit = Host.Engine.GetSystem<InputSystem>()!.Pick(Host.StagePointOf(target));
        for (var node = hit?.Transform; node is not null; node = node.Parent)
            if (ReferenceEquals(node.SceneObject, target)) return true;
        return false;
    }

    public void Dispose()
    {
        try
        {
            _game.Dispose();
        }
        finally
        {
            try { Directory.Delete(_data, recursive: true); }
            catch (IOException) { }
        }
    }
}
