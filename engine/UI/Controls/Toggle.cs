namespace Vorrt;

/// <summary>An on-off control; its graphic (a check mark) shows while it is on.</summary>
public sealed class Toggle : Selectable
{
    [Configured] private bool _isOn;
    public Graphic? Graphic;
    public ToggleGroup? Group;
    public CallList<bool> OnValueChanged = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Group.IsAlive()) Group.Register(this);
        ShowGraphic();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Group.IsAlive()) Group.Unregister(this);
    }

    public override void PointerClicked()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        // In a group that needs one toggle on, the one that is on stays on.
        if (_isOn && Group.IsAlive() && !Group.AllowSwitchOff) return;
        IsOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        // The group may have been set after the toggle was enabled, so it joins when it turns on.
        if (value && Group.IsAlive()) Group.Register(this);
        ShowGraphic();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void ShowGraphic()
    {
        if (Graphic.IsAlive()) Graphic.CrossFadeAlpha(_isOn ? 1f : 0f);
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Behaviour
{
    public bool AllowSwitchOff;
    private readonly List<Toggle> _toggles = new();

    public bool AnyTogglesOn() => _toggles.Exists(t => t.IsOn);

    public Toggle? ActiveToggle => _toggles.Find(t => t.IsOn);

    public void SetAllTogglesOff()
    {
        foreach (var toggle in _toggles.ToArray()) toggle.IsOn = false;
    }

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
