/*
 * Turns the mesh held by the object's MeshFilter into Skia vertices and keeps them between frames.
 * Draw compares the mesh, its version and the tint with those of the last Build, and rebuilds only
 * when one differs. Bounds reads the mesh directly and does not depend on that cache.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Vorrt;

/// <summary>Draws its object's mesh flat, in its vertex colours times the material's colour.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Its paint is released when its object is destroyed, as every component's resources are.")]
public sealed class MeshRenderer : Renderer
{
    private SKVertices? _vertices;
    private Mesh? _built;
    /// <summary>
    /// Mesh versions start at 0, so -1 stands for nothing built yet.
    /// </summary>
    private int _builtVersion = -1;
    private Color _builtTint;
    /// <summary>
    /// White is neutral under the Modulate blend in Draw, so the vertex colours come through
    /// unchanged.
    /// </summary>
    private readonly SKPaint _paint = new() { IsAntialias = true, Color = SKColors.White };

    public override Bounds Bounds
    {
        get
        {
            var mesh = GetComponent<MeshFilter>()?.SharedMesh;
            if (!mesh.IsAlive() || mesh.VertexCount == 0) return new Bounds(Transform.Position, Vector3.Zero);
            var matrix = Transform.LocalToWorldMatrix;
            var vertices = mesh.VertexSpan;
            // Starts at the first vertex, not at an empty box, which would pull the world origin
            // in.
            var bounds = new Bounds(matrix.MultiplyPoint(vertices[0]), Vector3.Zero);
            for (var i = 1; i < vertices.Length; i++) bounds.Encapsulate(matrix.MultiplyPoint(vertices[i]));
            return bounds;
        }
    }

    internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        // SharedMesh is read because the Mesh getter would give the object its own copy.
        var mesh = GetComponent<MeshFilter>()?.SharedMesh;
        if (!mesh.IsAlive() || mesh.TriangleSpan.Length < 3) return;
        var tint = MaterialColor;
        // The tint is baked into the vertex colours, so a material colour change needs a rebuild
        // even when the mesh is untouched.
        if (!ReferenceEquals(mesh, _built) || mesh.Version != _builtVersion || tint != _builtTint) Build(mesh, tint);
        if (_vertices is not null) canvas.DrawVertices(_vertices, SKBlendMode.Modulate, _paint);
    }

    private void Build(Mesh mesh, Color tint)
    {
        _vertices?.Dispose();
        var source = mesh.VertexSpan;
        var colors = mesh.ColorSpan;
        var triangles = mesh.TriangleSpan;
        var points = new SKPoint[source.Length];
        var skColors = new SKColor[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            // Drawing runs y down in local space.
            points[i] = new SKPoint(source[i].X, -source[i].Y);
            // Vertices beyond the colour array count as white: with 4 vertices and 2 colours, the
            // last two show the plain tint.
            skColors[i] = DrawContext.ToSkia((i < colors.Length ? colors[i] : Color.White) * tint);
        }
        // Triangles set before the vertices shrank may point past them; those are left out.
        var indices = new List<ushort>(triangles.Length);
        // Leftover indexes that make no full triangle are ignored: 7 indexes give 2 triangles.
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            if ((uint)triangles[i] >= (uint)source.Length || (uint)triangles[i + 1] >= (uint)source.Length || (uint)triangles[i + 2] >= (uint)source.Length) continue;
            indices.Add((ushort)triangles[i]);
            indices.Add((ushort)triangles[i + 1]);
            indices.Add((ushort)triangles[i + 2]);
        }
        // Null makes Draw skip the mesh, and the keys below are stored even so, which avoids a
        // rebuild each frame.
        _vertices = indices.Count == 0 ? null : SKVertices.CreateCopy(SKVertexMode.Triangles, points, null, skColors, indices.ToArray());
        _built = mesh;
        _builtVersion = mesh.Version;
        _builtTint = tint;
    }

    protected override void OnDestroyed()
    {
        _vertices?.Dispose();
        _vertices = null;
        _paint.Dispose();
    }
}
