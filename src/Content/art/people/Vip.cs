/*
 * Dresses the shared Person body as a stout guest. Create builds the body from Look, adjusts its
 * frame and skeleton, and adds the suit, shoes, top hat and moustache to what Begin supplies. Suit
 * takes the finished trunk and paints and adds to that same clay.
 */
namespace KeepersDay.Content.Art;

/// <summary>The guest of honour: stout, in a purple suit with a golden sash, a top hat and a fine moustache.</summary>
internal static class Vip
{
    private static readonly Color Purple = Color.Hex(0x8A3FD6);
    private static readonly Color Night = Color.Hex(0x3B2A63);
    private static readonly Color Gold = Color.Hex(0xFFCE2E);
    private static readonly Color Red = Color.Hex(0xEE3B4E);

    private static readonly Look Look = new()
    {
        Skin = Color.Hex(0xF7C398),
        Hair = Color.Hex(0xF4F1F4),
        Hairstyle = Hairstyle.Bald,
        Top = Purple,
        Bottom = Night,
        Shoes = Gold,
        Sleeve = 0.9f,
        Girth = 1.35f,
    };

    public static Biped Create()
    {
        var body = new Person(Look);
        // Only the head anchor changes, from 1.8 to 2, to allow for the top hat. The joints must
        // stay as Person set them, because its meshes are built on them.
        BipedFrame frame = body.Frame with { Anchors = body.Frame.Anchors with { Head = new(0, 2, 0) } };
        Skeleton skeleton = frame.ToSkeleton().Grow(Bone.Root, 1.08f);
        Figure figure = body.Begin(skeleton)
            .AddThrifty(Suit(body.Trunk(skeleton)), cell: 0.018f)
            .Add(body.Shoes)
            .Add(detail => Accessories.TopHat(Night, Gold, detail))
            .Add(detail => Accessories.Moustache(Look.Hair, detail));
        return new Biped(nameof(Vip), figure, Person.Bearing) { Model = Cast.Keeper };
    }

    /// <summary>
    /// The order counts: the sash is painted after the white shirt front and so crosses over it.
    /// Its slanted band is cut off at 0.69, the waist. The rosette comes after Mirror and stays on
    /// one side.
    /// </summary>
    private static Clay Suit(Clay trunk) => trunk
        .Paint(Form.Egg(new(0, 1.06f, 0.2f), new(0.11f, 0.24f, 0.16f)), Color.White)
        .Paint(Form.Block(new(0, 0.86f, 0), new(1, 0.085f, 1), 0, new(0, 0, 34)).Within(Form.Above(0.69f)), Gold)
        .Add(Form.Limb(new(0.015f, 1.055f, 0.15f), new(0.08f, 1.055f, 0.145f), 0.02f, 0.043f), 0.01f, Red, Bone.Chest)
        .Mirror()
        .Add(Form.Egg(new(-0.12f, 0.78f, 0.27f), new(0.06f, 0.06f, 0.03f), turn: new(0, -22, 0)), 0, Red, Bone.Hips);
}
