using SkiaSharp;

namespace Vorrt;

public enum SpriteDrawMode
{
    Simple,

    /// <summary>Nine-slice: the corners keep their size, the edges and middle stretch to <see cref="SpriteRenderer.Size"/>.</summary>
    Sliced,
}

/// <summary>Draws a sprite at its object's place, tinted by a colour, optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Configured] private Sprite? _sprite;
    [Configured] private Color _color = Color.White;
    [Configured] private Vector2 _size = Vector2.One;
    public bool FlipX;
    public bool FlipY;
    public SpriteDrawMode DrawMode;

    /// <summary>
    /// Content that leaves an object with a sprite at the origin puts it where the drawing has it,
    /// so nobody types a coordinate twice; clear this to keep the origin. Only the file that says so
    /// places it: a copy keeps the placement of what it copies.
    /// </summary>
    public bool PlaceFromArt = true;

    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    /// <summary>The tint: multiplied into the sprite's pixels.</summary>
    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>The drawn size in world units in sliced mode; simple mode draws the sprite's own size.</summary>
    public Vector2 Size
    {
        get => DrawMode == SpriteDrawMode.Simple && _sprite is not null ? _sprite.Size : _size;
        set => _size = value;
    }

    public override Bounds Bounds
    {
        get
        {
            if (_sprite is null) return new Bounds(Transform.Position, Vector3.Zero);
            var local = LocalRect;
            var matrix = Transform.LocalToWorldMatrix;
            var bounds = new Bounds(matrix.MultiplyPoint(new Vector3(local.XMin, local.YMin)), Vector3.Zero);
            bounds.Encapsulate(matrix.MultiplyPoint(new Vector3(local.XMax, local.YMin)));
            bounds.Encapsulate(matrix.MultiplyPoint(new Vector3(local.XMin, local.YMax)));
            bounds.Encapsulate(matrix.MultiplyPoint(new Vector3(local.XMax, local.YMax)));
            return bounds;
        }
    }

    /// <summary>The drawn rectangle in local units around the pivot, y up.</summary>
    public Rect LocalRect
    {
        get
        {
            if (_sprite is null) return default;
            var size = Size;
            return new Rect(-_sprite.Pivot.X * size.X, -_sprite.Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Run once the file that gave this sprite is built, so every parent stands where it will.</summary>
    internal void PlaceFromArtAtOrigin()
    {
        var local = Transform.LocalPosition;
        if (PlaceFromArt && local.X == 0f && local.Y == 0f) PlaceFromDrawing();
    }

    /// <summary>Puts the object where the drawing has the sprite, so nobody types a coordinate twice.</summary>
    public void PlaceFromDrawing()
    {
        if (_sprite is null) return;
        var centre = _sprite.DrawingPosition;
        Transform.Position = new Vector3(centre.X, centre.Y, Transform.Position.Z);
    }

    internal override void Detaching() => Sprite.Unshown(_sprite);

    internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (_sprite is null) return;
        var rect = LocalRect;
        var flip = FlipX || FlipY;
        if (flip)
        {
            canvas.Save();
            canvas.Scale(FlipX ? -1f : 1f, FlipY ? -1f : 1f);
        }
        var tint = _color * MaterialColor;
        var destination = DrawContext.FlippedRect(rect);
        if (DrawMode == SpriteDrawMode.Sliced) context.DrawSliced(canvas, _sprite, destination, _sprite.Border / _sprite.PixelsPerUnit, tint);
        else context.DrawSprite(canvas, _sprite, destination, tint);
        if (flip) canvas.Restore();
    }
}
