namespace Vorrt;

/// <summary>An on-off control; its graphic (a check mark) shows while it is on.</summary>
public sealed class Toggle : Control
{
    [Configured] private bool _isOn;
    public Graphic? Checkmark;
    public ToggleSet? Set;
    public CallList<bool> OnValueChanged = new();

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Switch(value, false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Set.IsAlive()) Set.Register(this);
        ShowGraphic();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Set.IsAlive()) Set.Unregister(this);
    }

    public override void PointerClicked()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        // In a group that needs one toggle on, the one that is on stays on.
        if (_isOn && Set.IsAlive() && !Set.AllowSwitchOff) return;
        IsOn = !_isOn;
    }

    private void Switch(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        // The group may have been set after the toggle was enabled, so it joins when it turns on.
        if (value && Set.IsAlive()) Set.Register(this);
        ShowGraphic();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void ShowGraphic()
    {
        if (Checkmark.IsAlive()) Checkmark.FadeTintAlpha(_isOn ? 1f : 0f);
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleSet : Behaviour
{
    public bool AllowSwitchOff;
    private readonly List<Toggle> _toggles = new();

    public bool AnyTogglesOn() => _toggles.Exists(t => t.IsOn);

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle)) _toggles.Add(toggle);
        if (toggle.IsOn) TurnOthersOff(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnOthersOff(Toggle keep)
    {
        foreach (var toggle in _toggles.ToArray())
            if (!ReferenceEquals(toggle, keep)) toggle.IsOn = false;
    }
}
