using Vorrt;

namespace Quorvin;

/// <summary>A widget kit's atlas: a marker only.</summary>
public interface IAtlas;

/// <summary>What the effect actions need of a UI widget. A component that implements it meets the first two members as it is.</summary>
public interface IWidget
{
    SceneObject SceneObject { get; }
    Transform Transform { get; }
    float alpha { get; set; }
    int depth { get; set; }
    void MakePixelPerfect();

    /// <summary>Asks the widget to redraw.</summary>
    void MarkAsChanged();
}

/// <summary>A widget with a colour.</summary>
public interface IColorWidget : IWidget
{
    Color color { get; set; }
}

/// <summary>A sprite widget: a coloured widget showing a named sprite of an atlas.</summary>
public interface ISprite : IColorWidget
{
    int width { get; set; }
    int height { get; set; }
    string spriteName { get; set; }
    IAtlas iatlas { get; set; }
    bool AutoResizeBoxCollider { get; set; }
}
