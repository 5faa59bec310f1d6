using Vorrt;

namespace Quorvin.Foundation.Tests.Scene;

/// <summary>A marker component for hierarchy searches.</summary>
public class Marker : Behaviour
{
    public int Value;
}

/// <summary>A component with members of several kinds for copying.</summary>
public class Settings : Behaviour
{
    public int Count;
    private string _label = "";

    public string Label
    {
        get => _label;
        set => _label = value;
    }

    /// <summary>A property that refuses every write; copying passes over it.</summary>
    public int Refusing
    {
        get => 0;
        set => throw new InvalidOperationException("no");
    }
}

public class DerivedSettings : Settings;

/// <summary>A sprite widget, to be found by its interface.</summary>
public class FakeSprite : Behaviour, ISprite
{
    public float alpha { get; set; } = 1f;
    public int depth { get; set; }
    public Color color { get; set; } = Color.White;
    public int width { get; set; }
    public int height { get; set; }
    public string spriteName { get; set; } = "";
    public IAtlas iatlas { get; set; } = null!;
    public bool AutoResizeBoxCollider { get; set; }
    public void MakePixelPerfect() { }
    public void MarkAsChanged() { }
}

internal static class Tree
{
    /// <summary>root with children A (child A1) and B.</summary>
    public static (SceneObject Root, SceneObject A, SceneObject A1, SceneObject B) Build()
    {
        var root = new SceneObject("root");
        var a = new SceneObject("A");
        var a1 = new SceneObject("A1");
        var b = new SceneObject("B");
        a.Transform.SetParent(root.Transform);
        a1.Transform.SetParent(a.Transform);
        b.Transform.SetParent(root.Transform);
        return (root, a, a1, b);
    }

    public static string Names(IEnumerable<SceneObject> objects) => string.Join(",", objects.Select(o => o.Name));
}
