/*
 * Tests the pieces around the popup manager: panel depths, the tween provider named by a popup,
 * the popup factory, and the curve and shadow tweens. The first and the factory tests use
 * PopupStage, while the others need only a HeadlessHost. Timed tweens are checked by stepping the
 * host to a point inside the move and then past its end. Callback counters show whether a move
 * completed, was cancelled or was replaced.
 */
using Quorvin.VorrtUI;
using Vorrt;

namespace Quorvin.Presentation.Tests.Popups;

public class PopupPartsTests
{
    /// <summary>
    /// A bare panel that only stores its depth, so any change seen in a test was made by the
    /// manager.
    /// </summary>
    private sealed class DepthPanel : Behaviour, IPanel
    {
        public int depth { get; set; }
        public bool GenerateNormals { get; set; }
    }

    /// <summary>
    /// Exists so that the name lookup succeeds and the interface check is what fails.
    /// </summary>
    private sealed class NotATween;

    [Fact]
    public void Panel_depths_rise_by_the_base_depth_once_and_come_back_at_close()
    {
        using var stage = new PopupStage();
        stage.Manager.popupsLayer!.AddComponent<DepthPanel>();
        var manager = new SceneObject("second").AddComponent<PopupManager>();
        var layer = new SceneObject("layer", typeof(DepthPanel));
        // The layer's depth is the base added to each panel of a popup: 3 becomes 103 and 5
        // becomes 105, which keeps their order within the popup. The inner panel lies below the
        // outer one and must still be raised only once, not to 205.
        layer.GetComponent<DepthPanel>()!.depth = 100;
        manager.popupsLayer = layer;
        manager.popupTweenProvider = stage.Tweens;
        manager.Initialize();

        var popup = new SceneObject("deep", typeof(DepthPanel)).AddComponent<StoryPopup>();
        var inner = new SceneObject("inner", typeof(DepthPanel));
        inner.Transform.SetParent(popup.Transform);
        popup.GetComponent<DepthPanel>()!.depth = 3;
        inner.GetComponent<DepthPanel>()!.depth = 5;

        popup.Show(manager, null);
        Assert.Equal(103, popup.GetComponent<DepthPanel>()!.depth);
        Assert.Equal(105, inner.GetComponent<DepthPanel>()!.depth);

        popup.Close();
        stage.Tweens.FinishAll();
        // Closing takes the base off again. Without that, a popup shown several times would climb
        // by 100 each time.
        Assert.Equal(3, popup.GetComponent<DepthPanel>()!.depth);
        Assert.Equal(5, inner.GetComponent<DepthPanel>()!.depth);
    }

    /// <summary>
    /// The two rows fail at different stages: the first name matches no type, the second finds a
    /// type that is not a tween provider. The plus sign is how .NET writes a nested type's full
    /// name.
    /// </summary>
    [Theory]
    [InlineData("No.Such.Type", "Invalid custom tween provider class name - type doesn't exists.")]
    [InlineData("Quorvin.Presentation.Tests.Popups.PopupPartsTests+NotATween", "Invalid custom tween provider class name - type exists but doesn't implements IPopupTweenProvider.")]
    public void A_bad_tween_class_name_logs_and_leaves_no_custom_provider(string className, string error)
    {
        using var host = new HeadlessHost();
        var popup = new SceneObject("p").AddComponent<StoryPopup>();
        popup.customTweenProviderClassName = className;
        // The name is resolved when the property is read, not when it is set, so the error is
        // expected just before the read.
        host.Expect(LogType.Error, error);
        Assert.Null(popup.customTweenProvider);
    }

    [Fact]
    public void A_tween_class_name_makes_a_new_provider_on_every_read()
    {
        using var host = new HeadlessHost();
        var popup = new SceneObject("p").AddComponent<StoryPopup>();
        popup.customTweenProviderClassName = typeof(HeldTweens).FullName!;
        var first = popup.customTweenProvider;
        Assert.IsType<HeldTweens>(first);
        // Each read creates another object, so code that starts a move and may cancel it later has
        // to keep the provider it got.
        Assert.NotSame(first, popup.customTweenProvider);
    }

    [Fact]
    public void The_factory_prefers_run_time_then_resource_then_listed_templates()
    {
        using var stage = new PopupStage();
        SceneObject Template(string name)
        {
            var template = new SceneObject(name, typeof(StoryPopup));
            template.SetActive(false);
            return template;
        }
        var factory = new SceneObject("factory").AddComponent<PopupFactory>();
        factory.popupPrefabs.Add(new StringGameObjectPair { Key = "menu", Value = Template("listed") });
        // Has the same key as the entry before it; the earlier one is used.
        factory.popupPrefabs.Add(new StringGameObjectPair { Key = "menu", Value = Template("second") });
        // Leads to no resource. Creation then falls through to the listed templates without
        // failing.
        factory.dynamicLoadedPopups.Add(new StringStringPair { Key = "menu", Value = "popups/missing" });
        // The factory refuses to create anything until it has been given a manager.
        Assert.Throws<InvalidOperationException>(() => factory.Create("menu"));

        factory.Initialize(stage.Manager);
        // Only the start of the name is compared, so a suffix added to the copy does not matter.
        Assert.StartsWith("listed", factory.Create("menu").SceneObject.Name);
        factory.Register("menu", Template("registered"));
        Assert.StartsWith("registered", factory.Create("menu").SceneObject.Name);
        // Removing the run-time template uncovers the listed one again, as registering had not
        // replaced it.
        factory.Unregister("menu");
        Assert.StartsWith("listed", factory.Create("menu").SceneObject.Name);

        var shown = factory.Show("menu", null);
        Assert.Same(shown, stage.Manager.CurrentPopup);
        // Assert.Throws wants the exact type, so a subclass of Exception would fail here.
        Assert.Throws<Exception>(() => factory.Create("nothing"));
        Assert.Throws<ArgumentNullException>(() => factory.Register("", Template("x")));
    }

    [Fact]
    public void The_curve_provider_slides_a_popup_into_place_in_its_time_and_a_cancel_stops_it_there()
    {
        using var host = new HeadlessHost();
        var layer = new SceneObject("layer", typeof(RectTransform));
        ((RectTransform)layer.Transform).SizeDelta = new Vector2(200, 100);
        var container = new SceneObject("container");
        container.Transform.SetParent(layer.Transform);
        var curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        var provider = new CurveBasedTweenPopupProvider(curve, curve, 0.5f, 0.5f);
        var done = 0;

        provider.MoveIn(container, () => done++);
        // The start position is set inside MoveIn, before any frame, so the popup is not seen at
        // its final place first.
        Assert.Equal(new Vector3(0, 100, 0), container.Transform.LocalPosition);
        host.StepSeconds(0.25f);
        // Half of the 0.5 second move on a linear curve leaves half the distance, 50. The
        // tolerance allows for the length of a frame.
        Assert.Equal(50f, container.Transform.LocalPosition.Y, 1f);
        host.StepSeconds(0.3f);
        Assert.Equal(Vector3.Zero, container.Transform.LocalPosition);
        Assert.Equal(1, done);

        provider.MoveOut(container, () => done++);
        host.StepSeconds(0.25f);
        // A cancel leaves the container where it is and does not call the completion, so the
        // counter stays at 1 from the move in.
        provider.Cancel(container);
        var stopped = container.Transform.LocalPosition;
        host.StepSeconds(1f);
        Assert.Equal(stopped, container.Transform.LocalPosition);
        Assert.Equal(1, done);
        Assert.Throws<ArgumentOutOfRangeException>(() => new CurveBasedTweenPopupProvider(curve, curve, 0f, 1f));
    }

    [Fact]
    public void A_hide_then_show_of_the_shadow_never_completes_the_hide_and_fades_back_up()
    {
        using var host = new HeadlessHost();
        new SceneObject("actions").AddComponent<ActionManager>();
        var shadow = new SceneObject("shadow", typeof(CanvasGroup));
        var group = shadow.GetComponent<CanvasGroup>()!;
        var provider = new LinearPopupShadowTweenProvider(0.3f, 0.3f);
        provider.Initialize(shadow);
        Assert.False(shadow.ActiveSelf);

        var shown = 0;
        provider.Show(() => shown++);
        host.StepSeconds(0.35f);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(1, shown);

        var hidden = 0;
        provider.Hide(() => hidden++);
        host.StepSeconds(0.15f);
        // Comes halfway through the 0.3 second hide. The show takes over, the hide's callback is
        // dropped and the shadow is not deactivated. A null callback is accepted.
        provider.Show(null);
        host.StepSeconds(0.4f);
        Assert.Equal(0, hidden);
        Assert.True(shadow.ActiveSelf);
        Assert.Equal(1f, group.Alpha);

        // Takes effect within the call, so no frame is stepped before the asserts.
        provider.HideInstantly();
        Assert.Equal(0f, group.Alpha);
        Assert.False(shadow.ActiveSelf);
        // The provider fades through a CanvasGroup, and an object without one is rejected at
        // Initialize.
        Assert.Throws<MissingComponentException>(() => provider.Initialize(new SceneObject("bare")));
    }
}
