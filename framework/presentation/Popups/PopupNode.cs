/*
 * Links popups into a tree in which childs holds strong references downward and parent a weak one
 * upward, so the parent link alone does not keep an ancestor alive.
 */
using Vorrt;

namespace Quorvin;

/// <summary>One open popup in the manager's tree; it owns its children and only points at its parent.</summary>
internal sealed class PopupNode
{
    public PopupState state;
    public string popupName = "";
    public int inQueueIndex;
    public SceneObject? container;
    public Popup? popup;
    public readonly List<PopupNode> childs = new();
    public bool shoulbBeClosed;
    public IPopupTweenProvider? activeTweener;
    private WeakReference<PopupNode>? _weakParent;

    /// <summary>
    /// Setting this leaves the parent's childs list untouched, so a caller that moves a node has to
    /// change both sides.
    /// </summary>
    public PopupNode? parent
    {
        get => _weakParent is not null && _weakParent.TryGetTarget(out var node) ? node : null;
        set => _weakParent = value is null ? null : new WeakReference<PopupNode>(value);
    }

    /// <summary>
    /// Climbs parent by parent, so a node without one returns itself; the links must not form a
    /// cycle.
    /// </summary>
    public PopupNode rootNode
    {
        get
        {
            var node = this;
            while (node.parent is { } up) node = up;
            return node;
        }
    }

    public bool PopupAlive => popup.IsAlive();
}
