using Quorvin;

namespace Jestreel;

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
