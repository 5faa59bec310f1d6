/*
 * Tests how PopupManager queues, shows, hides and closes popups. Most tests use PopupStage, whose
 * held tweens keep every move unfinished until the test ends it, so the states in the middle of a
 * move can be examined. Open shows a popup, Finish ends the oldest move and may make the manager
 * start the next one, and FinishAll runs that chain to its end. The event story recorded by each
 * popup gives the order of its steps. The last two tests use curve tweens, one timed by the host
 * and one that has nothing to move.
 */
using Quorvin.VorrtUI;
using Vorrt;

namespace Quorvin.Presentation.Tests.Popups;

public class PopupManagerTests
{
    /// <summary>
    /// Uses one curve and half a second for both directions, and counts cancels before passing them
    /// on to the real provider.
    /// </summary>
    private sealed class CountedCurveTweens(AnimationCurve curve) : CurveBasedTweenPopupProvider(curve, curve, 0.5f, 0.5f)
    {
        public int cancels;

        protected override void Cancel2D(SceneObject container, RectTransform popupRectTransform)
        {
            cancels++;
            base.Cancel2D(container, popupRectTransform);
        }
    }

    [Fact]
    public void Popups_show_one_at_a_time_by_priority_then_opening_order()
    {
        using var stage = new PopupStage();
        var a = stage.Open("A");
        var b = stage.Open("B");
        // A popup becomes current as soon as it is shown, before its move in has ended. B has the
        // same priority and waits.
        Assert.Same(a, stage.Manager.CurrentPopup);
        stage.Tweens.Finish();
        Assert.Equal(PopupState.Showed, a.popupState);

        // A higher priority pushes A out at once, but C becomes current only when A's move out has
        // ended. A then returns to the queue and is not closed.
        var c = stage.Open("C", priority: PopupPriority.High);
        Assert.Equal(PopupState.Hideing, a.popupState);
        stage.Tweens.Finish();
        Assert.Same(c, stage.Manager.CurrentPopup);
        Assert.Equal(PopupState.Queued, a.popupState);
        stage.Tweens.Finish();

        c.Close();
        // Runs C's move out and then the move in of the popup chosen next. A and B have equal
        // priority, so A wins by having been opened first.
        stage.Tweens.FinishAll();
        Assert.Same(a, stage.Manager.CurrentPopup);
        Assert.Equal(PopupState.Queued, b.popupState);
        Assert.Equal([a, b], stage.Manager.GetAllOpenedPopups());
    }

    [Fact]
    public void Closing_the_displayed_popup_tells_each_step_in_order()
    {
        using var stage = new PopupStage();
        var a = stage.Open("A");
        stage.Tweens.Finish();
        a.Close();
        // Closing and hide are announced inside Close itself, while hidden and closed wait for the
        // end of the move out.
        Assert.Equal(["queued", "show", "showed", "closing", "hide"], a.story);
        stage.Tweens.Finish();
        Assert.Equal(["queued", "show", "showed", "closing", "hide", "hidden", "closed"], a.story);
        Assert.Equal(PopupState.Closed, a.popupState);
        Assert.False(stage.Manager.AnyPopupIsShowed);
    }

    [Fact]
    public void A_popup_closed_while_moving_in_finishes_its_move_then_leaves_and_cannot_reopen_meanwhile()
    {
        using var stage = new PopupStage();
        stage.Manager.SetLogger(new EngineLogger());
        var a = stage.Open("A");
        // Close during the move in does not cut it short. Only closing is announced now; showed
        // and hide follow once the move in ends.
        a.Close();
        Assert.Equal(["queued", "show", "closing"], a.story);
        stage.Tweens.Finish();
        Assert.Equal(["queued", "show", "closing", "showed", "hide"], a.story);

        stage.Host.Expect(LogType.Error, "[PopupManager] Popup 'A' is opened. Can't open it second time.");
        // The popup is still moving out, so it counts as opened and the call is refused with an
        // error. The refusal does not disturb the close already under way.
        a.Show(stage.Manager, null);
        stage.Tweens.Finish();
        Assert.Equal(PopupState.Closed, a.popupState);
        Assert.Null(a.ParentPopup);
        Assert.Empty(stage.Manager.GetAllOpenedPopups());
    }

    [Fact]
    public void A_child_shows_over_its_parent_and_a_detaching_child_survives_the_parents_close()
    {
        using var stage = new PopupStage();
        var root = stage.Open("root");
        var parent = stage.Open("parent", root);
        // The chain is root, parent, then two children of the parent, of which only keeper asks to
        // be detached when its parent closes.
        var keeper = stage.Open("keeper", parent, detach: true);
        var other = stage.Open("other", parent);
        stage.Tweens.FinishAll();
        Assert.Same(keeper, stage.Manager.CurrentPopup);
        Assert.Equal([keeper, other], parent.GetChildPopups());

        parent.Close();
        stage.Tweens.FinishAll();

        Assert.Equal(PopupState.Closed, parent.popupState);
        Assert.Equal(PopupState.Closed, other.popupState);
        // The detached child moves up to the closed parent's own parent and stays on display,
        // while its sibling closes along with the parent.
        Assert.Same(root, keeper.ParentPopup);
        Assert.Same(keeper, stage.Manager.CurrentPopup);
        Assert.Equal([root, keeper], stage.Manager.GetAllOpenedPopups());
        // A popup that was never shown answers with an empty list, so callers need no null check.
        Assert.Empty(new SceneObject("loose").AddComponent<StoryPopup>().GetChildPopups());
    }

    [Fact]
    public void A_pooled_popup_closed_with_its_parent_can_be_shown_again()
    {
        using var stage = new PopupStage();
        var template = new SceneObject("pooled", typeof(StoryPopup));
        template.SetActive(false);
        var parent = stage.Open("parent");
        var child = GameObjectPool.instance!.GetInstance(template).GetComponent<StoryPopup>()!;
        child.Show(stage.Manager, parent);
        stage.Tweens.FinishAll();

        stage.Manager.CloseAllPopups(false);
        stage.Tweens.FinishAll();
        Assert.Equal(PopupState.Closed, child.popupState);
        // Closing sends a pooled popup back to its pool, which is why it is inactive here and why
        // the next request returns the same object.
        Assert.False(child.SceneObject.ActiveSelf);

        var again = GameObjectPool.instance!.GetInstance(template).GetComponent<StoryPopup>()!;
        Assert.Same(child, again);
        // Showing it again only works if the close has cleared what the manager and the popup kept
        // about the first showing.
        again.Show(stage.Manager, null);
        Assert.Same(again, stage.Manager.CurrentPopup);
    }

    [Fact]
    public void Showing_twice_or_under_a_parent_that_is_not_open_is_refused()
    {
        using var stage = new PopupStage();
        var logger = new EngineLogger();
        stage.Manager.SetLogger(logger);
        var a = stage.Open("A");
        stage.Host.Expect(LogType.Error, "[PopupManager] Popup 'A' is opened. Can't open it second time.");
        stage.Manager.ShowPopup(a, null);

        // This popup exists but was never shown, so it cannot act as a parent. The orphan is
        // refused, stays Closed and does not enter the list of opened popups.
        var stranger = new SceneObject("stranger").AddComponent<StoryPopup>();
        stage.Host.Expect(LogType.Error, "[PopupManager] Can't open popup 'orphan' as child of popup 'stranger' as parent. Selected parent popup is not opened.");
        var orphan = stage.Open("orphan", stranger);
        Assert.Equal(PopupState.Closed, orphan.popupState);
        Assert.Equal([a], stage.Manager.GetAllOpenedPopups());
    }

    [Fact]
    public void A_destroyed_popup_is_closed_by_the_manager_with_an_error()
    {
        using var stage = new PopupStage();
        stage.Manager.SetLogger(new EngineLogger());
        var a = stage.Open("A");
        stage.Tweens.Finish();
        EngineObject.Destroy(a.SceneObject);
        stage.Host.Expect(LogType.Error, "[PopupManager] Popup named 'A' was destroyed but not closed.");
        // The manager notices the loss by itself while frames run; nobody calls Close. The message
        // still has the name of the destroyed popup.
        stage.Host.StepFrames(2);
        stage.Tweens.FinishAll();
        Assert.False(stage.Manager.AnyPopupIsShowed);
        Assert.Empty(stage.Manager.GetAllOpenedPopups());
    }

    [Fact]
    public void A_manager_destroyed_mid_move_cancels_it_and_leaves_nothing_scheduled()
    {
        using var stage = new PopupStage();
        var curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        stage.Manager.popupTweenProvider = null;
        var owner = new SceneObject("curved");
        var manager = owner.AddComponent<PopupManager>();
        manager.popupsLayer = new SceneObject("layer2", typeof(RectTransform));
        var tweens = new CountedCurveTweens(curve);
        manager.popupTweenProvider = tweens;
        manager.Initialize();
        var popup = new SceneObject("moving").AddComponent<StoryPopup>();
        popup.Record();
        popup.Show(manager, null);
        // Stops at 0.2 of the 0.5 second move in, so that the manager is destroyed while a move is
        // running.
        stage.Host.StepSeconds(0.2f);

        EngineObject.Destroy(owner);
        stage.Host.StepSeconds(1f);

        Assert.Equal(PopupState.Closed, popup.popupState);
        // The story runs through all steps even though the move was cut off, with showed still
        // coming before hide. The full second stepped above is longer than either move, so a
        // leftover callback would have added an extra entry.
        Assert.Equal(["queued", "show", "closing", "showed", "hide", "hidden", "closed"], popup.story);
        Assert.Equal(1, tweens.cancels);
    }

    [Fact]
    public void A_move_without_a_container_completes_at_once()
    {
        using var stage = new PopupStage();
        var curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        var provider = new CurveBasedTweenPopupProvider(curve, curve, 0.5f, 0.5f);
        var done = 0;
        // There is nothing to move without a container, so both callbacks run inside the calls,
        // with no frame stepped. Skipping them would leave a waiting caller stuck.
        provider.MoveIn(null, () => done++);
        provider.MoveOut(null, () => done++);
        Assert.Equal(2, done);
    }
}
