using Vorrt;

namespace Jestreel;

/// <summary>Random points for the shaking of objects, from the engine's generator.</summary>
public static class RandomPoints
{
    /// <summary>A point inside the unit sphere, every point equally likely.</summary>
    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(EngineRandom.Range(-1f, 1f), EngineRandom.Range(-1f, 1f), EngineRandom.Range(-1f, 1f));
            if (point.SqrMagnitude <= 1f) return point;
        }
    }

    /// <summary>A point of the unit sphere round the origin, flattened onto its plane: depth orders the drawing, so a shake must not change it.</summary>
    public static Vector3 AroundInPlane(Vector3 origin)
    {
        var offset = InsideUnitSphere();
        return new Vector3(origin.X + offset.X, origin.Y + offset.Y, origin.Z);
    }
}
