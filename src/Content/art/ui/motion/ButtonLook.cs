/*
 * Each late frame a spring pulls the face's scale towards its pressed or resting size. A plate, if
 * there is one, is swapped for its grey one once when the control stops being interactable, and
 * back once when it is interactable again.
 */
namespace KeepersDay.Content.Art;

/// <summary>Squashes a button's face under the finger, and greys it while the button is not interactable.</summary>
public sealed class ButtonLook : Component
{
    private static readonly Vector3 Squash = new(-0.06f, -0.12f, 0);

    private Control control = null!;
    private Spring dip;
    /// <summary>
    /// The button's own sprite and outline, held only while it is greyed. Null lets the swap run
    /// once, so later grey frames do not save the grey over them.
    /// </summary>
    private (Sprite? Plate, Color Outline)? colours;

    public UiRect Face { get; set; } = null!;

    public Image? Plate { get; set; }

    public Sprite? GreyPlate { get; set; }

    public Label? Caption { get; set; }

    protected override void OnCreate() => control = Require<Control>();

    protected override void OnEnabled() => dip = default;

    protected override void OnLateFrame()
    {
        Face.Owner.LocalScale = Vector3.One + Squash * dip.Chase(control.IsPressed ? 1 : 0);
        if (Plate is null)
        {
            return;
        }

        if (!control.Interactable && colours is null)
        {
            colours = (Plate.Sprite, Caption?.OutlineColor ?? default);
            Plate.Sprite = GreyPlate;
            Caption?.OutlineColor = Hue.Grey.Edge;
        }
        else if (control.Interactable && colours is { } own)
        {
            colours = null;
            Plate.Sprite = own.Plate;
            Caption?.OutlineColor = own.Outline;
        }
    }
}
