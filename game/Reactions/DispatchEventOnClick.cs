using System.Diagnostics.CodeAnalysis;
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>A click of the object's button announces a name on the bus, by default once the screen has been covered.</summary>
public sealed class DispatchEventOnClick : Behaviour
{
    public ComponentsProvider? componentsProvider;
    public string eventName = "";
    public bool shouldFadeOut = true;

    private Button? _button;
    private IEventDispatcher? _eventDispatcher;

    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised a null-reference error here, and catch it by type.")]
    protected override void OnCreated()
    {
        if (componentsProvider is null) throw new NullReferenceException(nameof(componentsProvider));
        if (string.IsNullOrEmpty(eventName)) throw new NullReferenceException(nameof(eventName));
        _button = this.GetRequiredComponent<Button>();
        _eventDispatcher = componentsProvider.components?.TryGet<IEventDispatcher>();
    }

    protected override void OnEnabled() => _button?.OnClick.AddListener(OnClick);

    protected override void OnDisabled() => _button?.OnClick.RemoveListener(OnClick);

    public void OnClick()
    {
        if (!shouldFadeOut)
        {
            ProceedDsipatch();
            return;
        }
        // The fader takes the handler off its list before running it, so each click dispatches once.
        if (ScenesFading.instance is { } fader) fader.CoverThen(ProceedDsipatch);
    }

    public void ProceedDsipatch() => _eventDispatcher?.Dispatch(eventName);
}
