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

    private const float Waist = 0.69f;

    public BipedFrame Frame { get; } = new()
    {
        Spine = (0.62f, 0.8f, 1.08f, 1.14f),
        Shoulder = new(0.11f + 0.105f * look.Girth, 0.99f, 0),
        Wrist = new(0.2f + 0.19f * look.Girth, 0.6f, 0),
        Hip = new(0.11f, 0.57f, 0),
        Ankle = new(0.125f, 0.12f, 0),
        HandLength = 0.19f,
        Anchors = (new(0, 1.8f, 0), new(0, 1.34f, 0.34f), new(0, 1.05f, -0.22f)),
    };

    /// <summary>Head, face, hair, arms and legs: all but the trunk and the shoes, which vary most.</summary>
    public Figure Begin(Skeleton skeleton)
    {
        Clay head = Head();
        return new Figure(skeleton)
            .Add(head, cell: 0.018f)
            .Add(Hairdo.Of(look.Hairstyle, look.Hair), cell: 0.022f)
            .AddPair(Arm(skeleton), cell: 0.022f)
            .AddPair(Leg(skeleton), cell: 0.026f)
            .AddHands(Frame, look.Skin)
            .Add(new Mouth(HeadCentre, HeadRadii) { Drop = 25, Spread = 20 })
            .Add(Eyes.Set(head, new(0.115f, 1.415f, 0.28f), new(0.07f, 0.083f, 0.042f), look.Skin) with
            {
                Iris = look.Iris,
                IrisAngle = 50,
                Brows = look.Hair.Darker(0.2f),
                BrowThickness = 0.19f,
            });
    }

    public Clay Trunk(Skeleton skeleton)
    {
        float girth = look.Girth;
        Binding spine = skeleton.Chain(Bone.Hips, Bone.Chest, 0.3f);
        Clay trunk = new Clay(look.Top)
            .Add(Form.Egg(new(0, 0.93f, 0), new(0.1f + 0.115f * girth, 0.185f, 0.165f), 0.15f), on: spine)
            .Add(Form.Egg(new(0, 0.71f, 0.1f * (girth - 0.9f)), new(0.225f * girth, 0.225f, 0.185f * girth), 0.15f), 0.12f, on: spine)
            .Paint(Form.Below(Waist), look.Bottom)
            .Add(Form.Limb(new(0, 1.07f, 0), new(0, 1.18f, 0), 0.085f, 0.085f), 0.01f, look.Skin, Bone.Neck);
        if (look.Trousers == 0)
        {
            Form skirt = Form.Limb(new(0, 0.66f, 0), new(0, 0.36f, 0), 0.2f * girth, 0.24f + 0.09f * girth);
            trunk.Add(skirt.Within(Form.Above(0.4f), 0.04f), 0.02f, look.Bottom, Bone.Hips);
        }

        return trunk;
    }

    public Clay Shoe()
    {
        Vector3 ankle = Frame.Ankle;
        return new Clay(look.Shoes, Bone.FootRight)
            .Add(Form.Egg(ankle + new Vector3(0, -0.07f, 0.05f), new(0.092f, 0.085f, 0.155f), 0.15f))
            .Add(Form.Ball(ankle, 0.075f), 0.05f)
            .Carve(Form.Below(0), 0.02f);
    }

    private Clay Head()
    {
        Color rosy = Color.Lerp(look.Skin, Color.Hex(0xF5605A), 0.4f);
        return new Clay(look.Skin, Bone.Head) { Shade = 0.45f }
            .Add(Form.Egg(HeadCentre, HeadRadii))
            .Add(Form.Egg(new(0.3f, 1.36f, 0.01f), new(0.05f, 0.068f, 0.04f), turn: new(0, 20, -12)), 0.02f).Mirror()
            .Paint(Form.Ball(new(0.312f, 1.36f, 0.045f), 0.028f), rosy, fade: 0.03f).Mirror()
            .Add(Form.Egg(new(0, 1.335f, 0.295f), new(0.05f, 0.04f, 0.045f)), 0.02f, Color.Lerp(look.Skin, rosy, 0.5f), fade: 0.03f)
            .Paint(Form.Ball(new(0.19f, 1.3f, 0.215f), 0.048f), rosy, fade: 0.06f).Mirror();
    }

    private Clay Arm(Skeleton skeleton)
    {
        Binding bones = skeleton.Chain(Bone.ArmRight, Bone.ForearmRight, 0.12f);
        Vector3 cuff = Frame.AlongArm(look.Sleeve);
        Form sleeve = Form.Limb(Frame.Shoulder, cuff, 0.088f, float.Lerp(0.094f, 0.07f, look.Sleeve));
        return new Clay(look.Skin)
            .Add(Form.Limb(Frame.Shoulder, Frame.Wrist, 0.066f, 0.052f), on: bones)
            .Add(sleeve.Within(Form.Beyond(cuff, Frame.Shoulder - cuff), 0.025f), 0.005f, look.Top, bones);
    }

    private Clay Leg(Skeleton skeleton)
    {
        Binding bones = skeleton.Chain(Bone.ThighRight, Bone.ShinRight, 0.14f);
        Clay leg = new Clay(look.Skin).Add(Form.Limb(Frame.Hip, Frame.Ankle, 0.08f, 0.06f), on: bones);
        if (look.Trousers > 0)
        {
            Vector3 hem = Frame.AlongLeg(look.Trousers);
            Form trouser = Form.Limb(Frame.Hip, hem, 0.06f + 0.055f * look.Girth, float.Lerp(0.125f, 0.08f, look.Trousers));
            leg.Add(trouser.Within(Form.Above(hem.Y), 0.025f), 0.005f, look.Bottom, bones);
        }

        return leg;
    }
}
