/*
 * Turns a Look into a body. Frame holds the joints, worked out from the look, and the meshes are
 * placed by it or by fixed heights that match it. A caller makes the skeleton from Frame, calls
 * Begin for the shared parts, and then adds Trunk and Shoes or clothes of its own, as Keeper and
 * Vip do. Limbs and shoes are modelled on the right and mirrored.
 */
namespace KeepersDay.Content.Art;

/// <summary>
/// The body that all people share, 1.7 m tall. Each limb is a piece of its own with a round top at its joint, so
/// that it can swing any way without pulling at the trunk.
/// </summary>
internal sealed class Person(Look look)
{
    public static readonly Vector3 HeadCentre = new(0, 1.385f, 0.02f);
    public static readonly Vector3 HeadRadii = new(0.3f, 0.285f, 0.275f);

    public static readonly Bearing Bearing = new()
    {
        Walk = new Gait(Period: 0.76f, Sweep: 0.5f, Contact: 0.55f, Lift: 0.1f),
        Run = new Gait(Period: 0.5f, Sweep: 0.58f, Contact: 0.32f, Lift: 0.24f),
        Seat = 0.19f,
    };

    /// <summary>
    /// The height at which the trunk changes from the top's colour to the bottom's. The keeper's
    /// belt is centred on the same height.
    /// </summary>
    private const float Waist = 0.69f;

    /// <summary>
    /// Girth moves shoulders and wrists outwards so that the arms clear the belly: x is 0.19 and
    /// 0.39 at girth 1, about 0.225 and 0.457 at 1.35. The meshes read this frame, so a copy with
    /// other joints would no longer fit them.
    /// </summary>
    public BipedFrame Frame { get; } = new()
    {
        Spine = (0.62f, 0.8f, 1.08f, 1.14f),
        Shoulder = new(0.09f + 0.1f * look.Girth, 0.975f, 0),
        Wrist = new(0.2f + 0.19f * look.Girth, 0.6f, 0),
        Hip = new(0.11f, 0.57f, 0),
        Ankle = new(0.125f, 0.12f, 0),
        HandLength = 0.19f,
        Anchors = (new(0, 1.8f, 0), new(0, 1.34f, 0.34f), new(0, 1.05f, -0.22f)),
    };

    /// <summary>Head, face, hair, arms and legs: all but the trunk and the shoes, which vary most.</summary>
    public Figure Begin(Skeleton skeleton, bool thrifty = false)
    {
        // Kept in a variable because the eyes are set against the same clay that is meshed.
        Clay head = Head();
        return new Figure(skeleton)
            .AddThrifty(head, cell: 0.018f)
            .AddThrifty(Hairdo.Of(look.Hairstyle, look.Hair), cell: 0.024f)
            .Add(detail => Arm(detail).Mirrored())
            .Add(detail => Leg(detail).Mirrored())
            .AddHands(Frame, look.Skin)
            .Add(new Mouth(HeadCentre, HeadRadii) { Drop = 22, Spread = 21 })
            .Add(Eyes.Set(head, new(0.115f, 1.415f, 0.28f), new(0.07f, 0.083f, 0.042f), look.Skin) with
            {
                Iris = look.Iris,
                IrisAngle = 50,
                Brows = look.Hair.Darker(0.2f),
                BrowThickness = 0.19f,
            }, thrifty);
    }

    public Clay Trunk(Skeleton skeleton)
    {
        float girth = look.Girth;
        Binding spine = skeleton.Chain(Bone.Hips, Bone.Chest, 0.3f);
        // The belly moves forward as it widens: 0.01 at girth 1 and 0.045 at 1.35.
        Clay trunk = new Clay(look.Top)
            .Add(Form.Egg(new(0, 0.93f, 0), new(0.1f + 0.115f * girth, 0.185f, 0.165f), 0.15f), on: spine)
            .Add(Form.Egg(new(0, 0.72f, 0.1f * (girth - 0.9f)), new(0.225f * girth, 0.215f, 0.185f * girth), 0.15f),
                0.12f, on: spine)
            .Paint(Form.Below(Waist), look.Bottom)
            .Add(Form.Limb(new(0, 1.07f, 0), new(0, 1.18f, 0), 0.085f, 0.085f), 0.01f, look.Skin, Bone.Neck);
        // Exactly 0 means a skirt, and Leg then leaves the leg bare from the hip. The cone runs
        // down to 0.36 but is cut at 0.4, which gives a level hem instead of a rounded end.
        if (look.Trousers == 0)
        {
            Form skirt = Form.Limb(new(0, 0.66f, 0), new(0, 0.36f, 0), 0.2f * girth, 0.24f + 0.09f * girth);
            trunk.Add(skirt.Within(Form.Above(0.4f), 0.04f), 0.02f, look.Bottom, Bone.Hips);
        }

        return trunk;
    }

    /// <summary>
    /// Gives both shoes, already mirrored and bound, so callers add the result as it is. A crowd
    /// gets a six-sided ellipsoid in place of clay.
    /// </summary>
    public Surface Shoes(Detail detail) => detail == Detail.Crowd
        ? Shapes.Ellipsoid(new(0.1f, 0.08f, 0.16f), sides: 6).Moved(Frame.Ankle + new Vector3(0, -0.055f, 0.04f))
            .Painted(look.Shoes).On(Bone.FootRight).Mirrored()
        : Figure.Thinned(Shoe(), cell: 0.03f, detail).Mirrored();

    private Clay Shoe()
    {
        Vector3 ankle = Frame.Ankle;
        return new Clay(look.Shoes, Bone.FootRight)
            .Add(Form.Egg(ankle + new Vector3(0, -0.07f, 0.05f), new(0.092f, 0.085f, 0.155f), 0.15f))
            .Add(Form.Ball(ankle, 0.075f), 0.05f)
            .Carve(Form.Below(0), 0.02f);
    }

    private Clay Head()
    {
        // Two fifths of the way from skin to red, so the blush suits any skin. Ears and cheeks
        // take it in full, the nose only half as much, one fifth of the way.
        Color rosy = Color.Lerp(look.Skin, Color.Hex(0xF5605A), 0.4f);
        return new Clay(look.Skin, Bone.Head) { Shade = 0.45f }
            .Add(Form.Egg(HeadCentre, HeadRadii))
            .Add(Form.Egg(new(0.3f, 1.36f, 0.01f), new(0.05f, 0.068f, 0.04f), turn: new(0, 20, -12)), 0.02f).Mirror()
            .Paint(Form.Ball(new(0.312f, 1.36f, 0.045f), 0.028f), rosy, fade: 0.03f).Mirror()
            .Add(Form.Egg(new(0, 1.335f, 0.295f), new(0.05f, 0.04f, 0.045f)), 0.02f, Color.Lerp(look.Skin, rosy, 0.5f),
                fade: 0.03f)
            .Paint(Form.Ball(new(0.19f, 1.3f, 0.215f), 0.048f), rosy, fade: 0.06f).Mirror();
    }

    /// <summary>
    /// The skin starts a tenth of the arm above the sleeve's end, so no gap opens at the cuff: a
    /// sleeve of 0.36 hides skin from 0.26.
    /// </summary>
    private Surface Arm(Detail detail) => new MeshBuilder()
        .Add(Sleeves.Between(Frame.AlongArm(look.Sleeve - 0.1f), Frame.Wrist, 0.063f, 0.052f, detail), look.Skin)
        .Add(Sleeves.Domed(Frame.Shoulder, Frame.AlongArm(look.Sleeve), 0.088f, float.Lerp(0.098f, 0.07f, look.Sleeve),
            detail), look.Top)
        .ToSurface().On(Frame.ArmBones);

    private Surface Leg(Detail detail)
    {
        float cover = look.Trousers;
        // The skin starts inside the trouser leg, as in the sleeve. The lower limit keeps it from
        // starting above the hip when the cover is under 0.1.
        var leg = new MeshBuilder().Add(Sleeves.Between(Frame.AlongLeg(MathF.Max(0, cover - 0.1f)), Frame.Ankle, 0.074f,
            0.06f, detail), look.Skin);
        if (cover > 0)
        {
            // Long trousers have a narrow hem and short ones a wide one: about 0.087 at a cover of
            // 0.85 and 0.108 at 0.42.
            float top = 0.06f + 0.058f * look.Girth, hem = float.Lerp(0.128f, 0.08f, cover);
            leg.Add(Sleeves.Domed(Frame.Hip, Frame.AlongLeg(cover), top, hem, detail), look.Bottom);
        }

        return leg.ToSurface().On(Frame.LegBones);
    }
}
