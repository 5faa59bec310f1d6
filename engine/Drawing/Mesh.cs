namespace Vorrt;

/// <summary>Triangles in the object's plane with a colour per vertex. Arrays given out and taken in are copies.</summary>
public sealed class Mesh : EngineObject
{
    private Vector3[] _vertices = [];
    private Color[] _colors = [];
    private int[] _triangles = [];

    public Mesh(string name = "Mesh") : base(name) { }

    /// <summary>A copy of another mesh.</summary>
    public Mesh(Mesh source) : base(source.Name)
    {
        _vertices = (Vector3[])source._vertices.Clone();
        _colors = (Color[])source._colors.Clone();
        _triangles = (int[])source._triangles.Clone();
    }

    /// <summary>Grows with every change, so that drawing knows when to rebuild.</summary>
    public int Version { get; private set; }

    public int VertexCount => _vertices.Length;

    public Vector3[] Vertices
    {
        get => (Vector3[])_vertices.Clone();
        set { _vertices = (Vector3[])(value ?? []).Clone(); Version++; }
    }

    /// <summary>One colour per vertex, or none.</summary>
    public Color[] Colors
    {
        get => (Color[])_colors.Clone();
        set { _colors = (Color[])(value ?? []).Clone(); Version++; }
    }

    /// <summary>Vertex indexes, three a triangle.</summary>
    public int[] Triangles
    {
        get => (int[])_triangles.Clone();
        set
        {
            var triangles = value ?? [];
            foreach (var index in triangles)
                if ((uint)index >= (uint)_vertices.Length)
                    throw new ArgumentOutOfRangeException(nameof(value), $"Triangle index {index} is outside the {_vertices.Length} vertices.");
            _triangles = (int[])triangles.Clone();
            Version++;
        }
    }

    internal ReadOnlySpan<Vector3> VertexSpan => _vertices;
    internal ReadOnlySpan<Color> ColorSpan => _colors;
    internal ReadOnlySpan<int> TriangleSpan => _triangles;

    public void Clear()
    {
        _vertices = [];
        _colors = [];
        _triangles = [];
        Version++;
    }

    internal override void DestroyNow() => IsDestroyed = true;
}

/// <summary>Holds the mesh of its object; asking for <see cref="Mesh"/> gives the object a copy of its own.</summary>
public sealed class MeshFilter : Component
{
    [Configured] private Mesh? _sharedMesh;
    private bool _ownsMesh;

    public Mesh? SharedMesh
    {
        get => _sharedMesh;
        set { _sharedMesh = value; _ownsMesh = false; }
    }

    public Mesh Mesh
    {
        get
        {
            if (!_ownsMesh || !_sharedMesh.IsAlive())
            {
                _sharedMesh = _sharedMesh.IsAlive() ? new Mesh(_sharedMesh) : new Mesh();
                _ownsMesh = true;
            }
            return _sharedMesh;
        }
        set => SharedMesh = value;
    }
}
