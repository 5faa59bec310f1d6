using Vorrt;

namespace Jestreel;

/// <summary>
/// Pans an orthographic camera by dragging, coasts on after a quick release and keeps the camera inside
/// its bounds. Location buttons under the view stop reacting while a drag to the right is under way.
/// </summary>
public sealed class CameraController : Behaviour
{
    /// <summary>World units the camera moves for a drag across the whole view.</summary>
    public static float PanSpeed = 100f;

    static CameraController() => StaticState.Register(() => PanSpeed = 100f);

    /// <summary>Linear braking of the coast, per second.</summary>
    public float slowingSpeed = 1f;

    /// <summary>Proportional braking divisor, per frame.</summary>
    public float slowSmoothness = 16f;

    public Button[] locationButtons = [];
    public float[] BoundsX = [-10f, 10f];
    public float[] BoundsY = [-4f, 4f];

    [Runtime] public Camera? cam;
    [Runtime] public Vector3 lastPanPosition;
    [Runtime] public int panFingerId;
    [Runtime] public Vector3 panMoveSpeed;
    [Runtime] public float endingSpeed;
    [Runtime] public bool smoothEnding;

    protected override void OnCreated()
    {
        cam = GetComponent<Camera>();
        if (cam is not null) cam.TransparencySortMode = TransparencySortMode.Orthographic;
    }

    protected override void OnFrame()
    {
        if (HasTouchScreenInput()) HandleTouch();
        else HandleMouse();

        if (!smoothEnding) return;
        var e = endingSpeed;
        Transform.Position += new Vector3(e, 0f, 0f);
        ClampCamera();
        endingSpeed = e - Time.DeltaTime * (e > 0f ? slowingSpeed : -slowingSpeed) - e / slowSmoothness;
        if (MathF.Abs(endingSpeed) <= 0.1f) smoothEnding = false;
    }

    /// <summary>A finger on a touch screen is what a touch device reports; the mouse is handled on its own.</summary>
    private static bool HasTouchScreenInput()
    {
        foreach (var touch in Touches.All)
            if (!touch.IsMouse) return true;
        return false;
    }

    public void HandleTouch()
    {
        if (Touches.Count != 1) return;
        var touch = Touches.Get(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                smoothEnding = false;
                lastPanPosition = (Vector3)touch.Position;
                panFingerId = touch.FingerId;
                break;
            case TouchPhase.Moved when touch.FingerId == panFingerId:
                if (touch.Delta.X > 0.05f) SetLocationButtons(false);
                PanCamera((Vector3)touch.Position);
                break;
            case TouchPhase.Ended:
                SetLocationButtons(true);
                setEndingSpeed();
                break;
        }
    }

    public void HandleMouse()
    {
        if (Mouse.WasPressed(Mouse.Primary))
        {
            smoothEnding = false;
            lastPanPosition = (Vector3)Mouse.Position;
        }
        if (Mouse.IsHeld(Mouse.Primary))
        {
            if (Mouse.Axes.X > 0.1f) SetLocationButtons(false);
            PanCamera((Vector3)Mouse.Position);
        }
        if (Mouse.WasReleased(Mouse.Primary))
        {
            SetLocationButtons(true);
            setEndingSpeed();
        }
    }

    /// <summary>Moves the camera against the drag from the last sample to this one.</summary>
    public void PanCamera(Vector3 newPanPosition)
    {
        var viewport = ScreenToViewport(lastPanPosition - newPanPosition);
        var step = new Vector3(viewport.X * PanSpeed, viewport.Y * PanSpeed, 0f);
        panMoveSpeed = step;
        Transform.Position += step;
        ClampCamera();
        lastPanPosition = newPanPosition;
    }

    public void ClampCamera()
    {
        var position = Transform.Position;
        position.X = Math.Clamp(position.X, BoundsX[0], BoundsX[1]);
        position.Y = Math.Clamp(position.Y, BoundsY[0], BoundsY[1]);
        Transform.Position = position;
    }

    /// <summary>Coasts on from a release only after a step longer than a unit, and never slower than a coast still running.</summary>
    public void setEndingSpeed()
    {
        var speed = panMoveSpeed.X;
        endingSpeed = MathF.Abs(speed) > 1f && MathF.Abs(speed) > MathF.Abs(endingSpeed) ? speed : 0f;
        smoothEnding = true;
    }

    private Vector3 ScreenToViewport(Vector3 screen)
    {
        if (!cam.IsAlive()) return Vector3.Zero;
        var rect = cam.PixelRect;
        return new Vector3((screen.X - rect.X) / rect.Width, (screen.Y - rect.Y) / rect.Height, 0f);
    }

    private void SetLocationButtons(bool interactable)
    {
        foreach (var button in locationButtons)
            if (button.IsAlive()) button.Interactable = interactable;
    }
}
