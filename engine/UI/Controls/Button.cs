namespace Vorrt;

/// <summary>A control that runs its call list when clicked while interactable.</summary>
public sealed class Button : Control
{
    public CallList OnClick = new();

    public override void PointerClicked()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        OnClick.Invoke();
    }
}
