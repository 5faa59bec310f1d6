using Vorrt;

namespace Quorvin;

/// <summary>Pins an object to a fraction of the screen on the axes it controls.</summary>
public class NormalizedPositionController : Behaviour
{
    public bool isUpdating;
    public Vector2 normalizedPos;
    public bool controlX;
    public bool controlY;
    public Vector2 offset;

    protected override void OnEnabled() => UpdatePosition();

    protected override void OnFrame() => UpdatePosition();

    private void UpdatePosition()
    {
        if (!isUpdating) return;
        // Screen canvases measure the screen in stage units, one to a pixel of the 1920 x 1080 stage.
        var world = Transform.Position;
        var x = controlX ? (normalizedPos.X + offset.X) * Stage.Width : world.X;
        var y = controlY ? (normalizedPos.Y + offset.Y) * Stage.Height : world.Y;
        Transform.Position = new Vector3(x, y, 0f);
        var local = Transform.LocalPosition;
        var parentScale = Transform.Parent?.LossyScale ?? Vector3.One;
        Transform.LocalPosition = new Vector3(controlX ? local.X * parentScale.X : local.X, controlY ? local.Y * parentScale.Y : local.Y, 0f);
    }
}
