using Quorvin;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel.Tests;

/// <summary>Popups that come and go at once, so a test sees the result of a choice in the same frame.</summary>
public sealed class InstantPopupTweens : IPopupTweenProvider
{
    public void Initialize() { }
    public void Cleanup() { }

    public void MoveIn(SceneObject? container, Action onComplete)
    {
        if (container.IsAlive())
        {
            var rect = container.GetOrCreateComponent<RectTransform>();
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.SizeDelta = Vector2.Zero;
            rect.LocalPosition = Vector3.Zero;
            container.SetActive(true);
        }
        onComplete();
    }

    public void MoveOut(SceneObject? container, Action onComplete) => onComplete();
    public void Cancel(SceneObject? container) { }
}

/// <summary>Small pieces of screen for the game's UI behaviours: a canvas, rectangles on it, buttons and the fader.</summary>
public static class Screens
{
    public static Canvas Canvas(string name = "Canvas") => new SceneObject(name).AddComponent<Canvas>();

    /// <summary>A UI element under the parent, placed by its bottom left corner and size in the parent's space.</summary>
    public static T Ui<T>(Component parent, float x, float y, float width = 100f, float height = 60f, string name = "element") where T : Component, new()
    {
        var target = new SceneObject(name);
        var rect = target.AddComponent<RectTransform>();
        rect.SetParent(parent.Transform, false);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        return target.AddComponent<T>();
    }

    /// <summary>A clickable button: an image with a button on it.</summary>
    public static Button ButtonAt(Component parent, float x, float y, string name = "button")
    {
        var image = Ui<Image>(parent, x, y, 100f, 60f, name);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    public static Label LabelAt(Component parent, string name = "label") => Ui<Label>(parent, 0f, 0f, 200f, 40f, name);

    /// <summary>Teaches the sound manager the game's own sounds, each long enough to be still playing when a test looks.</summary>
    public static void KnowSampleSounds(SoundManager sounds)
    {
        foreach (var id in Enum.GetValues<SampleSounds>())
            sounds.soundList!.sounds.Add(new SoundListEntry { id = SFXUtils.EnumToString(id), sounds = { AudioClip.FromSamples(id.ToString(), new float[60000], 1, 1000) } });
        sounds.soundList!.Init();
    }

    public static int Playing(SampleSounds sound) => PlayedSound.CountOf(SFXUtils.EnumToString(sound));

    /// <summary>An empty part of a screen that behaviours show and hide.</summary>
    public static SceneObject Part(string name) => new(name);

    /// <summary>The screen fader with its cover image and loading label, as the scenes carry it.</summary>
    public static ScenesFading Fader(Canvas canvas)
    {
        var cover = Ui<Image>(canvas, 0f, 0f, 1920f, 1080f, "Cover");
        cover.RaycastTarget = false;
        var holder = new SceneObject("Fader");
        holder.SetActive(false);
        var fader = holder.AddComponent<ScenesFading>();
        fader.fadingImage = cover;
        fader.loadingText = Part("Loading");
        holder.SetActive(true);
        return fader;
    }

    /// <summary>A popup manager and factory beside each other, the manager's tweens instant.</summary>
    public static (PopupManager Manager, PopupFactory Factory) Popups(Canvas canvas, params (string Name, SceneObject Template)[] templates)
    {
        var layer = Ui<RectTransform>(canvas, 0f, 0f, 1920f, 1080f, "Popups").SceneObject;
        var holder = new SceneObject("PopupSystem");
        holder.SetActive(false);
        var manager = holder.AddComponent<PopupManager>();
        manager.popupsLayer = layer;
        manager.popupTweenProvider = new InstantPopupTweens();
        var factory = holder.AddComponent<PopupFactory>();
        foreach (var (name, template) in templates)
            factory.popupPrefabs.Add(new StringGameObjectPair { Key = name, Value = template });
        holder.SetActive(true);
        manager.Initialize();
        factory.Initialize(manager);
        return (manager, factory);
    }

    /// <summary>A result popup template with its texts, its three parts and a button for each choice.</summary>
    public static SampleResultPopup ResultTemplate(ComponentsProvider provider)
    {
        var canvas = Canvas("ResultTemplate");
        canvas.SceneObject.SetActive(false);
        var popup = canvas.SceneObject.AddComponent<SampleResultPopup>();
        popup.componentsProvider = provider;
        popup.messageText = LabelAt(canvas, "Message");
        popup.pointsGatheredText = LabelAt(canvas, "Points");
        popup.totalScoreText = LabelAt(canvas, "Total");
        popup.winElements = Ui<RectTransform>(canvas, 0f, 0f, 1920f, 1080f, "Win").SceneObject;
        popup.loseElements = Ui<RectTransform>(canvas, 0f, 0f, 1920f, 1080f, "Lose").SceneObject;
        popup.lastWinElements = Ui<RectTransform>(canvas, 0f, 0f, 1920f, 1080f, "LastWin").SceneObject;
        Bind(ButtonAt(canvas, 100f, 100f, "Finish"), popup, nameof(SampleResultPopup.OnFinishButton));
        Bind(ButtonAt(canvas, 300f, 100f, "Restart"), popup, nameof(SampleResultPopup.OnRestartButton));
        Bind(ButtonAt(canvas, 500f, 100f, "Next"), popup, nameof(SampleResultPopup.OnNextButton));
        return popup;
    }

    /// <summary>Binds the button to a method by name, as content does.</summary>
    public static void Bind(Button button, EngineObject target, string method) =>
        button.OnClick.Calls.Add(new BoundCall { Target = target, Method = method });

    /// <summary>The object under the root of the given name, wherever it was moved.</summary>
    public static SceneObject Named(Component root, string name) =>
        root.SceneObject.GetComponentsInChildren<Transform>(true).First(t => t.SceneObject.Name == name).SceneObject;
}
