/*
 * Supplies the shared fixture of the popup tests: a popup that logs its events, a tween provider
 * that holds its moves, and a stage joining both to a manager in a headless host. Opening a popup
 * on the stage makes the manager start a move, which HeldTweens stores with its callback. Nothing
 * proceeds until a test calls Finish, which runs the callback and lets the manager continue,
 * perhaps by starting another move. Disposing the stage disposes the host.
 */
using Vorrt;

namespace Quorvin.Presentation.Tests.Popups;

/// <summary>A popup whose priority and detaching are set by the test and which records its life.</summary>
// Its priority field stands beside the overridden property of the same name, as the game's popups do.
#pragma warning disable CA1708
public class StoryPopup : Popup
#pragma warning restore CA1708
{
    [Runtime] public PopupPriority priority = PopupPriority.Normal;
    [Runtime] public bool detach;
    [Runtime] public List<string> story = new();

    public override PopupPriority Priority => priority;
    public override bool DeatachOnParentClose => detach;

    /// <summary>
    /// Must be called once and before Show: queued and show are raised during that call and would
    /// be missed later, and a second call would log each event twice.
    /// </summary>
    public void Record()
    {
        onQueued += _ => story.Add("queued");
        onPrepareToShow += _ => story.Add("show");
        onShowed += _ => story.Add("showed");
        onPrepareToHide += _ => story.Add("hide");
        onHiden += _ => story.Add("hidden");
        onPrepareToClose += _ => story.Add("closing");
        onClosed += _ => story.Add("closed");
    }
}

/// <summary>Moves that end only when the test says so.</summary>
public sealed class HeldTweens : IPopupTweenProvider
{
    public readonly List<(SceneObject? container, Action done, bool moveIn)> running = new();
    /// <summary>
    /// Counts calls, including those that find no move to drop.
    /// </summary>
    public int cancelled;

    public void Initialize() { }
    public void Cleanup() { }
    public void MoveIn(SceneObject? container, Action onComplete) => running.Add((container, onComplete, true));
    public void MoveOut(SceneObject? container, Action onComplete) => running.Add((container, onComplete, false));
    /// <summary>
    /// Drops each held move of this container without running its callback. Containers are compared
    /// by reference, so a destroyed object still matches itself, and null matches moves without a
    /// container.
    /// </summary>
    public void Cancel(SceneObject? container)
    {
        cancelled++;
        running.RemoveAll(move => ReferenceEquals(move.container, container));
    }

    /// <summary>Ends the oldest running move.</summary>
    public void Finish()
    {
        // Throws when no move is running, so a test that expects a move which never started fails
        // here.
        var move = running[0];
        // Removed before its callback runs, because the callback can start or cancel moves and so
        // change the list.
        running.RemoveAt(0);
        move.done();
    }

    public void FinishAll()
    {
        // Also ends moves that the callbacks start. The guard stops after 100 in case each move
        // keeps starting another.
        for (var guard = 0; running.Count > 0 && guard < 100; guard++) Finish();
    }
}

public sealed class PopupStage : IDisposable
{
    /// <summary>
    /// Created by a field initializer, so the host exists before the constructor body makes its
    /// first scene object.
    /// </summary>
    public readonly HeadlessHost Host = new();
    public readonly PopupManager Manager;
    public readonly HeldTweens Tweens = new();

    public PopupStage()
    {
        var owner = new SceneObject("popups");
        Manager = owner.AddComponent<PopupManager>();
        // Layer and tweens are set before Initialize, so the manager starts with both in place.
        Manager.popupsLayer = new SceneObject("layer");
        Manager.popupTweenProvider = Tweens;
        Manager.Initialize();
    }

    public StoryPopup Open(string name, StoryPopup? parent = null, PopupPriority priority = PopupPriority.Normal, bool detach = false)
    {
        var popup = new SceneObject(name).AddComponent<StoryPopup>();
        popup.priority = priority;
        popup.detach = detach;
        // Has to come before Show, which raises the first events at once.
        popup.Record();
        popup.Show(Manager, parent);
        return popup;
    }

    public void Dispose() => Host.Dispose();
}
