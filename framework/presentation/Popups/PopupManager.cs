/*
 * Keeps open popups as a tree of nodes and reconciles the displayed one with the tree through
 * UpdatePopupsQueue, which ShowPopup, ClosePopup and each finished move call. Only one move runs
 * at a time: _popupChangeInProgress blocks further updates until the provider's callback clears it
 * and updates again. Opening child C over displayed parent P therefore moves P out and then C in,
 * and closing C brings P back. Closing is done in two steps, first marking nodes and then removing
 * them, so that the displayed popup can move out before its node goes.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Vorrt;

namespace Quorvin;

/// <summary>
/// Owns every open popup in a tree ordered by priority and opening order, and displays one at a time:
/// the deepest open popup of the first open branch, moved in and out by the tween providers.
/// </summary>
public class PopupManager : Behaviour, IUseLogger
{
    private const string Prefix = "[PopupManager] ";

    public SceneObject? popupsLayer;
    public SceneObject? popupShadow;

    [Runtime] public IPopupTweenProvider? popupTweenProvider;
    [Runtime] public IPopupShadowTweenProvider? popupShadowTweenProvider;

    public Action? onPopupsListChange;

    private readonly List<PopupNode> _popups = new();
    /// <summary>
    /// The node being displayed or moved in or out; it stays set until its move out has finished.
    /// </summary>
    private PopupNode? _currentPopupNode;
    private Transform? _popupContainer;
    private EngineLogger? _logger;
    private int _popupLayerBaseDepth;
    private int _displayLayer;
    private bool _isInitialized;
    /// <summary>
    /// True from the start of a move until its callback. Changes made to the tree meanwhile are
    /// picked up by the update at the end of that callback.
    /// </summary>
    private bool _popupChangeInProgress;
    /// <summary>
    /// Stays set while marked nodes remain in the tree, which lets RemoveAllScheduledToClosePopups
    /// return early when there is nothing to do.
    /// </summary>
    private bool _somePopupsWasMarkedToClose;
    private bool _popupListWasChanged;

    public bool AnyPopupIsShowed => _currentPopupNode is not null;

    /// <summary>
    /// Null also when the displayed popup has been destroyed, although AnyPopupIsShowed may still
    /// be true then.
    /// </summary>
    public Popup? CurrentPopup => _currentPopupNode?.popup.OrNull();

    public int PopupBaseDepth => _popupLayerBaseDepth;

    public void SetLogger(EngineLogger? value) => _logger = value;

    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised a null-reference error here, and catch it by type.")]
    public void Initialize()
    {
        if (_isInitialized) return;
        if (!popupsLayer.IsAlive()) throw new NullReferenceException("popupsLayer");
        if (!popupShadow.IsAlive()) _logger?.LogWarning(Prefix + "PopupShadow is null.");
        if (popupTweenProvider is null) throw new NullReferenceException("popupTweenProvider");
        if (popupShadow.IsAlive() && popupShadowTweenProvider is null) _logger?.LogWarning(Prefix + "PopupShadowTweenProvider is null.");
        _isInitialized = true;
        _displayLayer = SceneObject.Layer;
        // Without an IPanel on the layer the base depth stays 0, so popup panels keep their own
        // depths.
        if (popupsLayer.GetComponentByInterface<IPanel>() is { } panel) _popupLayerBaseDepth = panel.depth;
        else _logger?.LogWarning(Prefix + "PopupsLayer doesn't contains component implementing IPanel interface - can't get base depth which is used to adjust popups depth");
        _popupContainer = popupsLayer.Transform;
        popupTweenProvider.Initialize();
        if (popupShadow.IsAlive() && popupShadowTweenProvider is not null) popupShadowTweenProvider.Initialize(popupShadow);
        // Popups opened earlier have waited in the tree, because UpdatePopupsQueue returns until
        // _isInitialized is set; this call starts them.
        UpdatePopupsQueue(false);
    }

    public void ShowPopup(Popup popup, Popup? parentPopup)
    {
        ArgumentNullException.ThrowIfNull(popup);
        if (FindPopupNode(popup) is not null)
        {
            _logger?.LogError(string.Format(CultureInfo.InvariantCulture, Prefix + "Popup '{0}' is opened. Can't open it second time.", popup.SceneObject.Name));
            return;
        }
        PopupNode? parentNode = null;
        if (parentPopup is not null)
        {
            parentNode = FindPopupNode(parentPopup);
            if (parentNode is null)
            {
                _logger?.LogError(string.Format(CultureInfo.InvariantCulture, Prefix + "Can't open popup '{0}' as child of popup '{1}' as parent. Selected parent popup is not opened.", popup.SceneObject.Name, parentPopup.SceneObject.Name));
                // The popup never entered the tree, so ClosePopup could not find it; it is
                // detached from the manager and disposed of directly.
                popup.ForgetManager();
                popup.RemoveSelf();
                return;
            }
        }
        _logger?.Log(string.Format(CultureInfo.InvariantCulture, Prefix + "Show popup '{0}'.", popup.SceneObject.Name));

        // The container stands between the layer and the popup. Providers move and activate the
        // container, so the popup's own local transform is left alone.
        var container = new SceneObject("container") { Layer = _displayLayer };
        container.SetActive(false);
        var node = new PopupNode { popup = popup, popupName = popup.SceneObject.Name, container = container, parent = parentNode };
        var list = parentNode?.childs ?? _popups;
        list.Add(node);
        SortPopupNodesList(list);
        _popupListWasChanged = true;

        if (_popupContainer is not null) _popupContainer.SetParentWithoutChangingLocalTransformations(container.Transform);
        container.Transform.SetParentWithoutChangingLocalTransformations(popup.Transform);
        popup.SceneObject.SetActive(true);

        // Setup and OnQueued must precede the update, which may begin the move in at once and call
        // OnPrepareToShow.
        popup.Setup(_displayLayer);
        node.state = PopupState.Queued;
        popup.OnQueued();
        UpdatePopupsQueue(false);
        NotifyListChange();
    }

    public void ClosePopup(Popup popup)
    {
        var node = FindPopupNode(popup);
        if (node is null)
        {
            _logger?.LogWarning(string.Format(CultureInfo.InvariantCulture, Prefix + "Can't close popup '{0}'. Popup was not opened.", popup));
            return;
        }
        _logger?.Log(string.Format(CultureInfo.InvariantCulture, Prefix + "Close popup '{0}'.", popup.SceneObject.Name));
        MarkToClose(node, true, false);
        // Marked nodes outside the displayed branch go right away. The displayed one is kept, and
        // the update below moves it out first.
        RemoveAllScheduledToClosePopups();
        UpdatePopupsQueue(false);
        NotifyListChange();
    }

    public void CloseAllPopups(bool instantly)
    {
        // Passing closeAll overrides DeatachOnParentClose, so no popup escapes by moving up the
        // tree.
        foreach (var root in _popups.ToArray()) MarkToClose(root, true, true);
        RemoveAllScheduledToClosePopups();
        UpdatePopupsQueue(instantly);
        NotifyListChange();
    }

    /// <summary>
    /// Parents come before their children, and popups still waiting in the queue are included;
    /// those marked to close are not.
    /// </summary>
    public List<Popup> GetAllOpenedPopups()
    {
        var result = new List<Popup>();
        foreach (var node in PreOrder(_popups))
            if (!node.shoulbBeClosed && node.popup.IsAlive()) result.Add(node.popup);
        return result;
    }

    public Popup? GetParentPopup(Popup childPopup)
    {
        ArgumentNullException.ThrowIfNull(childPopup);
        return FindPopupNode(childPopup)?.parent?.popup;
    }

    public List<Popup> GetChildPopups(Popup popup)
    {
        ArgumentNullException.ThrowIfNull(popup);
        var result = new List<Popup>();
        if (FindPopupNode(popup) is not { } node) return result;
        foreach (var child in node.childs)
            if (!child.shoulbBeClosed && child.popup.IsAlive()) result.Add(child.popup);
        return result;
    }

    protected override void OnStarted() => Initialize();

    protected override void OnFrame()
    {
        // Catches a displayed popup that was destroyed without Close. Marking its node makes this
        // test fail on the next frame, so the error is logged once.
        if (_currentPopupNode is not { shoulbBeClosed: false } node || node.PopupAlive) return;
        _logger?.LogError(string.Format(CultureInfo.InvariantCulture, Prefix + "Popup named '{0}' was destroyed but not closed. Please use Close method in Popup class instead", node.popupName) + " " + nameof(Destroy) + "().");
        MarkToClose(node, true, false);
        UpdatePopupsQueue(false);
    }

    protected override void OnDestroyed()
    {
        // A move still running would call back into a manager that is gone.
        if (_currentPopupNode is { } current)
        {
            if (current.activeTweener is { } tweener && current.container.IsAlive())
            {
                // Cleared before Cancel, because the move callbacks return at once when
                // activeTweener is null.
                current.activeTweener = null;
                tweener.Cancel(current.container);
            }
            // With no current node, nothing is held back from removal, so CloseAllPopups empties
            // the whole tree without any move.
            _currentPopupNode = null;
            _popupChangeInProgress = false;
        }
        CloseAllPopups(true);
        // The providers are released last, since closing the popups still cancels moves and hides
        // the shadow through them.
        popupTweenProvider?.Cleanup();
        popupShadowTweenProvider?.Cleanup();
        popupTweenProvider = null;
        popupShadowTweenProvider = null;
    }

    /// <summary>
    /// Yields each node before its children. Each list is copied when it is reached, so callers may
    /// change the tree while they iterate.
    /// </summary>
    private static IEnumerable<PopupNode> PreOrder(List<PopupNode> list)
    {
        foreach (var node in list.ToArray())
        {
            yield return node;
            foreach (var below in PreOrder(node.childs)) yield return below;
        }
    }

    private PopupNode? FindPopupNode(Popup popup)
    {
        foreach (var node in PreOrder(_popups))
            if (ReferenceEquals(node.popup, popup)) return node;
        return null;
    }

    private static void SortPopupNodesList(List<PopupNode> list)
    {
        // List.Sort is not stable, so the present positions are recorded as tie-breakers.
        // Priorities 1, 0, 1 at positions 0, 1, 2 end up in the order 1, 0, 2: lower values come
        // first and equals keep their opening order.
        for (var i = 0; i < list.Count; i++) list[i].inQueueIndex = i;
        list.Sort(static (a, b) =>
        {
            var byPriority = ((int)PriorityOf(a)).CompareTo((int)PriorityOf(b));
            return byPriority != 0 ? byPriority : a.inQueueIndex.CompareTo(b.inQueueIndex);
        });
    }

    private static PopupPriority PriorityOf(PopupNode node) => node.popup.IsAlive() ? node.popup.Priority : PopupPriority.Normal;

    /// <summary>
    /// Marks the node and its subtree for closing and returns true if a popup was moved out of that
    /// subtree. A child that detaches is not marked; it moves up with its own children to the list
    /// of the nearest ancestor that stays open, or to the roots.
    /// </summary>
    private bool MarkToClose(PopupNode node, bool isRoot, bool closeAll)
    {
        if (isRoot || closeAll || node.shoulbBeClosed || !node.PopupAlive || !node.popup!.DeatachOnParentClose)
        {
            if (!node.shoulbBeClosed)
            {
                // The flag is set before the handler runs, so a close triggered from
                // OnPrepareToClose does not mark the node and notify the popup a second time.
                node.shoulbBeClosed = true;
                _somePopupsWasMarkedToClose = true;
                if (node.PopupAlive) node.popup!.OnPrepareToClose();
            }
            var reshaped = false;
            for (var i = 0; i < node.childs.Count; i++)
            {
                if (!MarkToClose(node.childs[i], false, closeAll)) continue;
                reshaped = true;
                // A detached child has changed the lists, so the scan starts over. Nodes already
                // marked are not notified again, and each detachment shrinks the closing subtree,
                // so the loop ends.
                i = -1;
            }
            return reshaped;
        }

        var parent = node.parent;
        if (parent is null || !parent.shoulbBeClosed) return false;
        // Climbs to the topmost closing node, since everything below it is about to be removed.
        var branch = parent;
        var ancestor = parent.parent;
        while (ancestor is not null && ancestor.shoulbBeClosed)
        {
            branch = ancestor;
            ancestor = ancestor.parent;
        }
        parent.childs.Remove(node);
        var list = ancestor?.childs ?? _popups;
        var at = list.IndexOf(branch);
        // The node takes the place just before the closing branch. If A closes in the list A, B
        // and its child C detaches with equal priority, the list becomes C, A, B, so C is shown
        // ahead of B.
        list.Insert(at < 0 ? list.Count : at, node);
        node.parent = ancestor;
        SortPopupNodesList(list);
        _popupListWasChanged = true;
        return true;
    }

    private void RemoveAllScheduledToClosePopups()
    {
        if (!_somePopupsWasMarkedToClose) return;
        _somePopupsWasMarkedToClose = false;
        var kept = new HashSet<PopupNode>();
        // The displayed node is kept along with its ancestors, because RemovePopup also removes
        // everything below a node and would take the displayed popup with it.
        for (var node = _currentPopupNode; node is not null; node = node.parent) kept.Add(node);
        var collected = new List<PopupNode>();
        foreach (var node in PreOrder(_popups))
        {
            if (!node.shoulbBeClosed) continue;
            // Setting the flag again makes the next call, after the move out, return for these
            // nodes.
            if (kept.Contains(node)) _somePopupsWasMarkedToClose = true;
            else collected.Add(node);
        }
        // Nodes are collected first because removal runs popup callbacks that may change the tree.
        // A child already removed with its parent passes through RemovePopup again without effect.
        foreach (var node in collected) RemovePopup(node);
        if (collected.Count > 0) _popupListWasChanged = true;
    }

    private void RemovePopup(PopupNode node)
    {
        (node.parent?.childs ?? _popups).Remove(node);
        node.parent = null;
        if (node.popup.IsAlive())
        {
            var popup = node.popup;
            // The states are walked through one by one so that listeners get matching pairs: a
            // popup removed while Showing receives OnShowed, OnPrepareToHide and OnHiden, while a
            // queued one receives none of them.
            if (node.state == PopupState.Showing) { node.state = PopupState.Showed; popup.OnShowed(); }
            if (node.state == PopupState.Showed) { node.state = PopupState.Hideing; popup.OnPrepareToHide(); }
            if (node.state == PopupState.Hideing) { node.state = PopupState.Queued; popup.OnHiden(); }
            popup.SceneObject.SetActive(false);
            var local = (popup.Transform.LocalPosition, popup.Transform.LocalRotation, popup.Transform.LocalScale);
            // The popup must leave the container before that is destroyed below, or it would be
            // destroyed too. Its local transform is put back afterwards, so it leaves with the
            // values it had.
            popup.Transform.SetParent(null, worldPositionStays: false);
            (popup.Transform.LocalPosition, popup.Transform.LocalRotation, popup.Transform.LocalScale) = local;
            // Forgetting the manager comes before RemoveSelf, which may return the popup to a pool
            // from which it can be shown again.
            popup.ForgetManager();
            popup.RemoveSelf();
        }
        if (node.activeTweener is { } tweener && node.container.IsAlive())
        {
            node.activeTweener = null;
            tweener.Cancel(node.container);
        }
        if (node.container.IsAlive()) Destroy(node.container);
        node.container = null;
        node.popup = null;
        node.state = PopupState.Closed;
        // The children are copied and the list is cleared before recursing, because each child is
        // cut off from its parent as it is removed.
        var children = node.childs.ToArray();
        node.childs.Clear();
        foreach (var child in children)
        {
            child.parent = null;
            RemovePopup(child);
        }
    }

    /// <summary>
    /// Marks nodes whose popup object is gone. It returns true when that moved a detached child
    /// into another list, and the caller then scans again from the roots.
    /// </summary>
    private bool FindAndCloseDestroyedPopups(List<PopupNode> list)
    {
        foreach (var node in list.ToArray())
        {
            if (!node.PopupAlive)
            {
                if (MarkToClose(node, true, false)) return true;
            }
            FindAndCloseDestroyedPopups(node.childs);
        }
        return false;
    }

    /// <summary>
    /// Descends through the first open node of each list and returns the deepest one reached, or
    /// null if none is open. With roots A and B and child C under A, the order of display is C,
    /// then A once C closes, then B.
    /// </summary>
    private PopupNode? GetCurrentNodePretender()
    {
        PopupNode? pretender = null;
        var list = _popups;
        while (true)
        {
            PopupNode? next = null;
            foreach (var node in list)
                if (!node.shoulbBeClosed) { next = node; break; }
            if (next is null) return pretender;
            pretender = next;
            list = next.childs;
        }
    }

    private void UpdatePopupsQueue(bool instantly)
    {
        if (!_isInitialized || _popupChangeInProgress) return;
        while (FindAndCloseDestroyedPopups(_popups)) { }
        // Marking can call OnPrepareToClose on living children of a destroyed popup, and a handler
        // there may already have started a move.
        if (_popupChangeInProgress) return;
        var pretender = GetCurrentNodePretender();
        if (popupShadow.IsAlive() && popupShadowTweenProvider is not null)
        {
            // The shadow follows the popup that should be displayed, so it stays up while one
            // popup replaces another. The instantly flag matters only when none is left.
            if (pretender is not null) popupShadowTweenProvider.Show(null);
            else if (instantly) popupShadowTweenProvider.HideInstantly();
            else popupShadowTweenProvider.Hide(null);
        }
        if (ReferenceEquals(pretender, _currentPopupNode)) return;
        // A replacement takes two rounds: the current popup moves out now, and the callback's
        // update finds no current node and moves the next one in.
        if (_currentPopupNode is not null) MoveOutCurrentPopup(instantly);
        else if (pretender is not null) TryMoveInNextPopup(pretender);
    }

    private void TryMoveInNextPopup(PopupNode node)
    {
        // Set before any popup callback, so a Show or Close made from OnPrepareToShow only changes
        // the tree and is acted on when this move ends.
        _popupChangeInProgress = true;
        _currentPopupNode = node;
        if (popupShadow.IsAlive() && popupShadowTweenProvider is not null) popupShadowTweenProvider.Show(null);
        var popup = node.popup;
        if (node.state == PopupState.Hideing) { node.state = PopupState.Queued; popup?.OnHiden(); }
        if (node.state == PopupState.Queued) { node.state = PopupState.Showing; popup?.OnPrepareToShow(); }
        var provider = (popup.IsAlive() ? popup.customTweenProvider : null) ?? popupTweenProvider!;
        // Has to be set before MoveIn, which may complete within the call, as it does for a dead
        // container; the callback would otherwise take the move for a cancelled one.
        node.activeTweener = provider;
        provider.MoveIn(node.container, () =>
        {
            // Null here means that the move was cancelled or has already completed, so this late
            // call must not alter the state.
            if (node.activeTweener is null) return;
            node.activeTweener = null;
            if (node.state == PopupState.Showing && node.popup.IsAlive()) { node.state = PopupState.Showed; node.popup.OnShowed(); }
            _popupChangeInProgress = false;
            // The tree may have changed during the move, and this popup may itself be marked to
            // close by now; the update then moves it out.
            UpdatePopupsQueue(false);
        });
    }

    private void MoveOutCurrentPopup(bool instantly)
    {
        _popupChangeInProgress = true;
        var node = _currentPopupNode!;
        var popup = node.popup;
        if (popup.IsAlive())
        {
            // OnShowed is delivered before OnPrepareToHide, so a popup does not start to hide
            // without having been reported as shown.
            if (node.state == PopupState.Showing) { node.state = PopupState.Showed; popup.OnShowed(); }
            if (node.state == PopupState.Showed) { node.state = PopupState.Hideing; popup.OnPrepareToHide(); }
        }
        var provider = (popup.IsAlive() ? popup.customTweenProvider : null) ?? popupTweenProvider!;
        node.activeTweener = provider;
        provider.MoveOut(node.container, () =>
        {
            if (node.activeTweener is null) return;
            node.activeTweener = null;
            if (node.state == PopupState.Hideing && node.popup.IsAlive()) { node.state = PopupState.Queued; node.popup.OnHiden(); }
            // Must be cleared before the removal below, which spares the current node and its
            // ancestors; a popup marked to close would otherwise stay in the tree.
            _currentPopupNode = null;
            _popupChangeInProgress = false;
            RemoveAllScheduledToClosePopups();
            UpdatePopupsQueue(instantly);
        });
    }

    private void NotifyListChange()
    {
        if (!_popupListWasChanged) return;
        // Reset before the callback, so a listener that opens or closes a popup raises its own
        // notification and this one is not repeated.
        _popupListWasChanged = false;
        onPopupsListChange?.Invoke();
    }
}
