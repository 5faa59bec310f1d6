using Vorrt;

namespace Quorvin;

/// <summary>Where a popup is in its life: created, waiting, moving in, shown, moving out, closed.</summary>
public enum PopupState
{
    New = 0,
    Queued = 1,
    Showing = 2,
    Showed = 3,
    Hideing = 4,
    Closed = 5,
}

/// <summary>Queue order of popups; a lower value is shown first.</summary>
public enum PopupPriority
{
    Critical = 0,
    High = 1,
    Normal = 2,
}

/// <summary>A widget panel of the content with a drawing order.</summary>
public interface IPanel
{
    int depth { get; set; }
    bool GenerateNormals { get; set; }
}

/// <summary>A popup whose queue priority can be changed.</summary>
public interface IAdjustablePopup
{
    void SetPriority(PopupPriority priority);
}

public delegate void PopupAction(Popup popup);

/// <summary>Moves a popup's container into and out of view.</summary>
public interface IPopupTweenProvider
{
    void Initialize();
    void Cleanup();

    /// <summary>Brings the container into view and calls <paramref name="onComplete"/> once when done.</summary>
    void MoveIn(SceneObject? container, Action onComplete);

    /// <summary>Takes the container out of view and calls <paramref name="onComplete"/> once when done.</summary>
    void MoveOut(SceneObject? container, Action onComplete);

    /// <summary>Stops the container's running move without calling its completion.</summary>
    void Cancel(SceneObject? container);
}

/// <summary>Fades the full-screen shadow behind the popups.</summary>
public interface IPopupShadowTweenProvider
{
    void Initialize(SceneObject shadow);
    void Cleanup();
    void Show(Action? onComplete);
    void Hide(Action? onComplete);
    void HideInstantly();
}
