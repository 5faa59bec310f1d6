/*
 * Checks how materials, meshes, textures and lights keep drawing state, and when an object shares
 * that state or holds a copy. Each test opens a HeadlessHost first, then builds scene objects and
 * reads values back. The mesh and texture tests also set up a camera on white and compare pixels
 * from host.Snapshot(). Most of the proof lies in the order: a copy is taken or a picture drawn,
 * the source is changed, and the other holder is read again.
 */
using SkiaSharp;

namespace Vorrt.Tests.Drawing;

public class StateHolderTests
{
    [Fact]
    public void Material_properties_are_addressed_by_ids_from_their_names()
    {
        using var host = new HeadlessHost();
        var id = Shader.PropertyToId("_Glow");
        Assert.Equal(id, Shader.PropertyToId("_Glow"));
        Assert.NotEqual(id, Shader.PropertyToId("_Other"));

        var material = new Material(Shader.Find("Jestreel/Glow"));
        material.SetFloat(id, 0.5f);
        material.SetInt("_Steps", 3);
        material.SetVector("_Wave", new Vector4(1, 2, 3, 4));
        material.SetColor("_Tint", Color.Red);
        // The copy is taken while _Glow is 0.5, and the source moves to 0.9 straight after.
        // Reading 0.5 below therefore shows that the copy holds its own values.
        var copy = new Material(material);
        material.SetFloat(id, 0.9f);

        Assert.Equal(0.5f, copy.GetFloat("_Glow"));
        Assert.Equal(3, copy.GetInt("_Steps"));
        Assert.True(copy.GetVector("_Wave") == new Vector4(1, 2, 3, 4));
        Assert.Equal(Color.Red, copy.GetColor("_Tint"));
        // _Tint was set to red, yet Color reads white, so Color is not backed by _Tint and is
        // white when nobody has set it.
        Assert.Equal(Color.White, copy.Color);
        Assert.True(copy.HasProperty("_Steps"));
        Assert.False(copy.HasProperty("_Missing"));
        Assert.Equal("Jestreel/Glow", copy.Shader.Name);
    }

    [Fact]
    public void Renderers_share_a_material_until_one_asks_for_its_own()
    {
        using var host = new HeadlessHost();
        var shared = new Material(Shader.Find(Shader.SpriteDefault));
        var a = new SceneObject("a").AddComponent<SpriteRenderer>();
        var b = new SceneObject("b").AddComponent<SpriteRenderer>();
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;

        a.SharedMaterial.Color = Color.Blue;
        Assert.Equal(Color.Blue, b.SharedMaterial!.Color);

        // Reading Material gives this renderer its own instance. From then on its SharedMaterial
        // returns that same instance, while b stays on the blue one.
        var own = a.Material;
        own.Color = Color.Green;
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.Equal(Color.Blue, b.SharedMaterial.Color);
    }

    [Fact]
    public void A_mesh_keeps_its_vertex_colours_and_each_object_can_take_its_own_copy()
    {
        using var host = new HeadlessHost();
        Pictures.StageCamera(Color.White);
        var mesh = new Mesh
        {
            Vertices = [new Vector3(-1, -1), new Vector3(1, -1), new Vector3(1, 1), new Vector3(-1, 1)],
            Triangles = [0, 1, 2, 0, 2, 3],
            Colors = [Color.Red, Color.Red, Color.Red, Color.Red],
        };
        var first = new SceneObject("first", typeof(MeshFilter), typeof(MeshRenderer)).GetComponent<MeshFilter>()!;
        first.SharedMesh = mesh;
        // This object has no MeshRenderer, so both pictures show the first object alone; the
        // second is only there to hold the shared mesh.
        var second = new SceneObject("second", typeof(MeshFilter)).GetComponent<MeshFilter>()!;
        second.SharedMesh = mesh;

        using (var picture = host.Snapshot()) Pictures.Near(SKColors.Red, Pictures.At(picture, 960, 540));
        // The colours are read into an array, filled and assigned back through Mesh, which gives
        // the first object its own copy. The second still reads red from the shared mesh.
        var colours = first.Mesh.Colors;
        Array.Fill(colours, Color.Blue);
        first.Mesh.Colors = colours;

        Assert.Equal(Color.Red, second.SharedMesh!.Colors[0]);
        using (var picture = host.Snapshot()) Pictures.Near(SKColors.Blue, Pictures.At(picture, 960, 540));
        // With four vertices the valid indices are 0 to 3, so 9 is refused at the assignment and
        // not later when drawing.
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.Triangles = [0, 1, 9]);
    }

    [Fact]
    public void A_sprite_made_from_a_texture_shows_its_pixels_after_apply()
    {
        using var host = new HeadlessHost();
        Pictures.StageCamera(Color.White);
        var texture = new Texture2D(2, 2);
        // Rows run from the bottom up: red and green below, blue and black above. Each texel
        // covers 100 stage units, so texel (0, 0) spans x 860 to 960 and y 440 to 540, with its
        // middle at (910, 490). Blue is one row up, at (910, 590).
        texture.SetPixels([Color.Red, Color.Green, Color.Blue, Color.Black]);
        texture.Apply();
        var renderer = new SceneObject("photo").AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(texture, pixelsPerUnit: 1f);

        // 200 x 200 stage units around the centre; the texture's first row is its bottom.
        using (var picture = host.Snapshot())
        {
            Pictures.Near(SKColors.Red, Pictures.At(picture, 910, 490));
            Pictures.Near(SKColors.Blue, Pictures.At(picture, 910, 590));
        }
        texture.SetPixel(0, 0, Color.White);
        texture.Apply();
        using (var picture = host.Snapshot()) Pictures.Near(SKColors.White, Pictures.At(picture, 910, 490));
    }

    [Fact]
    public void A_light_holds_its_colour_for_whoever_reads_it()
    {
        using var host = new HeadlessHost();
        var light = new SceneObject("lamp").AddComponent<Light>();
        light.Color = new Color(1, 0.9f, 0.5f);
        var copy = SceneObject.Instantiate(light);
        Assert.Equal(new Color(1, 0.9f, 0.5f), copy.Color);
    }
}
