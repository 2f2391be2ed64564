namespace KeepersDay.Engine;

public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Drops every listener of <see cref="Clicked"/>.</summary>
    public void RemoveAllListeners() => Clicked = null;

    protected override void OnTapped() => Clicked?.Invoke();
}
