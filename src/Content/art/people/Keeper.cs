/*
 * Dresses the shared Person body as the keeper. Create makes the skeleton from Body.Frame, lets
 * Body.Begin lay down head, hair, limbs and hands, and then adds the shirt, hat and boots, which
 * stand in for the plain trunk and shoes. Hat and Boot are also used by KeeperProps as separate
 * pieces, so a change to their shape or origin shows there too.
 */
namespace KeepersDay.Content.Art;

/// <summary>
/// The zoo keeper, in a sun hat, a khaki shirt, a red neckerchief, shorts and boots. 1.8 m to the crown.
/// </summary>
internal static class Keeper
{
    private static readonly Color Khaki = Color.Hex(0xE6C885);
    private static readonly Color Trim = Color.Hex(0xCFA75E);
    private static readonly Color Straw = Color.Hex(0xF3DDA2);
    private static readonly Color Green = Color.Hex(0x3F7F4A);
    private static readonly Color Leather = Color.Hex(0x95552B);
    private static readonly Color Sole = Color.Hex(0x4A2E22);
    private static readonly Color Brass = Color.Hex(0xFFD23F);
    private static readonly Color Red = Color.Hex(0xEE4B3E);

    /// <summary>
    /// Static fields are set from top to bottom, so the colours must stay above Look, and Look
    /// above Body. With Body first, Person would be given a null Look and fail while working out
    /// its frame.
    /// </summary>
    public static readonly Look Look = new()
    {
        Skin = Color.Hex(0xFFD0A8),
        Hair = Color.Hex(0x7E4422),
        Top = Khaki,
        Bottom = Green,
        Iris = Color.Hex(0x3C8FD0),
        Trousers = 0.42f,
        Girth = 1.05f,
    };

    public static readonly Person Body = new(Look);

    public static Biped Create()
    {
        Skeleton skeleton = Body.Frame.ToSkeleton();
        // The hat is tilted about its own brim before it is lifted to the head; the other way
        // round, the tilt would swing it out of place.
        Figure figure = Body.Begin(skeleton)
            .AddThrifty(Shirt(skeleton), cell: 0.014f)
            .Add(detail => Hat(detail).Turned(-21, 0, 3).Moved(0, 1.55f, -0.035f).On(Bone.Head))
            .AddThriftyPair(Boot(), cell: 0.016f);
        return new Biped(nameof(Keeper), figure, Person.Bearing);
    }

    /// <summary>Its brim lies at y = 0.</summary>
    public static Surface Hat(Detail detail)
    {
        int sides = Figure.Sides(30, detail);
        // The profile starts on the axis, which closes the hat from below, runs out to 0.43 and
        // returns over the top to 0.29, just inside the crown's 0.295.
        Vector2[] brim = [new(0, 0), new(0.3f, 0), new(0.4f, -0.02f), new(0.425f, -0.015f), new(0.43f, 0.002f),
            new(0.41f, 0.015f), new(0.29f, 0.04f)];
        return new MeshBuilder()
            .Add(Shapes.Lathe(brim, sides), Straw)
            .Add(Shapes.Lathe(Outlines.Arc(Vector2.Zero, 1, 0, 90, sides / 4), sides).Scaled(0.295f, 0.235f, 0.295f)
                .Moved(0, 0.02f, 0), Straw)
            .Add(Shapes.Lathe([new(0.305f, 0.03f), new(0.29f, 0.095f), new(0.27f, 0.105f)], sides), Green)
            .Add(Shapes.Ellipsoid(new(0.04f, 0.022f, 0.04f), sides / 3).Moved(0, 0.255f, 0), Trim)
            .Add(Shapes.Ellipsoid(new(0.05f, 0.05f, 0.018f), sides / 2).Turned(-16, 0, 0).Moved(0, 0.09f, 0.292f), Brass)
            .ToSurface();
    }

    /// <summary>The right one, with its sock.</summary>
    public static Clay Boot()
    {
        // Each part is placed from the ankle, so the boot follows the frame. The sole's centre is
        // at 0.015 and its half height is 0.035, so it dips to -0.02; the last step cuts that off
        // at the ground and leaves it flat.
        Vector3 ankle = Body.Frame.Ankle;
        return new Clay(Leather, Bone.FootRight)
            .Add(Form.Egg(ankle + new Vector3(0, -0.06f, 0.06f), new(0.105f, 0.095f, 0.175f), 0.2f))
            .Add(Form.Limb(ankle + new Vector3(0, -0.04f, -0.01f), ankle + new Vector3(0, 0.03f, 0), 0.092f, 0.086f),
                0.05f)
            .Add(Form.Egg(ankle + new Vector3(0, -0.105f, 0.055f), new(0.113f, 0.035f, 0.19f), 0.35f), 0.005f, Sole)
            .Add(Form.Egg(ankle + new Vector3(0, 0.095f, 0), new(0.092f, 0.038f, 0.092f), 0.25f), 0.005f, Features.Ivory)
            .Add(Lace(0.045f, 0.088f), 0, Brass)
            .Add(Lace(0.025f, 0.128f), 0, Brass)
            .Carve(Form.Below(0), 0.01f);

        // A short bar across the boot, even on both sides of the ankle's x, so it needs no
        // mirroring.
        Form Lace(float y, float z) =>
            Form.Limb(ankle + new Vector3(-0.03f, y, z), ankle + new Vector3(0.03f, y, z), 0.014f, 0.014f);
    }

    private static Clay Shirt(Skeleton skeleton)
    {
        // The same chain and blend as in Person.Trunk, so that belt, buckle, pockets and buttons
        // bend with the cloth beneath them.
        Binding spine = skeleton.Chain(Bone.Hips, Bone.Chest, 0.3f);
        // A tall egg cut down to the band from 0.66 to 0.72. It covers the line at 0.69 where the
        // trunk changes from shirt to shorts.
        Form belt = Form.Egg(new(0, 0.69f, 0.015f), new(0.245f, 0.3f, 0.205f), 0.15f)
            .Within(Form.Above(0.66f), 0.01f).Within(Form.Below(0.72f), 0.01f);
        return Body.Trunk(skeleton)
            .Add(belt, 0, Leather, spine)
            .Add(Form.Block(new(0, 0.69f, 0.213f), new(0.09f, 0.075f, 0.04f), 0.016f), 0, Brass, spine)
            .Add(Form.Block(new(0.115f, 0.885f, 0.155f), new(0.095f, 0.095f, 0.05f), 0.02f, new(-4, 22, 0)), 0, Trim,
                spine).Mirror()
            .Add(Form.Ball(new(0, 0.86f, 0.185f), 0.018f), 0, Leather, spine)
            .Add(Form.Ball(new(0, 0.78f, 0.2f), 0.018f), 0, Leather, spine)
            .Add(Form.Egg(new(0, 1.095f, 0.01f), new(0.145f, 0.045f, 0.135f), 0.1f, new(14, 0, 0)), 0, Red, Bone.Chest)
            .Add(Form.Limb(new(0.012f, 1.04f, 0.145f), new(0.045f, 0.965f, 0.175f), 0.034f, 0.018f), 0.01f, Red,
                Bone.Chest).Mirror();
    }
}
