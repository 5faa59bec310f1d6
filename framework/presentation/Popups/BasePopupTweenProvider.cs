/*
 * Places a popup container inside its parent before handing the motion itself to a subclass.
 * MoveIn, MoveOut and Cancel first check that the container is alive, then fetch its RectTransform
 * and, for the two moves, the parent's size, and pass these to MoveIn2D, MoveOut2D or Cancel2D. A
 * subclass that is given a live container must call onComplete itself when its move ends, because
 * PopupManager starts no other move until then.
 */
using Vorrt;

namespace Quorvin.VorrtUI;

/// <summary>Fits a popup container over its parent and reduces its moves to 2D moves.</summary>
public abstract class BasePopupTweenProvider : IPopupTweenProvider
{
    public virtual void Initialize() { }

    public virtual void Cleanup() { }

    public virtual void MoveIn(SceneObject? container, Action onComplete)
    {
        // Without a container there is nothing to move; completing keeps the manager's queue going.
        if (!container.IsAlive())
        {
            onComplete?.Invoke();
            return;
        }
        var rect = container.GetOrCreateComponent<RectTransform>();
        var parentSize = ParentSize(container);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SetSizeWithCurrentAnchors(true, parentSize.X);
        rect.SetSizeWithCurrentAnchors(false, parentSize.Y);
        // The container is parked one parent height below its resting place (Y is -600 for a
        // parent 600 high), so activating it does not show it in place before MoveIn2D picks its
        // own start.
        rect.LocalPosition = new Vector3(0f, -parentSize.Y, 0f);
        container.SetActive(true);
        MoveIn2D(container, rect, parentSize, onComplete);
    }

    public virtual void MoveOut(SceneObject? container, Action onComplete)
    {
        if (!container.IsAlive())
        {
            onComplete?.Invoke();
            return;
        }
        MoveOut2D(container, container.GetOrCreateComponent<RectTransform>(), ParentSize(container), onComplete);
    }

    /// <summary>
    /// A dead container is ignored here without any callback, unlike in the two moves.
    /// </summary>
    public virtual void Cancel(SceneObject? container)
    {
        if (container.IsAlive()) Cancel2D(container, container.GetOrCreateComponent<RectTransform>());
    }

    protected abstract void MoveIn2D(SceneObject container, RectTransform popupRectTransform, Vector2 parentSize, Action onComplete);

    protected abstract void MoveOut2D(SceneObject container, RectTransform popupRectTransform, Vector2 parentSize, Action onComplete);

    protected abstract void Cancel2D(SceneObject container, RectTransform popupRectTransform);

    /// <summary>
    /// A container without a parent yields a zero size, which makes every offset derived from it
    /// zero as well.
    /// </summary>
    private static Vector2 ParentSize(SceneObject container)
    {
        if (container.Transform.Parent is not { } parent) return Vector2.Zero;
        var rect = parent.SceneObject.GetOrCreateComponent<RectTransform>().Rect;
        return new Vector2(rect.Width, rect.Height);
    }
}
