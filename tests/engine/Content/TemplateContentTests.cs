/*
 * Checks that templates written in YAML can build on one another, be placed in scenes, be loaded
 * as resources and be named by component fields. Buttons writes a base button, a second template
 * built on it and a scene that uses both. Each test makes its own content folder, adds any further
 * scene file, makes a host from the folder and then reads the scene objects that come out. The
 * using declarations dispose the host before its folder.
 */
namespace Vorrt.Tests.Content;

public class TemplateContentTests
{
    /// <summary>
    /// The label's values come from three levels: button.yaml sets the text Press in black,
    /// play-button.yaml changes only the text, and Menu.yaml changes only the name and colour. Keep
    /// each level silent about what it doesn't change, or the merge is no longer tested. The second
    /// child of Canvas uses button.yaml bare and shows its unchanged values.
    /// </summary>
    private static ContentFolder Buttons() => new ContentFolder()
        .Write("templates/button.yaml", """
            template:
              name: Button
              position: [5, 5]
              components:
                - Clicker: { onClick: [{ target: "Button:Clicker", method: Play }] }
                - Props: { other: Button/Label, weights: [1] }
              children:
                - name: Label
                  components:
                    - Caption: { text: Press, colour: "#000000" }
            """)
        .Write("templates/play-button.yaml", """
            template:
              template: templates/button.yaml
              name: PlayButton
              overrides:
                Label:
                  components:
                    - Caption: { text: Play }
            """)
        .Write("scenes/Menu.yaml", """
            scene:
              - name: Canvas
                children:
                  - template: templates/play-button.yaml
                    name: Start
                    position: [100, 50]
                    active: false
                    components:
                      - Props: { count: 2 }
                    overrides:
                      Label:
                        name: Caption
                        components:
                          - Caption: { colour: "#ffffff" }
                    children:
                      - name: Badge
                  - template: templates/button.yaml
            """);

    [Fact]
    public void Templates_nest_and_each_level_overrides_fields_names_placement_flags_and_children()
    {
        using var content = Buttons();
        using var host = content.Host();
        host.Engine.Scenes.Load("Menu");
        var canvas = host.Engine.Scenes.ActiveScene.Roots[0].Transform;
        var start = canvas.GetChild(0).SceneObject;
        var plain = canvas.GetChild(1).SceneObject;

        Assert.Equal(("Start", false), (start.Name, start.ActiveSelf));
        // The scene's position replaces the template's [5, 5]; adding them would give (105, 55).
        Assert.True(start.Transform.LocalPosition == new Vector3(100, 50, 0));
        Assert.Equal(["Caption", "Badge"], start.Transform.Children.Select(c => c.Name));
        var caption = start.Transform.GetChild(0).GetComponent<Caption>()!;
        // Play comes from the middle level and white from the scene, so overrides merge field by
        // field. Replacing the whole component would lose the text.
        Assert.Equal(("Play", Color.White), (caption.Text, caption.Colour));
        var props = start.GetComponent<Props>()!;
        Assert.Equal(2, props.Count);
        Assert.Single(start.GetComponents<Props>());
        // References inside a template point into each copy, not at the template.
        Assert.Same(caption.SceneObject, props.Other);
        // The file calls its target Button, yet this copy is named Start: the reference must
        // survive the renaming.
        Assert.Same(start.GetComponent<Clicker>(), start.GetComponent<Clicker>()!.OnClick.Calls[0].Target);

        Assert.Equal(("Button", true), (plain.Name, plain.ActiveSelf));
        Assert.True(plain.Transform.LocalPosition == new Vector3(5, 5, 0));
        Assert.Equal("Press", plain.Transform.GetChild(0).GetComponent<Caption>()!.Text);
        Assert.NotSame(props.Weights, plain.GetComponent<Props>()!.Weights);
    }

    [Fact]
    public void A_template_from_resources_is_read_once_and_every_copy_stands_alone()
    {
        using var content = Buttons();
        using var host = content.Host();
        var template = Resources.Load<SceneObject>("templates/button")!;
        Assert.Same(template, Resources.Load<SceneObject>("templates/button.yaml"));
        Assert.Same(template.GetComponent<Props>(), Resources.Load<Props>("templates/button"));
        Assert.False(template.ActiveInHierarchy);

        var one = SceneObject.Instantiate(template);
        var two = SceneObject.Instantiate(template);
        // Changes one copy through its list and its event; a shared list would show [1, 7] in the
        // other copy or the template.
        one.GetComponent<Props>()!.Weights.Add(7);
        one.GetComponent<Clicker>()!.OnClick.Invoke();

        Assert.True(one.ActiveInHierarchy);
        Assert.Equal([1f], two.GetComponent<Props>()!.Weights);
        Assert.Equal([1f], template.GetComponent<Props>()!.Weights);
        Assert.Equal(["play"], one.GetComponent<Clicker>()!.Clicked);
        Assert.Empty(two.GetComponent<Clicker>()!.Clicked);
    }

    [Fact]
    public void A_field_may_name_a_template_and_gets_its_root_or_a_component_of_it()
    {
        using var content = Buttons().Write("scenes/Spawner.yaml", """
            scene:
              - name: Spawner
                components:
                  - Props: { prefab: templates/button.yaml, named: templates/button.yaml }
            """);
        using var host = content.Host();
        var props = host.Engine.Scenes.Load("Spawner").Roots[0].GetComponent<Props>()!;

        Assert.Same(Resources.Load<SceneObject>("templates/button"), props.Prefab);
        // The same path gives one field the root object and the other the root's Transform.
        Assert.Same(props.Prefab!.Transform, props.Named);
    }
}
