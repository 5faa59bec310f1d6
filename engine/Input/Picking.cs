namespace Vorrt;

/// <summary>One thing under a stage point; the higher the depth, the nearer the viewer.</summary>
/// <remarks>World colliders stay below <see cref="DrawSystem.UiDepthBase"/>, so every canvas lies above the world.</remarks>
public readonly record struct PickHit(Component Target, long Depth);

/// <summary>Lists what lies under a stage point; input hands the press to the nearest hit.</summary>
public interface IPicker
{
    void Pick(Vector2 stagePoint, List<PickHit> hits);
}

/// <summary>Maps between stage points and world points; the main camera provides it.</summary>
public interface IWorldView
{
    Vector2 StageToWorld(Vector2 stagePoint);
    Vector2 WorldToStage(Vector2 worldPoint);
}

/// <summary>The main camera's view of the world; where there is no camera, world units are stage units.</summary>
public sealed class MainCameraView : IWorldView
{
    public static readonly MainCameraView Instance = new();

    public Vector2 StageToWorld(Vector2 stagePoint) =>
        Camera.Main is { } camera ? (Vector2)camera.ScreenToWorldPoint(new Vector3(stagePoint.X, stagePoint.Y, 0f)) : stagePoint;

    public Vector2 WorldToStage(Vector2 worldPoint) =>
        Camera.Main is { } camera ? (Vector2)camera.WorldToScreenPoint(new Vector3(worldPoint.X, worldPoint.Y, 0f)) : worldPoint;
}

/// <summary>World units equal stage units.</summary>
public sealed class StageWorldView : IWorldView
{
    public static readonly StageWorldView Instance = new();

    public Vector2 StageToWorld(Vector2 stagePoint) => stagePoint;
    public Vector2 WorldToStage(Vector2 worldPoint) => worldPoint;
}
