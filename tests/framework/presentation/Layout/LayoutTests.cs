/*
 * Exercises layout components in a headless scene: a switch that moves the active state between
 * children, a screen orientation watcher, position, size and collider controllers, and a keyed
 * list of templates. Each test opens its own HeadlessHost before making scene objects and disposes
 * it at the end. Components are then driven either by a direct call or by stepping the host so
 * that their own update runs. The asserts read the resulting transform, component or event list,
 * and often also a value on an axis that was not switched on, to show that it was left alone.
 */
using Quorvin.UI;
using Vorrt;

namespace Quorvin.Presentation.Tests.Layout;

public class LayoutTests
{
    /// <summary>
    /// Each digit is one child in order, 1 meaning active. From 010 forwards, the active state
    /// moves from index 1 to index 2, giving 001. From 001 it wraps to index 0, and backwards from
    /// 100 it wraps to index 2. With no child active, 000, a forward toggle turns on the first.
    /// </summary>
    [Theory]
    [InlineData("010", false, "001")]
    [InlineData("001", false, "100")]
    [InlineData("000", false, "100")]
    [InlineData("010", true, "100")]
    [InlineData("100", true, "001")]
    public void Toggling_hands_the_active_child_on_and_wraps(string before, bool backwards, string after)
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("switch");
        var toggle = owner.AddComponent<GameObjectsSwitch>();
        foreach (var state in before)
        {
            var child = new SceneObject("child");
            child.Transform.SetParent(owner.Transform);
            child.SetActive(state == '1');
        }
        toggle.ToggleNext(backwards);
        Assert.Equal(after, string.Concat(toggle.GetGameObjects().Select(child => child.ActiveSelf ? '1' : '0')));
    }

    [Fact]
    public void The_screen_manager_counts_a_square_as_portrait_and_announces_landscape_twice()
    {
        using var host = new HeadlessHost();
        var screens = new SceneObject("screen").AddComponent<ScreenManager>();
        var heard = new List<string>();
        screens.OrientationChanged += o => heard.Add("now " + o);
        screens.OrientationChangedFrameLate += o => heard.Add("late " + o);

        // The snapshot itself is thrown away; the call is made for the screen size it leaves
        // behind, which the ratio at the end depends on. Equal sides count as portrait, so no
        // change is announced.
        host.Snapshot(600, 600).Dispose();
        host.Step();
        Assert.Empty(heard);
        Assert.Equal(ScreenManager.Orientation.PORTRAIT, ScreenManager.GetCurrentOrientation());

        host.Snapshot(800, 450).Dispose();
        // Two frames leave room for the frame-late event after the immediate one. The exact list
        // also proves that each event came once and in that order.
        host.StepFrames(2);
        Assert.Equal(["now LANDSCAPE", "late LANDSCAPE"], heard);
        Assert.Equal(800f / 450f, ScreenManager.Ratio, 0.001f);
    }

    /// <summary>
    /// With the target at x 10, a factor of 0.5 gives 5 and a factor of 1.5 gives 15, so the factor
    /// is not clamped to the range 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5f)]
    [InlineData(1.5f, 15f)]
    public void Snapping_between_two_objects_may_go_beyond_the_target(float factor, float x)
    {
        using var host = new HeadlessHost();
        var source = new SceneObject("source");
        var target = new SceneObject("target");
        target.Transform.Position = new Vector3(10, 20, 5);
        var snap = new SceneObject("snap").AddComponent<SnapToObjectController>();
        snap.source = source.Transform;
        snap.target = target.Transform;
        snap.normalizedPathFactor = factor;
        // Only X is switched on, so Y and Z stay 0 although the target sits at 20 and 5.
        snap.controlX = true;
        // Called directly, so the result does not depend on a frame being stepped.
        snap.UpdatePosition();
        Assert.Equal(new Vector3(x, 0, 0), snap.Transform.Position);
    }

    [Fact]
    public void A_collider_fits_its_rect_less_margins_and_is_disabled_when_they_eat_it()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("hit", typeof(RectTransform), typeof(BoxCollider2D));
        var rect = (RectTransform)owner.Transform;
        rect.SizeDelta = new Vector2(100, 50);
        var anchor = owner.AddComponent<BoxCollider2DAnchor>();
        anchor.left = 10;
        anchor.top = 5;
        host.Step();
        var collider = owner.GetComponent<BoxCollider2D>()!;
        // The margins come off the rect: 100 - 10 = 90 wide and 50 - 5 = 45 high. The centre
        // shifts by half of each margin, 5 to the right for the left margin and 2.5 down for the
        // top one.
        Assert.Equal(new Vector2(90, 45), collider.Size);
        Assert.Equal(new Vector2(5, -2.5f), collider.Offset);

        // The side margins now add up to 210 against a width of 100, so nothing is left for the
        // collider. It is disabled and its size is not rewritten: it keeps 90 by 45, although the
        // new height would have given 35.
        anchor.right = 200;
        rect.SizeDelta = new Vector2(100, 40);
        host.Step();
        Assert.False(collider.Enabled);
        Assert.Equal(new Vector2(90, 45), collider.Size);
    }

    [Fact]
    public void A_screen_pinned_object_moves_only_on_its_axes_with_or_without_a_parent()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        // The scale of 2 makes a mix-up of local and world coordinates visible: once the object is
        // parented, its world Y would no longer come out as 9.
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var pinned = new SceneObject("pinned");
        pinned.Transform.Position = new Vector3(7, 9, 3);
        var pin = pinned.AddComponent<NormalizedPositionController>();
        pin.normalizedPos = new Vector2(0.5f, 0f);
        pin.controlX = true;
        pin.isUpdating = true;
        host.Step();
        // X is 0.5 of the screen width, here 960. Y keeps its 9 because only X is controlled,
        // while Z goes from 3 to 0 even though no axis switch covers it.
        Assert.Equal(new Vector3(960, 9, 0), pinned.Transform.Position);

        pinned.Transform.SetParent(parent.Transform);
        host.Step();
        // Compared with a tolerance because the world position now passes through the parent's
        // scale.
        Assert.Equal(9f, pinned.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void Size_followers_copy_the_followed_size_on_their_axes()
    {
        using var host = new HeadlessHost();
        var followed = new SceneObject("followed", typeof(RectTransform));
        ((RectTransform)followed.Transform).SizeDelta = new Vector2(300, 80);
        var owner = new SceneObject("follower", typeof(RectTransform), typeof(LayoutElement));
        ((RectTransform)owner.Transform).SizeDelta = new Vector2(10, 10);
        var content = owner.AddComponent<ContentSizeController>();
        content.followTransform = (RectTransform)followed.Transform;
        content.controlWidth = true;
        content.addToWidth = 20;
        var layout = owner.AddComponent<LayoutElementSizeController>();
        layout.followTransform = content.followTransform;
        layout.controlHeight = true;
        host.Step();
        // The width is the followed 300 plus the 20 added. The height stays at its own 10 because
        // only the width is controlled here.
        Assert.Equal(new Vector2(320, 10), ((RectTransform)owner.Transform).SizeDelta);
        Assert.Equal(80f, owner.GetComponent<LayoutElement>()!.PreferredHeight);
        // The width of the layout element is not controlled, so it keeps -1, the value that means
        // no preference.
        Assert.Equal(-1f, owner.GetComponent<LayoutElement>()!.PreferredWidth);
    }

    [Fact]
    public void A_list_of_templates_answers_the_first_link_of_a_key()
    {
        using var host = new HeadlessHost();
        var first = new SceneObject("first");
        // Two links share the key, so the lookup has to settle on one: the earlier entry wins. An
        // empty or unknown key gives null and does not throw.
        var list = new GameObjectList { list = { new() { key = "k", prefab = first }, new() { key = "k", prefab = new SceneObject("second") } } };
        Assert.Same(first, list.GetObject("k"));
        Assert.Null(list.GetObject(""));
        Assert.Null(list.GetObject("missing"));
    }
}
