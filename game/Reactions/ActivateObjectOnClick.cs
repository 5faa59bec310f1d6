using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>A press on the object shows or hides its targets, and may stop the object's own animator first.</summary>
public sealed class ActivateObjectOnClick : Behaviour, IPressHandler
{
    /// <summary>Kept for content that sets it; the reaction needs no service.</summary>
    public ComponentsProvider? componentProvider;

    public List<SceneObject> targets = new();
    public bool shouldBeActive = true;
    public bool disableAnimator = true;

    public void OnPressed(PointerEvent pointer)
    {
        if (disableAnimator && GetComponent<Animator>() is { } animator) animator.Enabled = false;
        foreach (var target in targets)
            if (target.IsAlive()) target.SetActive(shouldBeActive);
    }
}
