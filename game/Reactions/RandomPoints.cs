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
}
