namespace Vorrt;

/// <summary>
/// A rectangle collider. Left at zero size it takes the rectangle of the object's drawing (its sprite,
/// or a UI element's rectangle), so nobody types a size twice; it follows the drawing when that changes.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size;

    public override Rect LocalShape
    {
        get
        {
            if (Size == Vector2.Zero && Drawn() is { } drawn)
                return new Rect(drawn.X + Offset.X, drawn.Y + Offset.Y, drawn.Width, drawn.Height);
            return new Rect(Offset.X - Size.X / 2f, Offset.Y - Size.Y / 2f, Size.X, Size.Y);
        }
    }

    private Rect? Drawn()
    {
        if (GetComponent<SpriteRenderer>() is { Sprite: not null } renderer) return renderer.LocalRect;
        return Transform is RectTransform rect ? rect.Rect : null;
    }
}
