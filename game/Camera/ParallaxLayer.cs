/*
 * Shifts its object each frame by the camera's movement since the previous frame, scaled per axis.
 * Enabling picks the camera and the position that the first difference is measured from.
 */
using Vorrt;

namespace Jestreel;

/// <summary>Moves its object by a share of the main camera's movement, with it or against it.</summary>
public sealed class ParallaxLayer : Behaviour
{
    public bool reverseParallax;
    public float speedX;
    public float speedY;

    [Runtime] public int direction = 1;
    [Runtime] public Transform? cameraTransform;
    [Runtime] public Vector3 previousCameraPosition;

    protected override void OnEnabled()
    {
        var main = Camera.Main;
        cameraTransform = main.IsAlive() ? main.Transform : null;
        if (cameraTransform.IsAlive()) previousCameraPosition = cameraTransform.Position;
        direction = reverseParallax ? -1 : 1;
    }

    protected override void OnFrame()
    {
        if (!cameraTransform.IsAlive()) return;
        var position = cameraTransform.Position;
        var moved = position - previousCameraPosition;
        // With speedX 0.5, a camera step of 2 along X moves the layer by 1, or by -1 when
        // reversed.
        Transform.Position += new Vector3(moved.X * speedX, moved.Y * speedY, 0f) * direction;
        previousCameraPosition = position;
    }
}
