namespace Vorrt;

/// <summary>One thing under a stage point; the higher the depth, the nearer the viewer.</summary>
/// <remarks>World colliders stay below 2^56, where UI begins, so every canvas lies above the world.</remarks>
public readonly record struct PickHit(Component Target, long Depth);

/// <summary>Lists what lies under a stage point; input hands the press to the nearest hit.</summary>
public interface IPicker
{
    void Pick(Vector2 stagePoint, List<PickHit> hits);
}

/// <summary>
/// A world thing drawn in an order (a renderer) tells picking where it stands: a higher key is drawn
/// later, on top. Keys stay below 2^39 (a sorting layer's rank above 32 bits of order).
/// </summary>
public interface IDrawOrder
{
    long SortKey { get; }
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
