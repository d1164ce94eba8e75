namespace Tarnvox.Engine;

/// <summary>A button that each click turns on or off.</summary>
public class Toggle(Placement place, bool isOn = false) : Button(place)
{
    private bool _isOn = isOn;

    /// <summary>Raised by a click and by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                _isOn = value;
                Changed?.Invoke(value);
            }
        }
    }

    public void SetWithoutNotice(bool on) => _isOn = on;

    protected override void OnClick() => IsOn = !IsOn;
}
