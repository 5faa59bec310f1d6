namespace Jestreel;

/// <summary>The colour zones of the hammer bar, worst to best.</summary>
public enum HammerHitColors
{
    Red = 0,
    Yellow = 1,
    Green = 2,
}

/// <summary>One colour zone of the bar: the arrow's local x range, both ends included.</summary>
public class IndicatorPositionData
{
    public HammerHitColors color;
    public float minX;
    public float maxX;

    public bool Contains(float x) => minX <= x && x <= maxX;
}
