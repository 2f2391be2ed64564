using global::CrocodileFeeding;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>Tells the haptics panel which of its buttons was pressed.</summary>
internal sealed class OptionButton : Component
{
    public VibrationButtons options = null!;
    public Button button = null!;

    public void Click() => options.ChangeOption(button);
}
