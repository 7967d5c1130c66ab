namespace Velio.Engine;

/// <summary>An on and off switch; in a <see cref="ToggleGroup"/>, one choice of several.</summary>
public sealed class Toggle : Clickable
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>The object that is active only while the toggle is on.</summary>
    public Node? OnGraphic { get; init; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value);
    }

    public void RaiseValueChanged() => ValueChanged?.Invoke(_isOn);

    public void RemoveAllListeners() => ValueChanged = null;

    protected override void OnCreate() => OnGraphic?.SetActive(_isOn);

    protected override void Activate() => IsOn = !IsOn || Group is not null;

    private void Set(bool isOn)
    {
        if (_isOn == isOn)
            return;
        _isOn = isOn;
        OnGraphic?.SetActive(isOn);
        foreach (var other in isOn ? Group?.Members.FindAll(member => member != this) ?? [] : [])
            other.Set(false);
        RaiseValueChanged();
    }
}

/// <summary>Keeps at most one of its toggles on; a click never switches that one off.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];
}
