namespace KeepersDay.Engine;

/// <summary>Picks one of several texts from a menu that opens over everything else.</summary>
public class Dropdown : Control
{
    private const int MenuOrder = 500;

    [Transient]
    private Canvas? open;

    /// <summary>Raised with the option's index by each change, whether the player or code made it.</summary>
    public event Action<int>? ValueChanged;

    public List<string> Options { get; set; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>The template of the menu: a list that fits its children.</summary>
    public ListLayout MenuTemplate { get; set; } = null!;

    /// <summary>The template of one line of the menu, with a label at or below it.</summary>
    public Button OptionTemplate { get; set; } = null!;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            int index = Maths.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (field != index)
            {
                field = index;
                ValueChanged?.Invoke(index);
            }
        }
    }

    public string SelectedText => Value < Options.Count ? Options[Value] : "";

    protected override void OnTapped()
    {
        Close();
        open = Scene.Add(Canvas.Create("Drop-down menu", MenuOrder));
        open.Owner.Add(new HitArea());
        open.Owner.Add(new Button()).Clicked += Close;

        ListLayout menu = Scene.Spawn(MenuTemplate, open.Owner);
        for (int i = 0; i < Options.Count; i++)
        {
            AddOption(menu, i);
        }

        menu.Arrange();
        PlaceBeside(menu.Require<UiRect>(), Require<UiRect>().ScreenRect);
    }

    protected override void OnLateFrame() => Caption?.Text = SelectedText;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    // Below the control, or as much higher as keeps the menu on the screen.
    private static void PlaceBeside(UiRect menu, Rect control)
    {
        menu.AnchorMin = menu.AnchorMax = Align.BottomLeft;
        menu.Pivot = Align.Top;
        menu.AnchoredPosition = new Vector2(control.Center.X, MathF.Max(control.Y, Screen.SafeArea.Y + menu.Size.Y));
    }

    private void AddOption(ListLayout menu, int index)
    {
        Button option = Scene.Spawn(OptionTemplate, menu.Owner);
        option.Owner.Name = Options[index];
        option.GetInChildren<Label>()?.Text = Options[index];
        option.Clicked += () =>
        {
            Close();
            Value = index;
        };
    }

    private void Close()
    {
        Scene.Destroy(open?.Owner);
        open = null;
    }
}
