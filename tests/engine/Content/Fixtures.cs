/*
 * Supplies the enums, records, data asset and behaviours that content tests name in YAML and then
 * inspect. Props gathers many value shapes in one behaviour and, with Clicker, serves the
 * scene-binding tests; Palette is a data asset loaded both by scenes and directly. Props.Journal
 * is static and shared by all instances, so a test that reads it must clear it first.
 */
namespace Vorrt.Tests.Content;

public enum Mood { Calm, Cross, Giddy }

/// <summary>
/// Powers of two let a written list combine: [Left, Top] gives 1 | 4 = 5.
/// </summary>
[Flags]
public enum Sides { None = 0, Left = 1, Right = 2, Top = 4 }

public sealed class Hint
{
    public string Text = "";
    public float Delay;
    public List<int> Steps = new();
}

public sealed class Palette : DataAsset
{
    public Color Ink;
    public List<string> Names = new();
    /// <summary>
    /// May lead back to an asset still being read, as when two palettes name each other.
    /// </summary>
    public Palette? Next;
}

/// <summary>Takes every kind of value content can write.</summary>
public sealed class Props : Behaviour, IContentBound
{
    public static readonly List<string> Journal = new();

    public int Count;
    public float Speed;
    public bool Flag;
    public string Title = "";
    public Mood Mood;
    public Sides Sides;
    public Vector2 Offset;
    public Vector3 Spot;
    public Color Tint;
    public List<float> Weights = new();
    public int[] Codes = [];
    public Hint Hint = new();
    public List<Hint> Hints = new();
    public Dictionary<string, int> Scores = new();
    public SceneObject? Other;
    public Transform? OtherTransform;
    public Props? Sibling;
    public Component? Named;
    public Palette? Palette;
    public SceneObject? Prefab;
    public TextAsset? Notes;
#pragma warning disable CS0649 // set by content
    /// <summary>
    /// Private, yet set from the key secret because it is marked; tests read it through Secret.
    /// </summary>
    [Configured] private int _secret;
#pragma warning restore CS0649
    /// <summary>
    /// Run-time state: a reloaded scene starts it at 0 again, even if the last instance held 5.
    /// </summary>
    [Runtime] public int Ticks;

    public int Secret => _secret;

    /// <summary>
    /// Notes whether Sibling was already resolved, so an entry such as Menu:bound:Play shows that
    /// references are set before this call.
    /// </summary>
    public void OnContentBound() => Journal.Add($"{Name}:bound:{(Sibling is null ? "none" : Sibling.Name)}");

    protected override void OnCreated() => Journal.Add($"{Name}:created");
}

public sealed class Clicker : Behaviour
{
    public readonly List<string> Clicked = new();
    public CallList OnClick = new();
    public CallList<int> OnPick = new();

    public void Play() => Clicked.Add("play");
    public void Pick(int number) => Clicked.Add($"pick {number}");
}

public sealed class Caption : Behaviour
{
    public string Text = "";
    public Color Colour = Color.White;
}

public interface IPanel
{
    string Title { get; }
}

public sealed class Window : Behaviour, IPanel
{
    public string Title => Name;
}

/// <summary>Keeps a look-up built from its list, as a record that finishes itself would.</summary>
public sealed class Lookup : IContentBound
{
    public List<string> Keys = new();
    [Runtime] public Dictionary<string, int> Index = new();

    public void OnContentBound()
    {
        // Emptied first so that a second call leaves no stale keys. A repeated key keeps its last
        // position: [a, b, a] gives a = 2 and b = 1.
        Index.Clear();
        for (var i = 0; i < Keys.Count; i++) Index[Keys[i]] = i;
    }
}

public sealed class Shelf : Behaviour
{
    public Lookup Lookup = new();
    public IPanel? Panel;
}

/// <summary>
/// Its Pot shares a short name with Garden.Pot, so Pot alone does not identify one type.
/// </summary>
public static class Kitchen
{
    public sealed class Pot : Behaviour;
}

public static class Garden
{
    public sealed class Pot : Behaviour;
}
