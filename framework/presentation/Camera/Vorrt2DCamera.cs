/*
 * Keeps a camera fitted to its window so that a chosen virtual height, or in portrait mode a
 * chosen virtual width, spans the view. OnCreated finds the camera, OnStarted makes the first fit,
 * and later fits come from OnFrame while checkOnUpdate is set, from a new scale, or from direct
 * calls to UpdateCamera. Each fit refreshes the public sizes before onChange is raised, so
 * listeners read current values.
 */
using Vorrt;

namespace Quorvin;

/// <summary>Sizes an orthographic camera, or places a perspective one, so a fixed number of virtual pixels fills the screen.</summary>
public class Vorrt2DCamera : Behaviour
{
    // π / 360: half the field of view, in radians.
    private const float HalfDegreeInRadians = 0.008726646f;

    public bool portraitMode;
    public float targetPixelWidth = 1024f;
    public float targetPixelHeight = 768f;
    public float targetPixelsPerUnit = 100f;
    public bool checkOnUpdate = true;

    private Camera? myCamera;
    private Transform? myTransform;
    private float myScale = 1f;

    public event Action? onChange;

    public bool started { get; private set; }
    public float width { get; private set; }
    public float height { get; private set; }
    public float virtualWidth { get; private set; }
    public float virtualHeight { get; private set; }

    public Camera? camera => myCamera;

    /// <summary>
    /// Gives 1 until the first fit has set both heights, which also avoids a division by zero.
    /// </summary>
    public float pixelsPerViertualPixel => height > float.Epsilon && virtualHeight > float.Epsilon ? height / virtualHeight : 1f;

    public float scale
    {
        get => myScale;
        set
        {
            // An equal value causes no refit. A value set before OnCreated is only stored, and the
            // first fit uses it.
            if (value == myScale) return;
            myScale = value;
            UpdateCamera();
        }
    }

    protected override void OnCreated()
    {
        myCamera = GetComponent<Camera>();
        myTransform = Transform;
    }

    protected override void OnStarted()
    {
        started = true;
        UpdateCamera();
    }

    protected override void OnFrame()
    {
        if (checkOnUpdate) UpdateCamera();
    }

    public void UpdateCamera()
    {
        if (!myCamera.IsAlive() || myTransform is null) return;
        var pixels = myCamera.PixelRect;
        // A window with no area has no aspect to fit; the camera stays as it was.
        if (pixels.Width <= 0f || pixels.Height <= 0f) return;
        var oldWidth = virtualWidth;
        var oldHeight = virtualHeight;
        width = pixels.Width;
        height = pixels.Height;
        // One side is fixed and the other follows the window's aspect: in landscape, 768 virtual
        // pixels on a 1920 × 1080 window give a virtual width of about 1365.
        if (portraitMode)
        {
            virtualWidth = targetPixelWidth;
            virtualHeight = targetPixelWidth * height / width;
        }
        else
        {
            virtualHeight = targetPixelHeight;
            virtualWidth = targetPixelHeight * width / height;
        }
        // Half the visible height in world units: 768 × 0.5 / 100 at scale 1 is 3.84.
        var size = virtualHeight * 0.5f / targetPixelsPerUnit * myScale;
        var changed = false;
        if (myCamera.Orthographic)
        {
            if (myCamera.OrthographicSize != size)
            {
                myCamera.OrthographicSize = size;
                changed = true;
            }
        }
        else
        {
            // The distance at which the perspective view shows the same height: size 3.84 with a
            // 60 degree field of view gives z of about -6.65.
            var wanted = new Vector3(0f, 0f, -(size / MathF.Tan(myCamera.FieldOfView * HalfDegreeInRadians)));
            if ((wanted - myTransform.LocalPosition).SqrMagnitude > float.Epsilon)
            {
                myTransform.LocalPosition = wanted;
                changed = true;
            }
        }
        // The virtual size is compared too, because a wider landscape window changes virtualWidth
        // while the camera's own size stays the same.
        if (onChange is not null && (changed || oldWidth != virtualWidth || oldHeight != virtualHeight)) onChange();
    }
}
