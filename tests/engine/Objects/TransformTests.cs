/*
 * Checks transform arithmetic: how position, scale and rotation combine through parents, what
 * re-parenting keeps, and how vectors and Euler angles compare. Placements are mostly compared
 * with the vector == operator, which allows a small tolerance, as rotations in floats leave
 * rounding errors. Tests that build scene objects need a live HeadlessHost, while the pure maths
 * ones do without.
 */
namespace Vorrt.Tests.Objects;

public class TransformTests
{
    [Fact]
    public void Re_parenting_keeps_the_world_placement_unless_told_otherwise()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalScale = new Vector3(2, 2, 1);
        parent.LocalRotation = Quaternion.Euler(0, 0, 90);
        var child = new SceneObject("child").Transform;
        child.LocalPosition = new Vector3(10, 5, 0);

        child.SetParent(parent);
        // Keeping the world position means a new local one: (10, 5) less the parent's (10, 0) is
        // (0, 5), turned back by 90 degrees (5, 0), and halved (2.5, 0).
        Assert.True(child.Position == new Vector3(10, 5, 0));
        Assert.True(child.LossyScale == Vector3.One);

        var other = new SceneObject("other").Transform;
        other.LocalPosition = new Vector3(1, 0, 0);
        other.SetParent(parent, worldPositionStays: false);
        Assert.True(other.LocalPosition == new Vector3(1, 0, 0));
        // Local (1, 0) is doubled to (2, 0), turned to (0, 2) and moved by the parent's 10 to (10,
        // 2).
        Assert.True(other.Position == new Vector3(10, 2, 0));
    }

    [Fact]
    public void A_world_matrix_read_once_follows_every_later_move_above_it()
    {
        using var host = new HeadlessHost();
        var grandparent = new SceneObject("grandparent").Transform;
        var parent = new SceneObject("parent").Transform;
        var child = new SceneObject("child").Transform;
        parent.SetParent(grandparent);
        child.SetParent(parent);
        child.LocalPosition = new Vector3(1, 0, 0);
        // Reading before the moves matters: a matrix remembered here would be stale in the checks
        // below unless each move above it refreshes it.
        Assert.True(child.Position == new Vector3(1, 0, 0));

        grandparent.LocalPosition = new Vector3(0, 10, 0);
        Assert.True(child.Position == new Vector3(1, 10, 0));
        parent.LocalScale = new Vector3(3, 3, 1);
        Assert.True(child.Position == new Vector3(3, 10, 0));
        grandparent.LocalRotation = Quaternion.Euler(0, 0, 90);
        // The scaled offset (3, 0) turns to (0, 3), and the grandparent's own 10 is added on top.
        Assert.True(child.Position == new Vector3(0, 13, 0));

        var elsewhere = new SceneObject("elsewhere").Transform;
        elsewhere.LocalPosition = new Vector3(-5, 0, 0);
        Assert.True(child.Position == new Vector3(0, 13, 0));
        parent.SetParent(elsewhere, worldPositionStays: false);
        // The parent keeps its local scale of 3 but loses the grandparent's turn and shift, so x
        // is 3 - 5 = -2.
        Assert.True(child.Position == new Vector3(-2, 0, 0));
        // The product written out agrees with the matrices applied one after the other.
        var matrix = elsewhere.LocalToWorldMatrix * Matrix4x4.TRS(Vector3.Zero, Quaternion.Euler(0, 0, 30), new Vector3(2, 1, 1));
        Assert.True(matrix.MultiplyPoint(new Vector3(1, 1, 0)) == elsewhere.TransformPoint(Matrix4x4.TRS(Vector3.Zero, Quaternion.Euler(0, 0, 30), new Vector3(2, 1, 1)).MultiplyPoint(new Vector3(1, 1, 0))));
    }

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(30, 45, 60)]
    [InlineData(0, 270, 0)]
    public void Euler_angles_read_back_from_0_up_to_360(float x, float y, float z)
    {
        var back = Quaternion.Euler(x, y, z).EulerAngles;
        // Compares the rotations, not the angles, because different angle triples can describe the
        // same rotation.
        Assert.True(Quaternion.Euler(back) == Quaternion.Euler(x, y, z));
        Assert.InRange(back.X, 0f, 360f);
        Assert.InRange(back.Y, 0f, 360f);
        Assert.InRange(back.Z, 0f, 360f);
        // -90 reads back as 270, and 270 - 360 gives -90 again, to three decimals.
        Assert.Equal(-90f, Quaternion.Euler(0, 0, -90).EulerAngles.Z - 360f, 3);
    }

    [Fact]
    public void Vectors_differ_only_beyond_the_engine_tolerance()
    {
        Assert.True(new Vector3(1, 1, 1) == new Vector3(1f + 1e-6f, 1, 1));
        Assert.False(new Vector3(1, 1, 1) == new Vector3(1.001f, 1, 1));
        // A length of 1e-6 is treated as zero, so the result is Zero and not a unit vector.
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 0).Normalized);
    }

    [Fact]
    public void A_node_cannot_go_under_its_own_descendant()
    {
        using var host = new HeadlessHost();
        var a = new SceneObject("a").Transform;
        var b = new SceneObject("b").Transform;
        b.SetParent(a);
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }
}
