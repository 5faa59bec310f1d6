namespace Vorrt;

/// <summary>
/// A rectangle collider. Left at zero size it takes the rectangle of the object's drawing (its sprite),
/// so nobody types a size twice; it follows the drawing when the sprite changes.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size;

    public override Rect LocalShape
    {
        get
        {
            if (Size == Vector2.Zero && GetComponent<IBoundsSource>() is { } source)
            {
                var drawn = source.LocalBounds;
                return new Rect(drawn.X + Offset.X, drawn.Y + Offset.Y, drawn.Width, drawn.Height);
            }
            return new Rect(Offset.X - Size.X / 2f, Offset.Y - Size.Y / 2f, Size.X, Size.Y);
        }
    }
}

/// <summary>A component that knows the rectangle it draws, in its object's local units (a sprite renderer).</summary>
public interface IBoundsSource
{
    Rect LocalBounds { get; }
}
