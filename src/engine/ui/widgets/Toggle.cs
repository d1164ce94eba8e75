namespace Tarnvox.Engine;

/// <summary>A button that each click turns on or off.</summary>
public class Toggle(Placement place, bool isOn = false) : Button(place)
{
    /// <summary>Raised by a click and by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    } = isOn;

    protected override void OnClick() => IsOn = !IsOn;
}
