/*
 * Switches between child objects by name and reports the outcome through a request. Every view
 * starts hidden, and LoadView then swaps the current one for the one asked for.
 */
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>Shows one child view at a time; the request it gives back is already complete.</summary>
public sealed class SimpleViewManager : Behaviour, IViewManager
{
    public SceneObject? loader;
    public List<SceneObject> views = new();

    [Runtime] public bool _isInitialized;
    [Runtime] public SceneObject? _currentView;

    protected override void OnCreated() => Initialize();

    public void Initialize()
    {
        // LoadView also calls this, possibly before OnCreated; the flag keeps the later call from
        // hiding a view already shown.
        if (_isInitialized) return;
        _isInitialized = true;
        if (loader.IsAlive()) loader.SetActive(false);
        foreach (var view in views)
            if (view.IsAlive()) view.SetActive(false);
    }

    public AsyncRequest LoadView(string name)
    {
        Initialize();
        var request = new AsyncRequest();
        var view = views.Find(v => v.IsAlive() && v.Name == name);
        // An unknown name fails the request and leaves the current view showing.
        if (view is null)
        {
            request.NotifyFailed(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Invalid view name: '{0}'.", name));
            return request;
        }
        // Hiding comes first, so asking for the current view again switches it off and back on.
        if (_currentView.IsAlive()) _currentView.SetActive(false);
        view.SetActive(true);
        _currentView = view;
        request.NotifySucceed();
        return request;
    }
}
