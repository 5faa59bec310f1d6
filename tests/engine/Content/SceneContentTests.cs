/*
 * Loads scenes from YAML and checks the object tree, the bound fields, the calls and the order of
 * callbacks. The Menu text, with the note and palette that MenuContent writes beside it, feeds the
 * binding, call, callback and restart tests; the rect theory writes its own small scene. Each test
 * has its own folder and host, and loads a scene before it reads the roots. Props.Journal outlives
 * a host, so the callback test clears it before loading.
 */
namespace Vorrt.Tests.Content;

public class SceneContentTests
{
    /// <summary>
    /// Keys under Props match fields by name in camel case. References are paths: Menu/Play starts
    /// from a root, ./Play and .. start from the object holding the component, and a part after a
    /// colon names a component type. Menu and Play refer to each other, so references can be
    /// resolved only once both exist. The tests rely on the order of the roots, Menu and then
    /// Extra.
    /// </summary>
    private const string Menu = """
        scene:
          - name: Menu
            tag: MainCamera
            layer: 5
            position: [10, 20]
            rotation: 90
            scale: 2
            components:
              - Props:
                  count: 3
                  speed: 2.5
                  flag: true
                  title: "Lunch break"
                  mood: Giddy
                  sides: [Left, Top]
                  offset: [1.5, -2]
                  spot: [1, 2, 3]
                  tint: "#ff5d5d"
                  weights: [0.5, 1]
                  codes: [7, 8, 9]
                  hint: { text: Look up, delay: 1.5, steps: [1, 2] }
                  hints:
                    - { text: first }
                    - { text: second, steps: [3] }
                  scores: { a: 1, b: 2 }
                  other: Menu/Play
                  otherTransform: ./Play
                  sibling: Menu/Play
                  named: Menu/Play:Clicker
                  palette: data/palette.yaml
                  notes: notes/hello.txt
                  secret: 42
            children:
              - name: Play
                active: false
                components:
                  - Props: { sibling: .., title: inner }
                  - Clicker:
                      onClick:
                        - { target: Extra, method: Play }
                        - { target: ".:Clicker", method: Pick, argument: 4 }
                      onPick: [{ target: "Menu/Play:Clicker", method: Pick }]
              - name: Panel
                rect: { anchorMin: [0, 0], anchorMax: [1, 1], sizeDelta: [-20, -20] }
          - name: Extra
            components:
              - Clicker
        """;

    /// <summary>
    /// Makes a new folder on each call, which the caller must dispose. The paths written here have
    /// to match those named in the Menu text.
    /// </summary>
    private static ContentFolder MenuContent() => new ContentFolder()
        .Write("scenes/Menu.yaml", Menu)
        .Write("notes/hello.txt", "hello")
        .Write("data/palette.yaml", """
            asset:
              Palette:
                ink: [0, 0.5, 1]
                names: [red, blue]
            """);

    [Fact]
    public void A_scene_file_binds_every_kind_of_field_by_name()
    {
        using var content = MenuContent();
        using var host = content.Host();
        // A scene goes by its bare name, without the folder or extension, and is known before it
        // is loaded.
        Assert.True(host.Engine.Scenes.Exists("Menu"));

        host.Engine.Scenes.Load("Menu");

        var menu = host.Engine.Scenes.ActiveScene.Roots[0];
        var props = menu.GetComponent<Props>()!;
        var play = menu.Transform.Find("Play")!.SceneObject;
        Assert.Equal(("Menu", "MainCamera", 5), (menu.Name, menu.Tag, menu.Layer));
        // Two numbers are enough for a position; z is then 0.
        Assert.True(menu.Transform.LocalPosition == new Vector3(10, 20, 0));
        // A single rotation number is an angle in degrees about Z, compared to three decimals
        // because it may not come back exactly.
        Assert.Equal(90f, menu.Transform.LocalEulerAngles.Z, 3);
        // A single scale number applies to all three axes.
        Assert.True(menu.Transform.LocalScale == new Vector3(2, 2, 2));
        Assert.Equal((3, 2.5f, true, "Lunch break", Mood.Giddy, Sides.Left | Sides.Top), (props.Count, props.Speed, props.Flag, props.Title, props.Mood, props.Sides));
        Assert.True(props.Offset == new Vector2(1.5f, -2));
        Assert.True(props.Spot == new Vector3(1, 2, 3));
        // Six hex digits carry no alpha, and the colour is then opaque.
        Assert.Equal((Color)new Color32(0xff, 0x5d, 0x5d, 0xff), props.Tint);
        Assert.Equal([0.5f, 1f], props.Weights);
        Assert.Equal([7, 8, 9], props.Codes);
        Assert.Equal(("Look up", 1.5f), (props.Hint.Text, props.Hint.Delay));
        Assert.Equal([1, 2], props.Hint.Steps);
        Assert.Equal(["first", "second"], props.Hints.Select(h => h.Text));
        Assert.Equal([3], props.Hints[1].Steps);
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, props.Scores);
        Assert.Same(play, props.Other);
        Assert.Same(play.Transform, props.OtherTransform);
        Assert.Same(play.GetComponent<Props>(), props.Sibling);
        Assert.Same(play.GetComponent<Clicker>(), props.Named);
        // The other half of the cycle: the path .. on Play leads back to the Props of its parent.
        Assert.Same(props, play.GetComponent<Props>()!.Sibling);
        Assert.Equal(["red", "blue"], props.Palette!.Names);
        Assert.Equal(new Color(0, 0.5f, 1), props.Palette.Ink);
        Assert.Equal("hello", props.Notes!.Text);
        Assert.Equal(42, props.Secret);
        // Inactive from the start, yet found by path and fully bound above.
        Assert.False(play.ActiveSelf);
        // Panel lists no components; its rect key alone gives it a RectTransform.
        Assert.IsType<RectTransform>(menu.Transform.Find("Panel"));
        Assert.NotNull(host.Engine.Scenes.ActiveScene.Roots[1].GetComponent<Clicker>());
    }

    /// <summary>
    /// The parent measures 400 by 200. A stretched axis without sizeDelta fills its span, and an
    /// axis whose anchors meet keeps 100: the second case stretches only x, giving 400 and 100. A
    /// written sizeDelta is added to the span, so the third gives 400 - 20 = 380 and 200 - 20 =
    /// 180.
    /// </summary>
    [Theory]
    [InlineData("{ anchorMin: [0, 0], anchorMax: [1, 1] }", 400f, 200f)]
    [InlineData("{ anchorMin: [0, 1], anchorMax: [1, 1] }", 400f, 100f)]
    [InlineData("{ anchorMin: [0, 0], anchorMax: [1, 1], sizeDelta: [-20, -20] }", 380f, 180f)]
    [InlineData("{ anchoredPosition: [5, 5] }", 100f, 100f)]
    public void A_stretched_rect_without_a_size_fills_its_anchors_span(string rect, float width, float height)
    {
        // With two dollar signs only double braces insert a value, so the single braces of the
        // YAML stay as text.
        using var content = new ContentFolder().Write("scenes/Fill.yaml", $$"""
            scene:
              - name: Box
                rect: { sizeDelta: [400, 200] }
                children:
                  - name: Inner
                    rect: {{rect}}
            """);
        using var host = content.Host();
        host.Engine.Scenes.Load("Fill");

        var inner = (RectTransform)host.Engine.Scenes.ActiveScene.Roots[0].Transform.Find("Inner")!;
        Assert.Equal((width, height), (inner.Size.X, inner.Size.Y));
    }

    [Fact]
    public void Bound_calls_reach_their_targets_when_the_list_is_invoked()
    {
        using var content = MenuContent();
        using var host = content.Host();
        host.Engine.Scenes.Load("Menu");
        var menu = host.Engine.Scenes.ActiveScene.Roots[0];
        var extra = host.Engine.Scenes.ActiveScene.Roots[1].GetComponent<Clicker>()!;
        var inner = menu.Transform.Find("Play")!.SceneObject.GetComponent<Clicker>()!;

        // Runs both entries of onClick: Play on Extra, then Pick on this Clicker with the written
        // argument 4. Play's object is inactive, which does not stop its calls.
        inner.OnClick.Invoke();
        // The entry in onPick has no written argument, so the 9 given here reaches Pick.
        inner.OnPick.Invoke(9);

        Assert.Equal(["play"], extra.Clicked);
        Assert.Equal(["pick 4", "pick 9"], inner.Clicked);
    }

    [Fact]
    public void A_scene_is_built_before_any_callback_and_each_bound_component_finishes_first()
    {
        Props.Journal.Clear();
        using var content = MenuContent();
        using var host = content.Host();
        var load = host.Engine.Scenes.LoadAsync("Menu");
        // The asynchronous load is carried forward by frames, so the host must be stepped before
        // IsDone is read.
        host.StepFrames(3);

        Assert.True(load.IsDone);
        // Both components were bound, references included, before the first creation; the inactive one is never created.
        Assert.Equal(["Menu:bound:Play", "Play:bound:Menu", "Menu:created"], Props.Journal);
    }

    [Fact]
    public void A_restarted_scene_shares_nothing_with_the_last_one_but_data_assets()
    {
        using var content = MenuContent();
        using var host = content.Host();
        var first = host.Engine.Scenes.Load("Menu").Roots[0].GetComponent<Props>()!;
        // Changes the first instance on purpose: if the next load reused its lists, 99 would show
        // up in Weights and Steps would be empty.
        first.Weights.Add(99);
        first.Hint.Steps.Clear();
        first.Ticks = 5;

        var second = host.Engine.Scenes.Load("Menu").Roots[0].GetComponent<Props>()!;

        // Loading the scene again ends the objects of the last one, though their fields can still
        // be read for the comparison below.
        Assert.False(first.IsAlive());
        Assert.Equal([0.5f, 1f], second.Weights);
        Assert.Equal([1, 2], second.Hint.Steps);
        Assert.Equal(0, second.Ticks);
        // The palette is read once per host, so both loads hold the same object and a change to it
        // would be seen by both.
        Assert.Same(first.Palette, second.Palette);
    }
}
