namespace Vorrt;

public enum CameraClear
{
    /// <summary>Fills its pixel rectangle with the background colour before drawing.</summary>
    Background,

    /// <summary>Draws over what earlier cameras left.</summary>
    Nothing,
}

/// <summary>
/// An orthographic view of the world: its orthographic size is the half-height it shows, in world
/// units, and it draws into its rectangle of the stage. Cameras draw in depth order, lowest first.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    [Configured] private float _orthographicSize = 5.4f;
    [Configured] private Rect _rect = new(0f, 0f, 1f, 1f);
    public Color BackgroundColor = new(0.19f, 0.3f, 0.47f, 1f);
    public CameraClear Clear;
    public float Depth;

    /// <summary>The layers it draws, one bit a layer.</summary>
    public int CullingMask = -1;

    /// <summary>Kept for perspective placement; drawing is always orthographic.</summary>
    public float FieldOfView = 60f;

    public bool Orthographic = true;

    [Configured] private TransparencySortMode _transparencySortMode;

    /// <summary>Place in the last drawing walk, to keep cameras of equal depth in hierarchy order.</summary>
    internal int Order;

    /// <summary>Kept for the code that sets and reads it, as lights are; drawing orders by sort key.</summary>
    public TransparencySortMode TransparencySortMode
    {
        get => _transparencySortMode;
        set => _transparencySortMode = value;
    }

    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value;
    }

    /// <summary>The drawn part of the stage as fractions of its size.</summary>
    public Rect Rect
    {
        get => _rect;
        set => _rect = value;
    }

    /// <summary>The drawn part of the stage in stage units.</summary>
    public Rect PixelRect
    {
        get => new(_rect.X * Stage.Width, _rect.Y * Stage.Height, _rect.Width * Stage.Width, _rect.Height * Stage.Height);
        set => _rect = new Rect(value.X / Stage.Width, value.Y / Stage.Height, value.Width / Stage.Width, value.Height / Stage.Height);
    }

    public float PixelWidth => PixelRect.Width;
    public float PixelHeight => PixelRect.Height;
    public float Aspect => PixelHeight > 0f ? PixelWidth / PixelHeight : 1f;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera; null when none.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = SceneObject.FindAll<Camera>();
            Camera? first = null;
            foreach (var camera in cameras)
            {
                if (!camera.IsActiveAndEnabled) continue;
                if (camera.SceneObject.CompareTag(MainCameraTag)) return camera;
                first ??= camera;
            }
            return first;
        }
    }

    /// <summary>Stage units per world unit.</summary>
    public float UnitsToStage => _orthographicSize > 0f ? PixelHeight / (2f * _orthographicSize) : 0f;

    /// <summary>A world point to stage units; z carries the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var rect = PixelRect;
        var eye = Transform.Position;
        var k = UnitsToStage;
        return new Vector3(rect.Center.X + (world.X - eye.X) * k, rect.Center.Y + (world.Y - eye.Y) * k, world.Z - eye.Z);
    }

    /// <summary>A stage point to the world; z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var rect = PixelRect;
        var eye = Transform.Position;
        var k = UnitsToStage;
        if (k == 0f) return new Vector3(eye.X, eye.Y, eye.Z + screen.Z);
        return new Vector3(eye.X + (screen.X - rect.Center.X) / k, eye.Y + (screen.Y - rect.Center.Y) / k, eye.Z + screen.Z);
    }

    /// <summary>The world box the camera shows.</summary>
    public Rect WorldRect
    {
        get
        {
            var eye = Transform.Position;
            var halfHeight = _orthographicSize;
            var halfWidth = halfHeight * Aspect;
            return new Rect(eye.X - halfWidth, eye.Y - halfHeight, halfWidth * 2f, halfHeight * 2f);
        }
    }
}
