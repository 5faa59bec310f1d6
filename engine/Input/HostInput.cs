namespace Vorrt;

/// <summary>
/// A player's hand for a headless run: clicks, drags, holds and keys sent through the real input
/// queue, one frame at a time. Points are in stage units.
/// </summary>
public static class HostInput
{
    /// <summary>Presses and releases within one frame.</summary>
    public static void Click(this HeadlessHost host, Vector2 at, int finger = 0, bool isMouse = true)
    {
        host.Engine.Input.Enqueue(InputEvent.Down(at, finger, isMouse));
        host.Engine.Input.Enqueue(InputEvent.Up(at, finger, isMouse));
        host.Step();
    }

    /// <summary>Clicks the middle of what the collider covers on the stage.</summary>
    public static void Click(this HeadlessHost host, Collider2D collider) => host.Click(host.StagePointOf(collider));

    /// <summary>Clicks the middle of the object: its collider, its UI rectangle or its drawing.</summary>
    public static void Click(this HeadlessHost host, SceneObject target) => host.Click(host.StagePointOf(target));

    public static void Press(this HeadlessHost host, Vector2 at, int finger = 0, bool isMouse = true)
    {
        host.Engine.Input.Enqueue(InputEvent.Down(at, finger, isMouse));
        host.Step();
    }

    public static void MoveTo(this HeadlessHost host, Vector2 to, int finger = 0, bool isMouse = true)
    {
        host.Engine.Input.Enqueue(InputEvent.Move(to, finger, isMouse));
        host.Step();
    }

    public static void Release(this HeadlessHost host, Vector2 at, int finger = 0, bool isMouse = true)
    {
        host.Engine.Input.Enqueue(InputEvent.Up(at, finger, isMouse));
        host.Step();
    }

    /// <summary>Presses, moves to the end in even steps a frame apart, and lets go there.</summary>
    public static void Drag(this HeadlessHost host, Vector2 from, Vector2 to, int steps = 8, int finger = 0, bool isMouse = true)
    {
        host.Press(from, finger, isMouse);
        for (var i = 1; i <= steps; i++) host.MoveTo(Vector2.LerpUnclamped(from, to, i / (float)steps), finger, isMouse);
        host.Release(to, finger, isMouse);
    }

    /// <summary>Presses, moves to the end in even steps a frame apart, and lets go in the frame the last move arrives, as a quick hand does.</summary>
    public static void QuickDrag(this HeadlessHost host, Vector2 from, Vector2 to, int steps = 8)
    {
        host.Press(from);
        for (var i = 1; i < steps; i++) host.MoveTo(Vector2.LerpUnclamped(from, to, i / (float)steps));
        host.Engine.Input.Enqueue(InputEvent.Move(to));
        host.Release(to);
    }

    /// <summary>Presses, keeps the pointer still for the time, then lets go unless asked not to.</summary>
    public static void Hold(this HeadlessHost host, Vector2 at, float seconds, bool release = true, int finger = 0, bool isMouse = true)
    {
        host.Press(at, finger, isMouse);
        host.StepSeconds(seconds);
        if (release) host.Release(at, finger, isMouse);
    }

    /// <summary>Presses and releases the key within one frame.</summary>
    public static void Tap(this HeadlessHost host, Key key)
    {
        host.Engine.Input.Enqueue(InputEvent.Pressed(key));
        host.Engine.Input.Enqueue(InputEvent.Released(key));
        host.Step();
    }

    /// <summary>The window loses focus: every pointer and key is let go.</summary>
    public static void LoseFocus(this HeadlessHost host)
    {
        host.Engine.Input.Enqueue(InputEvent.FocusLost());
        host.Step();
    }

    /// <summary>Where on the stage the middle of the collider's shape lies.</summary>
    public static Vector2 StagePointOf(this HeadlessHost host, Collider2D collider) =>
        collider.IsOnScreenCanvas ? collider.Bounds.Center : StageWorld.ToStage(collider.Bounds.Center);

    /// <summary>Where on the stage the middle of the object lies, as a player would aim at it.</summary>
    public static Vector2 StagePointOf(this HeadlessHost host, SceneObject target)
    {
        if (target.GetComponent<Collider2D>() is { } collider) return host.StagePointOf(collider);
        var onScreen = target.GetComponentInParent<Canvas>(true) is { RenderMode: not RenderMode.WorldSpace };
        Vector2 centre;
        if (target.Transform is RectTransform rect)
        {
            var corners = new Vector3[4];
            rect.GetWorldCorners(corners);
            centre = (corners[0] + corners[2]) / 2f;
        }
        else
        {
            centre = target.GetComponent<Renderer>() is { } renderer ? renderer.Bounds.Center : target.Transform.Position;
        }
        return onScreen ? centre : StageWorld.ToStage(centre);
    }
}
