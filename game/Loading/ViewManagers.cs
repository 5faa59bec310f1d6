using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>Switches the one scene of the single-scene flow to a named view.</summary>
public interface IViewManager
{
    AsyncRequest LoadView(string name);
}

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
        if (view is null)
        {
            request.NotifyFailed(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Invalid view name: '{0}'.", name));
            return request;
        }
        if (_currentView.IsAlive()) _currentView.SetActive(false);
        view.SetActive(true);
        _currentView = view;
        request.NotifySucceed();
        return request;
    }
}

/// <summary>The state in front of a screen of the single-scene flow: it switches to the screen's view, then moves on.</summary>
public class InitializeViewState : State
{
    public Transition? onComplete;

    private readonly GameComponents _gameComponents;
    private readonly string _viewName;
    private IViewManager? _viewManager;
    private AsyncRequest? _viewLoadRequest;

    public InitializeViewState(StateMachine machine, string stateName, string viewName, GameComponents gameComponents) : base(machine, stateName)
    {
        _gameComponents = gameComponents ?? throw new ArgumentNullException(nameof(gameComponents));
        if (string.IsNullOrEmpty(viewName)) throw new ArgumentNullException(nameof(viewName), "is null or empty");
        _viewName = viewName;
    }

    protected override void OnFirstEnter()
    {
        base.OnFirstEnter();
        _viewManager = _gameComponents.Get<IViewManager>();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        if (!IsActive()) return;
        var request = _viewLoadRequest = _viewManager!.LoadView(_viewName);
        request.Wait(OnViewLoad);
    }

    protected override void OnExit()
    {
        CancelLoadView();
        base.OnExit();
    }

    /// <summary>The field is cleared first, so the disposed request's callback finds it is no longer pending.</summary>
    public void CancelLoadView()
    {
        if (_viewLoadRequest is not { } pending) return;
        _viewLoadRequest = null;
        pending.Dispose();
    }

    public void OnViewLoad(AsyncRequest request)
    {
        if (!ReferenceEquals(request, _viewLoadRequest)) return;
        _viewLoadRequest = null;
        if (request.IsSucceed) onComplete?.Perform();
        else if (request.IsFailed) throw new InvalidOperationException(request.FailDescription);
    }
}
