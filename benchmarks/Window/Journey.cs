using Jestreel.Playtesting;
using Quorvin;
using Vorrt;

namespace Jestreel.Benchmarks;

/// <summary>
/// The whole game as a player goes through it, drawn in the window: the privacy screen, every level chosen
/// on the level page and played a while under the bar with the hint hand, the three minigames to their
/// results, and a film at the cinema. The save opens every level, as a player's who has won them all.
/// </summary>
internal sealed class Journey : IDisposable
{
    private const string Page = "Page Canvas/Level Page";
    private const string Bar = "Bar Canvas/HUD Bar";
    private const string Result = "Popups/Layer/container/Result Popup(Clone)/Panel/LastWin";
    private const string Menu = "Canvas/Minigame Menu/Menu";

    private readonly BenchWindow _window;
    private readonly string _data = Directory.CreateTempSubdirectory("jestreel-journey-").FullName;
    private readonly Action<SkiaSharp.SKCanvas, Stage> _frame;

    public Journey(BenchWindow window, string contentRoot)
    {
        _window = window;
        Game = new WholeGame(_data, contentRoot: contentRoot);
        _frame = LevelFrame.Of(Host);
    }

    public WholeGame Game { get; }
    public HeadlessHost Host => Game.Host;
    private static GameComponents Registry => WholeGame.Registry ?? throw new InvalidOperationException("Start-up has not filled the registry.");

    /// <summary>From the first start to the privacy screen accepted and the level page shown, every level open.</summary>
    public void ToTheLevelPage()
    {
        Click("Privacy Policy(Clone)/Main/Accept");
        StepUntil(() => WholeGame.FlowState == MainMenuState.NAME, "the main menu");
        OpenEveryLevel(Registry.Get<IDataStore>());
        Click("Canvas/Levels");
        StepUntil(() => IsShown(Page) && !Covered(), "the level page");
    }

    /// <summary>Chooses the level on the page and plays it under the bar, asking for the hand twice.</summary>
    public void PlayLevel(int number)
    {
        Choose(number - 1);
        StepUntil(() => IsShown(Bar) && !Covered(), $"level {number} under the bar");
        for (var hint = 0; hint < 2 && Find(Bar + "/Hints/Hint") is { } button && button.ActiveInHierarchy; hint++)
        {
            Click(button);
            Frames(2f);
        }
    }

    /// <summary>The level page again from a level, by the bar's way back, or from a result card.</summary>
    public void BackToThePage()
    {
        if (Find("Popups/Layer/container/Result Popup(Clone)") is { } card && card.ActiveInHierarchy)
        {
            var finish = card.GetComponentsInChildren<Button>().FirstOrDefault(b => b.SceneObject.ActiveInHierarchy && b.SceneObject.Name.EndsWith("Finish", StringComparison.Ordinal));
            if (finish is not null) Click(finish.SceneObject);
        }
        else Click(Bar + "/Back");
        StepUntil(() => IsShown(Page) && !Covered(), "the level page after a level");
    }

    /// <summary>Each minigame played to its result, as a hurried player does: a card or two, a shot or two, one strike.</summary>
    public void PlayTheMinigames()
    {
        Click(Page + "/Minigames");
        StepUntil(() => IsShown(Menu + "/Memory") && !Covered(), "the minigame menu");
        foreach (var game in new[] { "Memory", "Ducks", "Hammer" })
        {
            Click(Menu + "/" + game);
            Frames(1f);
            for (var tap = 0; tap < 40 && !IsShown(Result); tap++)
            {
                Host.Click(new Vector2(Stage.Width * (0.3f + 0.05f * (tap % 8)), Stage.Height * 0.5f));
                Frames(0.5f);
            }
            StepUntil(() => IsShown(Result), $"the {game} game's result", 60f);
            Click(Result + "/LastWinFinish");
            StepUntil(() => IsShown(Menu) && !Covered(), $"the minigame menu after {game}");
        }
        Click(Menu + "/Back");
        StepUntil(() => IsShown(Page) && !Covered(), "the level page after the minigames");
    }

    /// <summary>A film watched to its end at the cinema, and back to the page.</summary>
    public void WatchAFilm()
    {
        Click(Page + "/Cinema");
        Click("Canvas/Cinema/Screen/Play");
        StepUntil(() => !IsShown("Video Screen(Clone)"), "the film's end", 20f);
        Frames(1f);
        Click("Canvas/Cinema/Back");
        StepUntil(() => IsShown(Page) && !Covered(), "the level page after the cinema");
    }

    /// <summary>Steps and draws for the game seconds.</summary>
    public void Frames(float seconds)
    {
        for (var t = 0f; t < seconds; t += LevelFrame.Seconds) _window.Frame(_frame);
    }

    private void Choose(int index)
    {
        var page = Registry.Get<LevelSelectorManager>();
        var frame = index == page.extraLevel?.levelIndex ? page.extraLevel
            : index == page.secretLevel?.levelIndex ? page.secretLevel
            : null;
        for (var turns = 0; frame is null && turns < 3; turns++)
        {
            frame = page.buttons.FirstOrDefault(b => b.levelIndex == index);
            if (frame is not null) break;
            var arrow = index > page.buttons[^1].levelIndex ? page.rightArrow : page.leftArrow;
            Click(arrow!.SceneObject);
        }
        Click(frame?.SceneObject ?? throw new InvalidOperationException($"The level page shows no frame for level {index + 1}."));
    }

    private static void OpenEveryLevel(IDataStore store)
    {
        for (var level = 0; level < Global.LEVELS_COUNT; level++)
        {
            store.SetBool(Global.LevelKey(Global.LEVEL_WON, level), true);
            if (level < Global.GEESE_FOR_SECRET_LEVEL) store.SetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, level), true);
        }
        store.SetInt(Global.ZINTARS_AMOUNT, Global.ZINTARS_FOR_EXTRA_LEVEL);
    }

    private void Click(string path)
    {
        StepUntil(() => IsShown(path) && !Covered(), path);
        Click(Find(path)!);
    }

    private void Click(SceneObject target)
    {
        Host.Click(target);
        Frames(1f);
    }

    private void StepUntil(Func<bool> done, string what, float seconds = 10f)
    {
        for (var t = 0f; t < seconds && !done(); t += LevelFrame.Seconds) _window.Frame(_frame);
        if (!done()) throw new InvalidOperationException($"The journey never reached {what}; the game is at {WholeGame.FlowState}.");
    }

    /// <summary>The shown object at the path from a top-level object, or null.</summary>
    private static SceneObject? Find(string path)
    {
        var parts = path.Split('/', 2);
        foreach (var root in SceneObject.FindAll<Transform>(true).Where(t => t.Parent is null && t.SceneObject.Name == parts[0]))
        {
            var found = parts.Length == 1 ? root : root.Find(parts[1]);
            if (found is not null && found.SceneObject.ActiveInHierarchy) return found.SceneObject;
        }
        return null;
    }

    private static bool IsShown(string path) => Find(path) is not null;

    /// <summary>Whether a screen change's curtain still takes the pointer.</summary>
    private static bool Covered() =>
        SceneObject.FindAll<ScenesFading>().Any(f => f.fadingImage.IsAlive() && f.fadingImage.SceneObject.ActiveInHierarchy && f.fadingImage.Enabled);

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(_data, recursive: true);
    }
}
