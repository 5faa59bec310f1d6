using Vorrt;

namespace Quorvin;

/// <summary>Fits the object's 2D box collider to a part of its UI rectangle, less margins.</summary>
public class BoxCollider2DAnchor : Behaviour
{
    public Vector2 anchorMin = Vector2.Zero;
    public Vector2 anchorMax = Vector2.One;
    public float left;
    public float right;
    public float bottom;
    public float top;

    [Runtime] public RectTransform? myTransform;
    [Runtime] public BoxCollider2D? boxCollider;
    private Rect? lastRect;

    protected override void OnLateFrame()
    {
        var rect = (Transform as RectTransform)?.Rect;
        if (rect is { } now && lastRect is { } before && now.Width == before.Width && now.Height == before.Height) return;
        lastRect = rect;
        Fit();
    }

    /// <summary>Fits the collider now; the object does this itself whenever its rectangle changes size.</summary>
    public void Fit()
    {
        if (boxCollider is null)
        {
            myTransform = Transform as RectTransform;
            boxCollider = GetComponent<BoxCollider2D>();
            if (myTransform is null || boxCollider is null)
            {
                Enabled = false;
                return;
            }
        }
        var rect = myTransform!.Rect;
        var a = rect.Min + Vector2.Scale(rect.Size, anchorMin);
        var b = rect.Min + Vector2.Scale(rect.Size, anchorMax);
        var size = new Vector2(b.X - right - (a.X + left), b.Y - top - (a.Y + bottom));
        if (size.X > 0f && size.Y > 0f)
        {
            boxCollider.Offset = new Vector2((a.X + b.X + left - right) / 2f, (a.Y + b.Y + bottom - top) / 2f);
            boxCollider.Size = size;
            boxCollider.Enabled = true;
        }
        else boxCollider.Enabled = false;
    }
}
