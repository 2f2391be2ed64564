namespace KeepersDay.Content.Art;

/// <summary>Pieces of the keeper by themselves, at his own size.</summary>
public static class KeeperProps
{
    /// <summary>Stands on the origin, toe towards +z. It fits either foot.</summary>
    public static readonly Prop Boot = new("Keeper's boot", EmptyBoot);

    /// <summary>Its brim lies on the origin, badge towards +z.</summary>
    public static readonly Prop Hat = new("Keeper's hat", () => Keeper.Hat(Detail.Hero));

    /// <summary>
    /// Seen as one's own: palm up at the origin, fingers towards +z, and the sleeve running 1.9 m back along -z, out
    /// of the picture.
    /// </summary>
    public static readonly Prop RightForearm = new("Keeper's right forearm", Forearm);

    public static readonly Prop LeftForearm = new("Keeper's left forearm", () => Forearm().Reflected());

    private static Surface EmptyBoot()
    {
        Vector3 ankle = Keeper.Body.Frame.Ankle;
        Form opening = Form.Limb(ankle, ankle + Vector3.Up / 4, 0.062f, 0.062f);
        Clay boot = Keeper.Boot().Carve(opening, 0.015f, Color.Hex(0x4A2E22));
        return Figure.Thinned(boot, cell: 0.012f, Detail.Hero).Moved(-ankle.X, 0, 0);
    }

    private static Surface Forearm()
    {
        // Built hanging from the wrist, as hands are, then laid down.
        BipedFrame frame = Keeper.Body.Frame with { Shoulder = Vector3.Up, Wrist = Vector3.Zero };
        Look look = Keeper.Look;
        return new MeshBuilder()
            .Add(Figure.Thinned(Hands.Right(frame, look.Skin), cell: 0.007f, Detail.Hero))
            .Add(Sleeves.Between(new(0, 0.3f, 0), Vector3.Zero, 0.07f, 0.051f, Detail.Hero), look.Skin)
            .Add(Sleeves.Domed(new(0, 1.8f, 0), new(0, 0.28f, 0), 0.12f, 0.085f, Detail.Hero), look.Top)
            .Add(Shapes.Cylinder(0.1f, 0.08f, 0.03f, sides: 24).Moved(0, 0.28f, 0), look.Top.Lighter(0.3f))
            .ToSurface().Moved(-frame.InHand(-0.25f, -0.5f, 0)).Turned(0, 90, 0).Turned(-90, 0, 0);
    }
}
