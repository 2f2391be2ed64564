namespace KeepersDay.Engine;

/// <summary>A switch that flips at each tap.</summary>
public class Toggle : Control
{
    /// <summary>Raised by each change, whether the player or code made it.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ValueChanged?.Invoke(value);
            }
        }
    }

    protected override void OnTapped() => IsOn = !IsOn;
}
