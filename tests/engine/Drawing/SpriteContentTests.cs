/*
 * Checks that scene and template files can name sprites by file and group, and that such sprites
 * land where the drawing has them unless told otherwise. Each test writes the shared drawing and
 * its YAML into a content folder, makes a host from it and loads the scene Level. Results are read
 * from the objects' positions, from a snapshot or from the host's log.
 */
using SkiaSharp;
using Vorrt.Tests.Content;

namespace Vorrt.Tests.Drawing;

public class SpriteContentTests
{
    /// <summary>
    /// Red uses the short sprite key and takes its place from the drawing. Kept spells out the
    /// renderer with placeFromArt false, so it stays at the origin.
    /// </summary>
    private const string Scene = """
        scene:
          - name: Camera
            tag: MainCamera
            position: [0, 0, -10]
            components:
              - Camera: { backgroundColor: "#ffffff" }
          - name: Red
            sprite: art/art.svg#red
          - name: Kept
            components:
              - SpriteRenderer: { sprite: art/art.svg#blue, placeFromArt: false }
          - name: Title
            components:
              - RectTransform: {}
              - Canvas: {}
            children:
              - name: Caption
                components:
                  - Label: { text: Hello, fontSize: 40, font: fonts/display.ttf }
        """;

    [Fact]
    public void Content_names_sprites_by_file_and_group_and_they_take_their_place_from_the_drawing()
    {
        using var content = new ContentFolder()
            .Write("art/art.svg", Pictures.Art)
            .Write("scenes/Level.yaml", Scene);
        Directory.CreateDirectory(Path.Combine(content.Root, "fonts"));
        // The test needs this font at this path on the machine, as File.Copy throws if it is
        // missing. The copy's file name differs from the family name checked below.
        File.Copy("/usr/share/fonts/truetype/dejavu/DejaVuSansMono.ttf", Path.Combine(content.Root, "fonts", "display.ttf"), overwrite: false);
        using var host = content.Host();

        host.Engine.Scenes.Load("Level");
        var red = SceneObject.Find("Red")!;
        var kept = SceneObject.Find("Kept")!;

        // The red square's centre is at stage (150, 150). Measured from the stage centre (960,
        // 540) at 100 units per world unit, that is (-8.1, -3.9).
        Assert.True(red.Transform.Position == new Vector3(-8.1f, -3.9f, 0));
        Assert.True(kept.Transform.Position == Vector3.Zero);
        Assert.Same(red.GetComponent<SpriteRenderer>()!.Sprite, Resources.Load<Sprite>("art/art.svg#red"));
        Assert.Equal("DejaVu Sans Mono", SceneObject.Find("Title/Caption")!.GetComponent<Label>()!.Font!.FamilyName);
        using var picture = host.Snapshot();
        Pictures.Near(SKColors.Red, Pictures.At(picture, 150, 150));
    }

    [Fact]
    public void A_sprite_a_template_places_on_its_parent_stays_there_in_every_copy()
    {
        using var content = new ContentFolder()
            .Write("art/art.svg", Pictures.Art)
            .Write("templates/pin.yaml", """
                template:
                  name: Pin
                  position: [-8.1, -3.9]
                  children:
                    - name: Dot
                      sprite: art/art.svg#red
                """)
            .Write("scenes/Level.yaml", """
                scene:
                  - template: templates/pin.yaml
                    position: [2, 1]
                """);
        using var host = content.Host();

        host.Engine.Scenes.Load("Level");
        var pin = SceneObject.Find("Pin")!;
        var copy = SceneObject.Instantiate(pin, new Vector3(-3, 2, 0), Quaternion.Identity);

        // Pin's position in the template equals the red square's place, so Dot has no offset from
        // its parent. Placing Dot from the drawing again in a copy would pull it back to (-8.1,
        // -3.9).
        Assert.True(pin.Transform.Find("Dot")!.Position == new Vector3(2, 1, 0));
        Assert.True(copy.Transform.Find("Dot")!.Position == new Vector3(-3, 2, 0));
    }

    [Fact]
    public void A_group_the_drawing_lacks_is_a_content_error_with_its_file()
    {
        using var content = new ContentFolder()
            .Write("art/art.svg", Pictures.Art)
            .Write("scenes/Level.yaml", """
                scene:
                  - name: Ghost
                    sprite: art/art.svg#ghost
                """);
        using var host = content.Host();
        // The sprite key stands on the third line of the scene file, so the error must point
        // there; adding a line above it changes this number.
        host.Expect(LogType.Error, "scenes/Level.yaml:3");

        host.Engine.Scenes.Load("Level");

        Assert.Contains(host.Logs, e => e.Type == LogType.Error && e.Text.Contains("art/art.svg#ghost"));
    }
}
