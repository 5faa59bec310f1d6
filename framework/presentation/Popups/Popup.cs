/*
 * Carries a popup through its life while PopupManager decides when each stage happens. Show stores
 * the manager, shifts the panel depths and registers the popup; the manager then calls OnQueued,
 * OnPrepareToShow, OnShowed, OnPrepareToHide and OnHiden, which update popupState and raise the
 * matching events. Close only asks the manager to close the popup, and the manager calls
 * RemoveSelf once the popup is out of its tree. Overrides of these methods need to call the base,
 * or state and events fall out of step with the manager.
 */
using System.Reflection;
using Vorrt;

namespace Quorvin;

/// <summary>
/// The base of every popup: its life-cycle state and events, its queue priority, the depth of the panels
/// inside it, the back key while it is enabled, and an optional tween provider of its own.
/// </summary>
public class Popup : Behaviour
{
    /// <summary>
    /// Maps a class name to its type, with null stored for a name that was not found, so a failed
    /// search through the assemblies is not repeated until the cache is cleared.
    /// </summary>
    private static readonly Dictionary<string, Type?> customTweenCache = new(StringComparer.Ordinal);

    static Popup() => StaticState.Register(customTweenCache.Clear);

    public string customTweenProviderClassName = "";

    private IPopupTweenProvider? _customTweenProvider;
    /// <summary>
    /// Holds each panel's depth from before the first shift; null means that nothing is shifted.
    /// </summary>
    private Dictionary<IPanel, int>? adjustedPanelDepths;
    private Action? escapeHandler;

    public event PopupAction? onQueued;
    public event PopupAction? onPrepareToShow;
    public event PopupAction? onShowed;
    public event PopupAction? onPrepareToHide;
    public event PopupAction? onHiden;
    public event PopupAction? onPrepareToClose;
    public event PopupAction? onClosed;

    public PopupState popupState { get; private set; } = PopupState.New;

    /// <summary>
    /// This class sets the flag but does not read it, so a subclass that handles input has to check
    /// it itself.
    /// </summary>
    protected bool ignoreInput;

    protected PopupManager? popupManager { get; private set; }

    public virtual PopupPriority Priority => PopupPriority.Normal;

    /// <summary>True for a popup that survives the close of its parent by moving up the tree.</summary>
    public virtual bool DeatachOnParentClose => false;

    /// <summary>
    /// Close clears popupManager at once, so from then on this is null and GetChildPopups is empty,
    /// even while the popup is still moving out.
    /// </summary>
    public Popup? ParentPopup => popupManager.IsAlive() ? popupManager.GetParentPopup(this) : null;

    public List<Popup> GetChildPopups() => popupManager.IsAlive() ? popupManager.GetChildPopups(this) : new List<Popup>();

    /// <summary>The popup's own provider, made anew on each read when a class name is set.</summary>
    public IPopupTweenProvider? customTweenProvider
    {
        get
        {
            if (string.IsNullOrEmpty(customTweenProviderClassName)) return _customTweenProvider;
            if (!customTweenCache.TryGetValue(customTweenProviderClassName, out var type))
            {
                type = ResolveType(customTweenProviderClassName);
                customTweenCache[customTweenProviderClassName] = type;
            }
            if (type is null)
            {
                Log.Error("Invalid custom tween provider class name - type doesn't exists.");
                return _customTweenProvider;
            }
            // The type also needs a public constructor without parameters.
            // CurveBasedTweenPopupProvider, for example, takes its curves in the constructor, so
            // naming it here ends in the else branch and the manager falls back to its shared
            // provider.
            if (typeof(IPopupTweenProvider).IsAssignableFrom(type) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)
                _customTweenProvider = (IPopupTweenProvider)Activator.CreateInstance(type)!;
            else
            {
                _customTweenProvider = null;
                Log.Error("Invalid custom tween provider class name - type exists but doesn't implements IPopupTweenProvider.");
            }
            return _customTweenProvider;
        }
    }

    public virtual void Show(PopupManager popupManager, Popup? parentPopup)
    {
        // A popup that already has a manager ignores a further Show; Close or ForgetManager makes
        // it showable again.
        if (this.popupManager is not null) return;
        this.popupManager = popupManager;
        // The manager must be stored by now, because AdjustDepth reads the base depth from it.
        AdjustDepth();
        popupManager.ShowPopup(this, parentPopup);
    }

    public virtual void Close()
    {
        ignoreInput = true;
        if (popupManager is not { } manager) return;
        // Clearing the field before the call turns a second Close, even one made from a handler
        // during closing, into a no-op.
        popupManager = null;
        manager.ClosePopup(this);
    }

    public virtual void Setup(int layer) { }

    public virtual void OnPrepareToShow()
    {
        ignoreInput = true;
        popupState = PopupState.Showing;
        onPrepareToShow?.Invoke(this);
    }

    public virtual void OnQueued()
    {
        ignoreInput = true;
        popupState = PopupState.Queued;
        onQueued?.Invoke(this);
    }

    public virtual void OnShowed()
    {
        ignoreInput = false;
        popupState = PopupState.Showed;
        onShowed?.Invoke(this);
    }

    public virtual void OnPrepareToHide()
    {
        ignoreInput = true;
        popupState = PopupState.Hideing;
        onPrepareToHide?.Invoke(this);
    }

    public virtual void OnHiden()
    {
        // A hidden popup goes back to Queued, not Closed, because the manager can bring it in
        // again, for instance when the child that covered it closes.
        popupState = PopupState.Queued;
        onHiden?.Invoke(this);
    }

    public virtual void OnPrepareToClose() => onPrepareToClose?.Invoke(this);

    protected virtual void OnClosed()
    {
        ResetDepth();
        popupState = PopupState.Closed;
        onClosed?.Invoke(this);
    }

    protected virtual void OnEscapeButton() { }

    /// <summary>Closes the popup for good: back to its pool when it has one, else destroyed.</summary>
    public virtual void RemoveSelf()
    {
        // OnClosed runs first, so depths are restored and listeners are told before the object
        // goes back to its pool or is destroyed.
        OnClosed();
        if (GetComponent<PoolElement>() is { } element) element.ReturnToPool(false);
        else Destroy(SceneObject);
    }

    public void ResetIgnoreInput() => ignoreInput = false;

    /// <summary>Called by the manager when it removes the popup, so that a pooled popup can be shown again.</summary>
    internal void ForgetManager() => popupManager = null;

    /// <summary>
    /// Changes the popup's own state only; the manager steers by the state it keeps in its node.
    /// </summary>
    protected void ChangeState(PopupState newState) => popupState = newState;

    protected void CheckCurrentState(PopupState nextState, params PopupState[] validStates)
    {
        if (Array.IndexOf(validStates, popupState) >= 0) return;
        throw new InvalidOperationException($"Can't change state to '{nextState}' from current '{popupState}'");
    }

    protected override void OnEnabled()
    {
        // The handler is created once and kept, so that OnDisabled removes the very delegate that
        // was added.
        escapeHandler ??= OnEscapeButton;
        ApplicationUtils.onEscapeButtonClick += escapeHandler;
    }

    protected override void OnDisabled()
    {
        if (escapeHandler is not null) ApplicationUtils.onEscapeButtonClick -= escapeHandler;
    }

    protected virtual void AdjustDepth()
    {
        if (popupManager is not { } manager) return;
        Transform.VisitComponentInHierarchy<IPanel>(panel =>
        {
            // Panels are told apart by reference, so two that compare as equal still keep separate
            // depths.
            adjustedPanelDepths ??= new Dictionary<IPanel, int>(ReferenceEqualityComparer.Instance);
            if (!adjustedPanelDepths.TryGetValue(panel, out var recorded))
            {
                recorded = panel.depth;
                adjustedPanelDepths[panel] = recorded;
            }
            // The shift starts from the recorded depth, so repeating it does no harm: a panel at 3
            // under a base of 100 gets 103 each time, not 203.
            panel.depth = recorded + manager.PopupBaseDepth;
        });
    }

    protected virtual void ResetDepth()
    {
        if (adjustedPanelDepths is null) return;
        foreach (var (panel, depth) in adjustedPanelDepths) panel.depth = depth;
        adjustedPanelDepths = null;
    }

    protected override void OnDestroyed()
    {
        onQueued = null;
        onShowed = null;
        onHiden = null;
        onClosed = null;
    }

    /// <summary>
    /// Searches the loaded assemblies in turn and takes the first match, which lets content give a
    /// full type name without naming its assembly.
    /// </summary>
    private static Type? ResolveType(string fullName)
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.IsDynamic) continue;
            if (assembly.GetType(fullName, throwOnError: false) is { } type) return type;
        }
        return null;
    }
}
