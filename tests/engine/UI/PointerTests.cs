/*
 * Sends clicks and drags through a headless host and checks which object receives them. Each test
 * creates its host first, builds its objects at known stage positions and steps the host once
 * before the first input. The outcome is then read from click counters, the position of the
 * scrolled content or the slider's value.
 */
using Vorrt.Tests.Drawing;

namespace Vorrt.Tests.UI;

/// <summary>Clicks and drags sent through the real input queue reach the UI and the world in drawing order.</summary>
public class PointerTests
{
    /// <summary>
    /// Counts the clicks that reach an object in the world; the sprite carrying it also gets a
    /// BoxCollider2D.
    /// </summary>
    private sealed class Clickable : Behaviour, IClickHandler
    {
        public int Clicks;
        public void OnClicked(PointerEvent pointer) => Clicks++;
    }

    [Fact]
    public void A_click_reaches_the_button_on_top_and_a_full_screen_shadow_shields_what_lies_beneath()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        Pictures.StageCamera();
        var sprite = Pictures.Sprite(art, "blue");
        sprite.SceneObject.AddComponent<BoxCollider2D>();
        var world = sprite.SceneObject.AddComponent<Clickable>();
        var canvas = Pictures.Canvas();
        var button = Pictures.Ui<Image>(canvas, 100, 100, 200, 100).SceneObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        host.Step();

        // The button covers 100 to 300 across and 100 to 200 down, so the first click lands on it.
        // The second falls outside it and reaches the sprite.
        host.Click(new Vector2(150, 150));
        host.Click(new Vector2(1000, 550));
        Assert.Equal(1, clicks);
        Assert.Equal(1, world.Clicks);

        // The half-transparent image spans the whole stage, so repeating the same two clicks must
        // leave both counters at one.
        var popup = Pictures.Canvas(10);
        Pictures.Ui<Image>(popup, 0, 0, Stage.Width, Stage.Height, "shadow").Color = new Color(0, 0, 0, 0.5f);
        host.Click(new Vector2(150, 150));
        host.Click(new Vector2(1000, 550));
        Assert.Equal(1, clicks);
        Assert.Equal(1, world.Clicks);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_a_list_scrolls_the_list_and_clicks_nothing()
    {
        using var host = new HeadlessHost();
        var canvas = Pictures.Canvas();
        var view = Pictures.Ui<Image>(canvas, 100, 100, 300, 200, "view");
        var scroll = view.SceneObject.AddComponent<ScrollList>();
        var content = Pictures.Ui<Image>(view, 0, -400, 300, 600, "content").RectTransform;
        scroll.Content = content;
        var button = Pictures.Ui<Image>(content, 0, 500, 300, 100, "item").SceneObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        host.Step();

        // The item spans 200 to 300 down the stage (100 - 400 + 500), so the press lands on it.
        // Dragging 100 down moves the content from -400 to -300.
        host.Drag(new Vector2(200, 250), new Vector2(200, 350));
        Assert.Equal(0, clicks);
        Assert.Equal(-300f, content.AnchoredPosition.Y, 0.01f);
        Assert.NotEqual(Look.Pressed, button.Look);
    }

    [Fact]
    public void A_slider_follows_the_pointer_that_pressed_it()
    {
        using var host = new HeadlessHost();
        var canvas = Pictures.Canvas();
        var slider = Pictures.Ui<Image>(canvas, 100, 100, 400, 40).SceneObject.AddComponent<Slider>();
        host.Step();

        // The drag ends far below the slider, yet its x still counts: (400 - 100) / 400 = 0.75.
        host.Drag(new Vector2(150, 120), new Vector2(400, 500));
        Assert.Equal(0.75f, slider.Value, 0.01f);
    }
}
