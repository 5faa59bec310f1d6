using SkiaSharp;

namespace Vorrt;

/// <summary>
/// Something a camera draws: switched by <see cref="Behaviour.Enabled"/>, ordered by its sorting layer
/// and order, tinted by its material's main colour. Objects share a material until one asks for its own.
/// </summary>
public abstract class Renderer : Behaviour
{
    [Configured] private Material? _sharedMaterial = Material.SpriteDefault;
    [Configured] private string _sortingLayerName = SortingLayers.Default;
    [Configured] private int _sortingOrder;
    private bool _ownsMaterial;

    /// <summary>The material as shared with other renderers; changing it changes them all.</summary>
    public Material? SharedMaterial
    {
        get => _sharedMaterial;
        set { _sharedMaterial = value; _ownsMaterial = false; }
    }

    /// <summary>This renderer's own material, copied from the shared one the first time it is asked for.</summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial || !_sharedMaterial.IsAlive())
            {
                _sharedMaterial = _sharedMaterial.IsAlive() ? new Material(_sharedMaterial) : new Material(Material.SpriteDefault);
                _ownsMaterial = true;
            }
            return _sharedMaterial;
        }
        set => SharedMaterial = value;
    }

    public string SortingLayerName
    {
        get => _sortingLayerName;
        set => _sortingLayerName = string.IsNullOrEmpty(value) ? SortingLayers.Default : value;
    }

    public int SortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = value;
    }

    /// <summary>
    /// Where this renderer stands in drawing order among world renderers, higher in front: the sorting
    /// layer's rank, then the order within it. Input orders world colliders by it.
    /// </summary>
    public long SortKey => ((long)SortingLayers.RankOf(_sortingLayerName) << 32) + ((long)_sortingOrder + int.MaxValue / 2);

    /// <summary>The area drawn, in world units.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The material's colour, multiplied into everything drawn.</summary>
    internal Color MaterialColor => _sharedMaterial.IsAlive() ? _sharedMaterial.Color : Color.White;

    /// <summary>Draws in the renderer's local space, y down (the canvas matrix has been set for it).</summary>
    internal abstract void Draw(SKCanvas canvas, DrawContext context);
}
