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
