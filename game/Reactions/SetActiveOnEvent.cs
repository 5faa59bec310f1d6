/*
 * Turns announced names into showing or hiding. Register collects the names of both lists and puts
 * SetObjectState on the bus for each, once in the object's life. The names stay registered while
 * the object is disabled and are dropped only when it is destroyed.
 */
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// Shows or hides on announced names: a listed state gives its answer, a side event always shows. Showing
/// turns on the first child; hiding turns off the object itself, and its image when asked.
/// </summary>
public sealed class SetActiveOnEvent : Behaviour
{
    public ComponentsProvider? componentProvider;
    public List<StateOnEvent> eventsList = new();
    public List<StateOnSideEvent> sideEventsList = new();
    [Configured] private bool _disableImage = false;

    private bool _registered;
    private IEventDispatcher? _eventDispatcher;
    private Image? _image;
    private readonly List<string> _names = new();

    protected override void OnStarted()
    {
        _eventDispatcher = ReactionBus.Of(componentProvider);
        _image = GetComponent<Image>();
        _registered = false;
        Register();
    }

    protected override void OnEnabled()
    {
        // An enable that comes before OnStarted finds no dispatcher and leaves registering to it;
        // later ones are stopped by _registered.
        if (_eventDispatcher is not null) Register();
    }

    private void Register()
    {
        if (_registered || _eventDispatcher is null) return;
        _registered = true;
        foreach (var entry in eventsList) _names.Add(entry.triggerState.ToString());
        foreach (var entry in sideEventsList) _names.Add(entry.sideState.ToString());
        foreach (var name in _names) _eventDispatcher.Register(name, SetObjectState);
    }

    protected override void OnDestroyed()
    {
        if (_eventDispatcher is null) return;
        foreach (var name in _names) _eventDispatcher.Unregister(name, SetObjectState);
        _names.Clear();
    }

    public void SetObjectState(Event e)
    {
        // Showing is the default, so a name that matches no listed state, such as a side event's,
        // shows the object.
        var shouldBeActive = true;
        if (StateNames.TryRead(e.name, out var heard))
            foreach (var entry in eventsList)
                if (entry.triggerState == heard)
                {
                    shouldBeActive = entry.shouldBeActive;
                    // The first matching entry decides: if a state is listed with false and then
                    // true, the object hides.
                    break;
                }

        if (shouldBeActive)
        {
            // Only the first child is switched on; the object's own active flag and its image are
            // left as they are.
            if (Transform.ChildCount > 0) Transform.GetChild(0).SceneObject.SetActive(true);
            return;
        }
        if (_disableImage && _image.IsAlive()) _image.Enabled = false;
        SceneObject.SetActive(false);
    }
}
