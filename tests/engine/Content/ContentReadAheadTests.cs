using Vorrt.Tests.Drawing;

namespace Vorrt.Tests.Content;

/// <summary>A scene's files read on a worker before it loads: what loads is what they held then, and their faults are told as ever.</summary>
public class ContentReadAheadTests
{
    private const string Scene = "scenes/Menu.yaml";

    [Fact]
    public void The_scene_and_the_templates_it_names_are_read_ahead_and_built_from_what_was_read()
    {
        using var content = new ContentFolder()
            .Write(Scene, "scene:\n  - template: templates/panel.yaml\n")
            .Write("templates/panel.yaml", "template:\n  name: Panel\n  children:\n    - template: templates/button.yaml\n")
            .Write("templates/button.yaml", "template:\n  name: Button\n");
        using var host = content.Host();

        ContentScenes.ReadAhead("Menu");
        ContentReadAhead.Finish();
        // Files changed after they were read ahead: the load builds from the reading, so it took no read of its own.
        content.Write("templates/panel.yaml", "template:\n  name: Changed\n").Write("templates/button.yaml", "template:\n  name: Changed\n");
        var scene = host.Engine.Scenes.Load("Menu");

        var panel = Assert.Single(scene.Roots);
        Assert.Equal("Panel", panel.Name);
        Assert.Equal("Button", Assert.Single(panel.Transform.Children).SceneObject.Name);
    }

    [Fact]
    public void The_drawings_a_scene_names_are_parsed_ahead_once_and_its_sprites_are_cut_from_that_parse()
    {
        using var content = new ContentFolder()
            .Write(Scene, "scene:\n  - template: templates/pin.yaml\n  - name: Blue\n    sprite: art/art.svg#blue\n")
            .Write("templates/pin.yaml", "template:\n  name: Red\n  sprite: art/art.svg#red\n")
            .Write("art/art.svg", Pictures.Art);
        using var host = content.Host();

        ContentScenes.ReadAhead("Menu");
        ContentReadAhead.Finish();
        Assert.Equal(1, SvgArt.ParsedCount);
        // The drawing changed after it was read ahead: the load cuts from the parse, so it made no parse of its own.
        content.Write("art/art.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\"/>");
        host.Engine.Scenes.Load("Menu");

        Assert.NotNull(SceneObject.Find("Red")!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.NotNull(SceneObject.Find("Blue")!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(1, SvgArt.ParsedCount);
        host.Step();
        Assert.Equal(0, SvgArt.ParsedCount);
    }

    [Fact]
    public void A_fault_in_a_file_read_ahead_is_told_with_its_file_and_line_when_the_scene_loads()
    {
        using var content = new ContentFolder()
            .Write(Scene, "scene:\n  - template: templates/broken.yaml\n  - template: ../outside.yaml\n")
            .Write("templates/broken.yaml", "template:\n  name: Broken\n  children: [\n");
        using var host = content.Host();
        host.Expect(LogType.Error, "templates/broken.yaml:4: Malformed YAML");
        host.Expect(LogType.Error, "scenes/Menu.yaml:3: The path '../outside.yaml' leaves the content root");

        ContentScenes.ReadAhead("Menu");
        ContentReadAhead.Finish();
        var scene = host.Engine.Scenes.Load("Menu");

        Assert.True(scene.HasContentFaults);
        Assert.Empty(scene.Roots);
    }
}
