/*
 * Passes each engine callback straight on to its event's subscribers, or does nothing when there
 * are none; ApplicationUtils gets this component from the shared host and subscribes to all three
 * events.
 */
using Vorrt;

namespace Quorvin;

/// <summary>Turns the engine's focus, pause and quit callbacks into events.</summary>
public sealed class ApplicationLifeCycleNotifications : Behaviour
{
    public event Action<bool>? onApplicationFocus;
    public event Action<bool>? onApplicationPause;
    public event Action? onApplicationQuit;

    protected override void OnFocusChanged(bool focused) => onApplicationFocus?.Invoke(focused);
    protected override void OnPauseChanged(bool paused) => onApplicationPause?.Invoke(paused);
    protected override void OnQuitting() => onApplicationQuit?.Invoke();
}
