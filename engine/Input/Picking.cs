namespace Vorrt;

/// <summary>One thing under a stage point; the higher the depth, the nearer the viewer.</summary>
public readonly record struct PickHit(Component Target, long Depth);

/// <summary>Lists what lies under a stage point; input hands the press to the nearest hit.</summary>
public interface IPicker
{
    void Pick(Vector2 stagePoint, List<PickHit> hits);
}
