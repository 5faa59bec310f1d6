/*
 * Checks the geometry helpers of MathUtils and MathAlgorithms: projection, segment distance, box
 * transformation, aspect scaling, random directions and a walk over grid rings. The cases are
 * small enough to work out by hand and include degenerate input, such as a zero direction or a
 * segment of one point, that would otherwise lead to a division by zero. Only the test of random
 * directions creates a host.
 */
using Vorrt;

namespace Quorvin.Foundation.Tests.Math;

public class GeometryTests
{
    [Fact]
    public void Points_cast_onto_rays_lines_and_segments()
    {
        Assert.Equal(new Vector3(2, 0, 0), MathUtils.CastOnRay(Vector3.Zero, Vector3.Right, new Vector3(2, 5, 0)));
        // A zero direction gives back the ray's origin.
        Assert.Equal(new Vector3(1, 1, 1), MathUtils.CastOnRay(new Vector3(1, 1, 1), Vector3.Zero, new Vector3(9, 9, 9)));
        Assert.Equal(new Vector3(2, 0, 0), MathUtils.CastOnLine(Vector3.Zero, new Vector3(10, 0, 0), new Vector3(2, 5, 0)));
        // The projection would land at x = 9, past the end, so it is held at the end point.
        Assert.Equal(new Vector4(4, 0, 0, 0), MathUtils.CastOnSegment(Vector3.Zero, new Vector3(4, 0, 0), new Vector3(9, 3, 0)));
    }

    [Fact]
    public void Segment_distance_measures_to_the_nearest_point()
    {
        // Start and end coincide, so this is the plain distance to the point, with offset (3, 4,
        // 0).
        Assert.Equal(5f, MathAlgorithms.SegmentDistance(Vector3.One, Vector3.One, new Vector3(4, 5, 1)));
        Assert.Equal(3f, MathAlgorithms.SegmentDistance(Vector3.Zero, new Vector3(10, 0, 0), new Vector3(5, 3, 0)));
        // The point lies beyond the end, so the distance is taken from (10, 0, 0), again a 3-4-5
        // triangle.
        Assert.Equal(5f, MathAlgorithms.SegmentDistance(Vector3.Zero, new Vector3(10, 0, 0), new Vector3(13, 4, 0)));
    }

    [Fact]
    public void A_transformed_box_contains_the_rotated_box()
    {
        var box = new Bounds(new Vector3(1, 0, 0), new Vector3(2, 2, 2));
        // The rotation acts before the translation, so the box centre (1, 0, 0) turns to (0.707,
        // 0.707, 0) and then moves by 5 along x.
        var matrix = Matrix4x4.TRS(new Vector3(5, 0, 0), Quaternion.Euler(0, 0, 45), Vector3.One);

        var result = MathUtils.TransformBounds(matrix, box);

        // Each half side of 1 contributes cos 45 + sin 45 = 1.414 to the x and y extents; z is the
        // rotation axis and stays 1.
        var halfDiagonal = MathF.Sqrt(2f);
        Assert.Equal(5f + MathF.Sqrt(0.5f), result.Center.X, 4);
        Assert.Equal(halfDiagonal, result.Extents.X, 4);
        Assert.Equal(halfDiagonal, result.Extents.Y, 4);
        Assert.Equal(1f, result.Extents.Z, 4);
        foreach (var corner in new[] { new Vector3(2, 1, 1), new Vector3(0, -1, -1), new Vector3(2, -1, 1), new Vector3(0, 1, -1) })
        {
            var moved = matrix.MultiplyPoint(corner);
            // The corner is pulled a ten-thousandth toward the centre, because corners lie on the
            // boundary and rounding could put them just outside.
            Assert.True(result.Contains(moved + (result.Center - moved) * 1e-4f), $"{moved}");
        }
    }

    /// <summary>
    /// Fit uses the smaller of the two axis ratios and fill the larger: (4, 2) into (2, 2) has
    /// ratios 0.5 and 1, giving (2, 1) and (4, 2). A source of zero width is returned unscaled.
    /// </summary>
    [Theory]
    [InlineData(4f, 2f, 2f, 2f, 2f, 1f, 4f, 2f)]
    [InlineData(2f, 4f, 2f, 2f, 1f, 2f, 2f, 4f)]
    [InlineData(0f, 4f, 2f, 2f, 0f, 4f, 0f, 4f)]
    public void Scaling_keeps_the_aspect_to_fit_or_to_fill(float sx, float sy, float tx, float ty, float fitX, float fitY, float fillX, float fillY)
    {
        var source = new Vector2(sx, sy);
        var target = new Vector2(tx, ty);
        Assert.Equal(new Vector2(fitX, fitY), MathUtils.ScaleToFit(source, target));
        Assert.Equal(new Vector2(fillX, fillY), MathUtils.ScaleToFill(source, target));
    }

    [Fact]
    public void Random_directions_are_unit_vectors()
    {
        using var host = new HeadlessHost();
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(1f, MathUtils.RandomNormal2().Magnitude, 4);
            Assert.Equal(1f, MathUtils.RandomNormal3().Magnitude, 4);
        }
    }

    [Fact]
    public void The_ring_walk_visits_nearest_rings_first_and_stops_when_told()
    {
        var visited = new List<(int, int)>();
        // The arguments after the centre are the first and last ring. Each of the four sides
        // reports both its ends, so every corner of a ring is visited twice and ring 1 gives 12
        // calls.
        MathAlgorithms.Maze(5, 5, 0, 1, (int x, int y, ref bool stop) => visited.Add((x, y)));
        Assert.Equal(
            [(5, 5), (4, 4), (5, 4), (6, 4), (6, 4), (6, 5), (6, 6), (6, 6), (5, 6), (4, 6), (4, 6), (4, 5), (4, 4)],
            visited);

        var calls = 0;
        // This overload takes no ring limits; the callback ends the walk at its third call, and no
        // further call may follow.
        MathAlgorithms.Maze(0, 0, (int x, int y, ref bool stop) => stop = ++calls == 3);
        Assert.Equal(3, calls);

        calls = 0;
        // A first ring beyond the last one visits nothing.
        MathAlgorithms.Maze(0, 0, 2, 1, (int x, int y, ref bool stop) => calls++);
        Assert.Equal(0, calls);
        MathAlgorithms.Maze(0, 0, 2, 2, (int x, int y, ref bool stop) => calls++);
        // Ring 2 has four sides of 5 points, so 20 calls for 16 distinct cells.
        Assert.Equal(20, calls);
    }
}
