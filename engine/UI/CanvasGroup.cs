namespace Vorrt;

/// <summary>Fades, disables or lets clicks through a whole UI subtree at once.</summary>
public sealed class CanvasGroup : Behaviour
{
    [Configured] private float _alpha = 1f;
    public bool Interactable = true;
    public bool BlocksRaycasts = true;
    public bool IgnoreParentGroups;

    /// <summary>Multiplied into everything drawn below, 0 to 1.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Mathf.Clamp01(value);
    }
}
