namespace Jestreel.Offline;

/// <summary>
/// Puts the pictures below it where their drawing has them, so that a film drawn as one page needs no
/// coordinates typed again. It covers the whole stage. A picture is placed by its image's sprite; an
/// object without an image that holds others is placed by the drawing's group of its own name. Each
/// keeps the pivot content gave it, which is what it turns and squashes about.
/// </summary>
public sealed class PlacedAsDrawn : Behaviour
{
    /// <summary>The page the pictures come from, for the groups that hold others.</summary>
    public string drawing = "";

    protected override void OnCreated() => PlaceChildren(Transform, Vector2.Zero);

    private void PlaceChildren(Transform parent, Vector2 parentCorner)
    {
        // A piece that content gave no rectangle gets one here, which replaces its transform: walk a copy.
        foreach (var child in parent.Children.ToArray())
        {
            if (DrawnBounds(child.SceneObject) is not { } bounds) continue;
            var rect = child as RectTransform ?? child.SceneObject.AddComponent<RectTransform>();
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.Zero;
            rect.SizeDelta = new Vector2(bounds.Width, bounds.Height);
            rect.AnchoredPosition = new Vector2(
                bounds.X + rect.Pivot.X * bounds.Width - parentCorner.X,
                bounds.Y + rect.Pivot.Y * bounds.Height - parentCorner.Y);
            PlaceChildren(rect, new Vector2(bounds.X, bounds.Y));
        }
    }

    private Rect? DrawnBounds(SceneObject piece)
    {
        if (piece.GetComponent<Graphic>() is { } graphic)
            return graphic is Image { Sprite: { } sprite } ? sprite.StageBounds : null;
        if (piece.Transform.Children.Count == 0 || drawing.Length == 0) return null;
        try
        {
            return Sprite.Load(drawing, piece.Name).StageBounds;
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidDataException or FileNotFoundException)
        {
            Log.Error($"'{piece.Name}' of the film has no group of its name in '{drawing}': {exception.Message}", this);
            return null;
        }
    }
}
