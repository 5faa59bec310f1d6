namespace Vorrt;

/// <summary>One thing under a stage point; the higher the depth, the nearer the viewer.</summary>
/// <remarks>World colliders stay below <see cref="DrawSystem.UiDepthBase"/>, so every canvas lies above the world.</remarks>
public readonly record struct PickHit(Component Target, long Depth);

/// <summary>Lists what lies under a stage point; input hands the press to the nearest hit.</summary>
public interface IPicker
{
    void Pick(Vector2 stagePoint, List<PickHit> hits);
}

/// <summary>Maps between stage points and the world as the main camera shows it; without a camera, world units are stage units.</summary>
public static class StageWorld
{
    public static Vector2 ToWorld(Vector2 stagePoint) =>
        Camera.Main is { } camera ? (Vector2)camera.ScreenToWorldPoint(new Vector3(stagePoint.X, stagePoint.Y, 0f)) : stagePoint;

    public static Vector2 ToStage(Vector2 worldPoint) =>
        Camera.Main is { } camera ? (Vector2)camera.WorldToScreenPoint(new Vector3(worldPoint.X, worldPoint.Y, 0f)) : worldPoint;
}
