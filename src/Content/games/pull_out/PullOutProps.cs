/*
 * Builds the meshes of the feeder game: the cabinet with its awning and legs, the basket and the
 * bin, and the things that slide or roll inside. The fixed pieces are props made once with the
 * type, while planks, pins, sliders and grooves are asked for by length and carry it in their
 * names, which keeps two lengths apart. A builder puts simple shapes together around a local
 * origin, with the front at negative z. Stall measures its colliders and trigger zones from the
 * sizes declared here, so a change to them moves the physics as well as the look.
 */
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.PullOut;

/// <summary>The feeder's woodwork and fittings, and what rolls about in it.</summary>
internal static class PullOutProps
{
    /// <summary>
    /// Puzzles writes its outer walls with plain numbers, 2.5 and 6.4, so a new width or height has
    /// to be carried over there by hand.
    /// </summary>
    public const float HalfWidth = 2.5f;
    public const float Height = 6.4f;
    public const float Depth = 0.9f;
    public const float Thickness = 0.16f;
    /// <summary>
    /// The cabinet's own floor is y = 0 and the posts go this far below it. Stall gives the unseen
    /// walls of its containers the same height.
    /// </summary>
    public const float LegLength = 3.1f;
    public const float BasketRadius = 1.15f;
    public const float BasketHeight = 0.62f;
    public const float BinHeight = 1.35f;

    private static readonly Color Board = Color.Hex(0x86CFE6);

    public static Prop Cabinet { get; } = new("FeederCabinet", BuildCabinet);

    public static Prop Basket { get; } = new("FeederBasket", BuildBasket);

    public static Prop Bin { get; } = new("FeederBin", BuildBin) { Material = Finishes.Shiny };

    public static Prop Cactus { get; } = new("CactusBall", BuildCactus);

    public static Prop Meatball { get; } = new("MeatOnTheBone", BuildMeatball) { Material = Finishes.Shiny };

    /// <summary>Along x, about its middle.</summary>
    public static Prop Plank(float length) => new($"FeederPlank{length}", () =>
        Shapes.Box(length + Thickness, Thickness, Depth, rounding: 0.07f).Painted(Paints.Wood));

    /// <summary>From its tip at the origin along +x to its ring.</summary>
    public static Prop Pin(float length) => new($"FeederPin{length}", () => new MeshBuilder()
        .Add(Shapes.Capsule(0.095f, length).Turned(0, 0, 90).Moved(length / 2, 0, 0), Paints.Gold)
        .Add(Shapes.Sphere(0.15f).Moved(length - 0.08f, 0, 0), Color.Hex(0xFF9F1C))
        .Add(Shapes.Torus(0.24f, 0.085f).Turned(90, 0, 0).Moved(length + 0.24f, 0, 0), Paints.Gold)
        .ToSurface())
    { Material = Finishes.Shiny };

    /// <summary>A violet slab with a double arrow on its face.</summary>
    public static Prop Slider(float length) => new($"FeederSlider{length}", () =>
    {
        // The right half of the double arrow, from x = 0.1 to its tip at 0.56; mirroring adds the
        // left half and leaves a gap of 0.2 between them. The size is fixed, so a slider has to be
        // longer than 1.12 to hold both tips.
        Vector2[] arrow = [new(0.1f, -0.04f), new(0.36f, -0.04f), new(0.36f, -0.12f), new(0.56f, 0), new(0.36f, 0.12f), new(0.36f, 0.04f), new(0.1f, 0.04f)];
        return new MeshBuilder()
            .Add(Shapes.Box(new Vector3(length, 0.32f, Depth), rounding: 0.1f, steps: 2), Color.Hex(0x9152F0))
            .Add(Shapes.Extrude(arrow, 0.05f, 0.01f).Moved(0, 0, -Depth / 2).Mirrored(), Color.White)
            .ToSurface();
    })
    { Material = Finishes.Shiny };

    /// <summary>The slot in the back board along which a slider runs.</summary>
    public static Prop Groove(float length) => new($"FeederGroove{length}", () =>
        Shapes.Box(length, 0.16f, 0.04f, rounding: 0.02f).Painted(Board.Darker(0.3f)))
    { CastsShadow = false };

    private static Surface BuildCabinet()
    {
        const int Boards = 7;
        // Seven boards share the full width of 5, about 0.71 apiece, so the outermost edges meet
        // the posts at x = 2.5 and -2.5.
        const float BoardWidth = 2 * HalfWidth / Boards;
        var cabinet = new MeshBuilder();
        for (int i = 0; i < Boards; i++)
        {
            // Boards / 2 is a whole-number division giving 3, so i runs from -3 to 3 about the
            // middle. An even number of boards would sit half a board off centre.
            Surface board = Shapes.Box(BoardWidth, Height, 0.1f).Moved((i - Boards / 2) * BoardWidth, Height / 2, Depth / 2);
            cabinet.Add(board, Board.Darker(i % 2 * 0.04f));
        }

        // A striped awning with a scalloped edge.
        const int Stripes = 9;
        const float StripeWidth = 0.66f;
        for (int i = 0; i < Stripes; i++)
        {
            // Nine stripes span 5.94, which lets the awning overhang the posts a little. The odd
            // count also keeps it centred and makes both ends red.
            float x = (i - Stripes / 2) * StripeWidth;
            Color color = i % 2 == 0 ? Paints.Red : Paints.Whitewash;
            cabinet.Add(Shapes.Box(StripeWidth, 0.1f, 1.6f).Turned(-36, 0, 0).Moved(x, Height + 0.55f, -0.1f), color);
            // The disc is first turned to face the front and then flattened, so that the 0.55
            // squashes its round outline; the other way round it would only thin the disc.
            cabinet.Add(Shapes.Cylinder(StripeWidth / 2, 0.08f).Turned(90, 0, 0).Scaled(1, 0.55f, 1).Moved(x, Height + 0.1f, -0.72f), color);
        }

        const float PostLength = Height + LegLength + 0.3f;
        // The post is 9.8 long, and its middle is lowered so that it runs from -3.1 to 6.7. Its
        // inner face stands at HalfWidth, flush with the boards.
        Surface post = Shapes.Box(0.26f, PostLength, Depth, rounding: 0.08f).Moved(HalfWidth + 0.13f, PostLength / 2 - LegLength, 0);
        Surface foot = Shapes.Box(0.55f, 0.3f, 1.25f, rounding: 0.1f).Moved(HalfWidth + 0.2f, 0.12f - LegLength, 0);
        return cabinet.Add(post.Mirrored(), Paints.DarkWood).Add(foot.Mirrored(), Paints.Stone).ToSurface();
    }

    private static Surface BuildBasket()
    {
        const int Coils = 5;
        var basket = new MeshBuilder().Add(Shapes.Cylinder(BasketRadius * 0.85f, 0.1f).Moved(0, 0.05f, 0), Paints.DarkWood);
        for (int i = 0; i < Coils; i++)
        {
            // Dividing by one less than the count takes rise from 0 to exactly 1, so the top coil
            // gets the full BasketRadius. The 1f keeps the division from being rounded down to 0.
            float rise = i / (Coils - 1f);
            Surface coil = Shapes.Torus(BasketRadius * Maths.Lerp(0.84f, 1, Ease.Out(rise)), 0.085f);
            basket.Add(coil.Moved(0, 0.08f + rise * (BasketHeight - 0.12f), 0), i % 2 == 0 ? Paints.PaleWood : Paints.Wood);
        }

        // The basket is built round and flattened at the end, so that floor and coils keep the
        // same oval.
        return basket.ToSurface().Scaled(1, 1, 0.55f);
    }

    private static Surface BuildBin()
    {
        // The profile as radius and height: up the outside, over the rim, down the inside, and in
        // to the axis at 0.1, which closes the floor and leaves the bin hollow.
        Vector2[] wall = [new(0.85f, 0), new(1.08f, BinHeight), new(1, BinHeight), new(0.8f, 0.1f), new(0, 0.1f)];
        // Turned by 45 degrees and mirrored about x = 0, this one bar becomes a cross on the front
        // of the bin.
        Surface bar = Shapes.Box(0.7f, 0.15f, 0.1f, rounding: 0.05f);
        return new MeshBuilder()
            .Add(Shapes.Lathe(wall, 20), Paints.Tin)
            .Add(Shapes.Torus(1.06f, 0.1f).Moved(0, BinHeight, 0), Paints.Iron)
            .Add(Shapes.Torus(0.87f, 0.08f).Moved(0, 0.08f, 0), Paints.Iron)
            .Add(bar.Turned(0, 0, 45).Moved(0, 0.68f, -1).Mirrored(), Paints.Red)
            .ToSurface().Scaled(1, 1, 0.7f);
    }

    private static Surface BuildCactus()
    {
        const int Spines = 34;
        const float GoldenAngle = 137.5f;
        var cactus = new MeshBuilder().Add(Shapes.Sphere(0.24f), Color.Hex(0x1E7F5C));
        for (int i = 0; i < Spines; i++)
        {
            // Equal steps in the cosine give equal areas of the ball, so the spines don't crowd at
            // the poles. The first stands about 14 degrees from the top and the last about 166.
            float pitch = MathF.Acos(1 - 2 * (i + 0.5f) / Spines) * Maths.ToDegrees;
            // Moved out along y before it is turned, so that the turn swings the spine round the
            // ball's centre and leaves it pointing outwards.
            Surface spine = Shapes.Cone(0.04f, 0, 0.17f, rounding: 0, sides: 5).Moved(0, 0.3f, 0);
            cactus.Add(spine.Turned(pitch, i * GoldenAngle, 0), Color.Hex(0xFF4F7B));
        }

        Surface eye = Shapes.Sphere(0.07f, 10).Moved(0.085f, 0.02f, -0.21f);
        // Reaches to z = -0.301 where the white of the eye ends at -0.28, so the pupil shows in
        // front of it.
        Surface pupil = Shapes.Sphere(0.036f, 8).Moved(0.075f, 0.01f, -0.265f);
        Surface brow = Shapes.Box(0.15f, 0.045f, 0.06f, 0.015f).Turned(0, 0, 25).Moved(0.085f, 0.085f, -0.255f);
        return cactus.Add(eye.Mirrored(), Color.White).Add(pupil.Mirrored(), Color.Black).Add(brow.Mirrored(), Color.Hex(0x12382C)).ToSurface();
    }

    // Rounder than the kit's joints, so that it rolls believably.
    private static Surface BuildMeatball()
    {
        Color bone = Color.Hex(0xFFF4DE);
        // The egg ends at x = 0.25 and the bone goes on to 0.32, with two knobs at its end, one
        // above and one below the axis.
        return new Clay(Color.Hex(0xC4502A))
            .Add(Form.Egg(Vector3.Zero, new Vector3(0.25f, 0.27f, 0.27f)))
            .Paint(Form.Beyond(new Vector3(0.17f, 0, 0), Vector3.Right), Color.Hex(0xFF9598)).Mirror()
            .Add(Form.Limb(Vector3.Zero, new Vector3(0.32f, 0, 0), 0.07f, 0.06f), color: bone).Mirror()
            .Add(Form.Ball(new Vector3(0.34f, 0.06f, 0), 0.075f), 0.02f, bone).Mirror()
            .Add(Form.Ball(new Vector3(0.34f, -0.06f, 0), 0.075f), 0.02f, bone).Mirror()
            .ToSurface(0.03f);
    }
}
