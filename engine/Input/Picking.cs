namespace Vorrt;

/// <summary>One thing under a stage point; the higher the depth, the nearer the viewer.</summary>
public readonly record struct PickHit(Component Target, long Depth)
{
    /// <summary>Depths of UI start here, so that every canvas lies above every world collider.</summary>
    public const long Overlay = 1L << 48;
}

/// <summary>Lists what lies under a stage point; input hands the press to the nearest hit.</summary>
public interface IPicker
{
    void Pick(Vector2 stagePoint, List<PickHit> hits);
}

/// <summary>
/// A world thing drawn in an order (a sprite renderer) tells picking where it stands: a higher order
/// is drawn later, on top. The order must fit in 27 bits either side of zero.
/// </summary>
public interface IDrawOrder
{
    int DrawOrder { get; }
}

/// <summary>Maps between stage points and world points; the main camera provides it.</summary>
public interface IWorldView
{
    Vector2 StageToWorld(Vector2 stagePoint);
    Vector2 WorldToStage(Vector2 worldPoint);
}

/// <summary>World units equal stage units: the view when no camera is there.</summary>
public sealed class StageWorldView : IWorldView
{
    public static readonly StageWorldView Instance = new();

    public Vector2 StageToWorld(Vector2 stagePoint) => stagePoint;
    public Vector2 WorldToStage(Vector2 worldPoint) => worldPoint;
}
