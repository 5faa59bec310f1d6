using Vorrt;

namespace Jestreel;

/// <summary>Keeps its object where the target is.</summary>
public sealed class FollowGameobject : Behaviour
{
    public Transform? target;

    protected override void OnFrame()
    {
        if (!target.IsAlive()) return;
        var position = target.Position;
        if (Transform.Position != position) Transform.Position = position;
    }
}
