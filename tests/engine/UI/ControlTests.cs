/*
 * Drives buttons, toggles, sliders and a scrolling list by calling their pointer methods directly,
 * without going through input events or picking. Each test builds its control on an Image in a
 * fresh HeadlessHost, and most step the host once before the first interaction. The tests then
 * read the control's state, the drawn colour or sprite of its graphics, and the events its
 * listeners collected. Because picking is bypassed, a pointer position may lie outside the
 * control.
 */
using Vorrt.Tests.Drawing;

namespace Vorrt.Tests.UI;

public class ControlTests
{
    [Fact]
    public void A_button_shows_its_four_looks_and_clicks_only_while_interactable()
    {
        using var host = new HeadlessHost();
        var canvas = Pictures.Canvas();
        var button = Pictures.Ui<Image>(canvas, 100, 100, 200, 80).SceneObject.AddComponent<Button>();
        // With no fade the tint is complete as soon as the look changes, so DrawnColor can be
        // compared without stepping the host.
        button.Tints.FadeDuration = 0f;
        // The test never assigns a target; the button has taken the Image on its own object.
        var image = (Image)button.TargetGraphic!;
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        host.Step();

        Assert.Equal(Look.Normal, button.Look);
        button.PointerEntered();
        Assert.Equal(Look.Hover, button.Look);
        Assert.Equal(button.Tints.HoverColor, image.DrawnColor);
        button.PointerPressed(new Vector2(150, 150));
        Assert.Equal(Look.Pressed, button.Look);
        Assert.Equal(button.Tints.PressedColor, image.DrawnColor);
        button.PointerReleased(new Vector2(150, 150));
        button.PointerClicked();
        Assert.Equal(1, clicks);
        // Tints affect DrawnColor only. The image's own Color stays white through every look, so a
        // tint never overwrites what the user set.
        Assert.Equal(Color.White, image.Color);

        button.Interactable = false;
        Assert.Equal(Look.Disabled, button.Look);
        Assert.Equal(button.Tints.DisabledColor, image.DrawnColor);
        button.PointerClicked();
        Assert.Equal(1, clicks);

        // The button's own flag is turned back on first, so that the canvas group above it is the
        // only thing left that can disable it.
        button.Interactable = true;
        canvas.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
        host.Step();
        Assert.Equal(Look.Disabled, button.Look);
        button.PointerClicked();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_look_fades_in_over_the_fade_duration_whatever_the_time_scale()
    {
        using var host = new HeadlessHost();
        var canvas = Pictures.Canvas();
        var button = Pictures.Ui<Image>(canvas, 100, 100, 200, 80).SceneObject.AddComponent<Button>();
        button.Tints.PressedColor = Color.Black;
        button.Tints.FadeDuration = 0.25f;
        // With scaled time standing still, the fade can progress only on unscaled time.
        Time.TimeScale = 0f;
        host.Step();

        button.PointerPressed(default);
        Assert.Equal(Color.White, button.TargetGraphic!.DrawnColor);
        // 0.125 s is half of the 0.25 s fade, so white to black stands near 0.5. The next 0.25 s
        // overshoots the end, and the colour must stop at black.
        host.StepSeconds(0.125f);
        Assert.Equal(0.5f, button.TargetGraphic.DrawnColor.R, 0.05f);
        host.StepSeconds(0.25f);
        Assert.Equal(Color.Black, button.TargetGraphic.DrawnColor);
    }

    [Fact]
    public void A_button_can_swap_sprites_for_its_looks()
    {
        using var host = new HeadlessHost();
        var art = Pictures.WriteArt(host);
        var canvas = Pictures.Canvas();
        var image = Pictures.Ui<Image>(canvas, 100, 100, 200, 80);
        var normal = Sprite.Load(art, "red");
        var pressed = Sprite.Load(art, "blue");
        image.Sprite = normal;
        var button = image.SceneObject.AddComponent<Button>();
        button.LookChange = LookChange.SpriteSwap;
        // Only the pressed look has a sprite. Hovering at the end therefore falls back to the
        // image's normal sprite instead of clearing it.
        button.Sprites = new LookSprites { PressedSprite = pressed };

        button.PointerPressed(default);
        Assert.Same(pressed, image.Sprite);
        button.PointerReleased(default);
        Assert.Same(normal, image.Sprite);
        button.PointerEntered();
        Assert.Same(normal, image.Sprite);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on_and_report_each_change()
    {
        using var host = new HeadlessHost();
        var canvas = Pictures.Canvas();
        var group = canvas.SceneObject.AddComponent<ToggleSet>();
        var changes = new List<string>();
        // Builds a toggle that belongs to the group, with a child image as its checkmark, and logs
        // each change as "name=value", so the order of events across toggles can be compared.
        Toggle Make(string name)
        {
            var toggle = Pictures.Ui<Image>(canvas, 0, 0, 10, 10, name).SceneObject.AddComponent<Toggle>();
            toggle.Set = group;
            toggle.Checkmark = Pictures.Ui<Image>(toggle, 0, 0, 10, 10, name + "-check");
            toggle.OnValueChanged.AddListener(on => changes.Add($"{name}={on}"));
            return toggle;
        }
        var a = Make("a");
        var b = Make("b");
        host.Step();

        a.PointerClicked();
        b.PointerClicked();
        // The second click on b would leave the group with none on, so it is refused and raises no
        // event. The list shows that a is switched off before b reports being on.
        b.PointerClicked();
        Assert.False(a.IsOn);
        Assert.True(b.IsOn);
        Assert.Equal(["a=True", "a=False", "b=True"], changes);
        Assert.Equal(0f, a.Checkmark!.DrawnColor.A);
        Assert.Equal(1f, b.Checkmark!.DrawnColor.A);

        // Now b may switch itself off, which adds a fourth entry. Setting it on again without
        // notifying changes the state but leaves the count at 4.
        group.AllowSwitchOff = true;
        b.PointerClicked();
        Assert.False(group.AnyTogglesOn());
        b.SetIsOnWithoutNotify(true);
        Assert.Equal(4, changes.Count);
    }

    /// <summary>
    /// The slider covers x 100..300 and y 100..200. Pressing at x 150 gives 50 / 200 = 0.25, or
    /// 0.75 from the right; y 175 gives 75 / 100 = 0.75. A press at 600 is clamped to 1. With whole
    /// numbers up to 4, x 160 gives 0.3 × 4 = 1.2, which rounds to 1.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 150f, 150f, false, 0.25f)]
    [InlineData(SliderDirection.RightToLeft, 150f, 150f, false, 0.75f)]
    [InlineData(SliderDirection.BottomToTop, 150f, 175f, false, 0.75f)]
    [InlineData(SliderDirection.LeftToRight, 600f, 150f, false, 1f)]
    [InlineData(SliderDirection.LeftToRight, 160f, 150f, true, 1f)]
    public void A_slider_takes_its_value_from_where_it_is_pressed(SliderDirection direction, float x, float y, bool whole, float expected)
    {
        using var host = new HeadlessHost();
        var canvas = Pictures.Canvas();
        var slider = Pictures.Ui<Image>(canvas, 100, 100, 200, 100).SceneObject.AddComponent<Slider>();
        slider.Direction = direction;
        slider.WholeNumbers = whole;
        slider.MaxValue = whole ? 4f : 1f;
        var fill = Pictures.Ui<Image>(slider, 0, 0, 0, 0, "fill").RectTransform;
        slider.FillRect = fill;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);
        host.Step();

        slider.PointerPressed(new Vector2(x, y));
        Assert.Equal(expected, slider.Value, 0.001f);
        // A press raises exactly one change, carrying the final value after clamping and rounding.
        Assert.Equal([expected], values);
        // The fill follows the normalized value, not the raw one: in the whole-number case 1 of 4
        // puts the anchor at 0.25.
        if (direction == SliderDirection.LeftToRight) Assert.Equal(slider.NormalizedValue, fill.AnchorMax.X, 0.001f);
    }

    [Fact]
    public void A_slider_holds_its_value_inside_its_range()
    {
        using var host = new HeadlessHost();
        var canvas = Pictures.Canvas();
        var slider = Pictures.Ui<Image>(canvas, 0, 0, 100, 10).SceneObject.AddComponent<Slider>();
        slider.MinValue = 2;
        slider.MaxValue = 6;
        slider.Value = 10;
        Assert.Equal(6f, slider.Value);
        // Half of the range 2..6 is 2 + 0.5 × 4 = 4, so the minimum counts as the zero point.
        slider.NormalizedValue = 0.5f;
        Assert.Equal(4f, slider.Value);
        slider.Value = -3;
        Assert.Equal(2f, slider.Value);
    }

    [Fact]
    public void A_scrolling_list_moves_with_a_drag_and_the_wheel_and_stops_at_its_ends()
    {
        using var host = new HeadlessHost();
        var canvas = Pictures.Canvas();
        var view = Pictures.Ui<Image>(canvas, 100, 100, 300, 400, "view");
        view.SceneObject.AddComponent<RectClip>();
        var scroll = view.SceneObject.AddComponent<ScrollList>();
        var content = Pictures.Ui<Image>(view, 0, 0, 300, 0, "content").RectTransform;
        var layout = content.SceneObject.AddComponent<ColumnLayout>();
        layout.FitContent = true;
        layout.Spacing = 10;
        for (var i = 0; i < 10; i++)
        {
            var row = Pictures.Ui<Image>(content, 0, 0, 300, 50, "row" + i);
            // The preferred height of 90 wins over the 50 the row was made with. Ten rows and nine
            // gaps make 10 × 90 + 9 × 10 = 990.
            row.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 90;
        }
        layout.Arrange();
        // Anchors and pivot move to the top left so that an anchored y of 0 means the list is at
        // its top and a growing y moves the content up. The position is zeroed last because it is
        // measured from these anchors.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(0, 1);
        content.Pivot = new Vector2(0, 1);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        host.Step();

        Assert.Equal(990f, content.Size.Y);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        Assert.Equal(-100f, content.GetChild(1).LocalPosition.Y);

        scroll.PointerPressed(new Vector2(200, 200));
        // The view is 400 high, so the list can travel 990 - 400 = 590. Dragging up by 295 is half
        // of that; normalized, 1 is the top and 0 the bottom.
        scroll.PointerDragged(new Vector2(200, 495));
        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 0.001f);
        scroll.PointerDragged(new Vector2(200, 5000));
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 0.001f);
        scroll.PointerReleased(default);

        // A positive wheel value scrolls towards the top and is held there however large it is. A
        // step of -1 moves the content 40 units towards the end.
        scroll.Scrolled(100);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        scroll.Scrolled(-1);
        Assert.Equal(40f, content.AnchoredPosition.Y, 0.001f);
        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(590f, content.AnchoredPosition.Y, 0.001f);
    }
}
