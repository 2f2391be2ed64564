/*
 * Turns a number into a finished visitor without randomness, so the same number gives the same
 * traits. Create picks the age first, since LookOf needs it to choose hair, clothes and girth. The
 * Look then shapes the Person, whose skeleton is scaled for the age before the trunk is made on
 * it, and Accessorise comes last. Numbers must be zero or more, because Pick uses the remainder as
 * an index.
 */
namespace KeepersDay.Content.Art;

/// <summary>
/// Makes a visitor from a number. Each trait comes from a list of a different length, so that neighbouring numbers
/// differ in all of them and no two of the crowd are alike.
/// </summary>
internal static class Visitors
{
    private static readonly Color Grey = Color.Hex(0xE4E2E6);

    private static readonly Color[] Skins = Colors(0xFFD6B4, 0xA9683F, 0xF2BA88, 0x8F5836, 0xFFE0C8, 0xD79760, 0xE8AE7C);
    private static readonly Color[] FairHair = Colors(0xF5C451, 0x6B3A1E, 0xD9622B, 0x33262B);
    private static readonly Color[] DarkHair = Colors(0x2B2028, 0x4A2A1C);
    /// <summary>
    /// Bottoms[1] also colours some shoes and the spectacles, so reordering this list changes those
    /// too.
    /// </summary>
    private static readonly Color[] Bottoms = Colors(0x3D63B8, 0x39405E, 0xF4E6C8, 0x7A4FB5, 0x2E8F9E, 0x8A6A4A);
    private static readonly float[] Girths = [1, 0.88f, 1.3f, 0.95f];
    private static readonly float[] Heights = [0.98f, 1.04f, 0.94f];

    private static readonly Color[] Tops =
        Colors(0xF4534A, 0xFFD23F, 0x3FA9F5, 0xFF8FC0, 0xFFFFFF, 0xFF922E, 0x9B6BEA, 0x25C9B7, 0xE83F8B, 0x7FD8FF,
            0xC5E84A);

    private static readonly Hairstyle[] Hairstyles =
    [
        Hairstyle.Quiff, Hairstyle.Pigtails, Hairstyle.Bob, Hairstyle.Curls,
        Hairstyle.Cropped, Hairstyle.Bun, Hairstyle.Cropped, Hairstyle.Bob,
    ];

    private enum Age
    {
        Adult,
        Child,
        Elder,
    }

    public static Biped Create(int number)
    {
        Age age = Pick([Age.Adult, Age.Child, Age.Adult, Age.Adult, Age.Child, Age.Elder, Age.Adult, Age.Adult,
            Age.Elder], number);
        Look look = LookOf(number, age);
        var body = new Person(look);
        // Elders fall on remainders 5 and 8 of 9, which both pick the last of Heights, so they are
        // scaled by 0.94 * 0.93, about 0.87. Children take no height from the list.
        Skeleton skeleton = age == Age.Child
            ? body.Frame.ToSkeleton().Grow(Bone.Root, 0.64f).Grow(Bone.Head, 1.2f)
            : body.Frame.ToSkeleton().Grow(Bone.Root, Pick(Heights, number) * (age == Age.Elder ? 0.93f : 1));
        Clay trunk = body.Trunk(skeleton);
        // Multiples of three land on adults in the age list, so children and elders get no band.
        // On a white top a white band would not show, so it takes the first of Tops.
        if (number % 3 == 0)
        {
            trunk.Paint(Form.Block(new(0, 0.86f, 0), new(1, 0.09f, 1), 0),
                look.Top == Color.White ? Tops[0] : Color.White);
        }

        Figure figure = body.Begin(skeleton, thrifty: true).AddThrifty(trunk, cell: 0.028f).Add(body.Shoes);
        Accessorise(figure, look, age, number);
        return new Biped($"Visitor{number}", figure, Person.Bearing) { Model = Cast.Keeper };
    }

    private static Look LookOf(int number, Age age)
    {
        Color skin = Pick(Skins, number);
        Hairstyle style = age == Age.Elder ? Pick([Hairstyle.Bald, Hairstyle.Bun], number) : Pick(Hairstyles, number);
        // With eight styles, the index is odd when the number is: the Bob at index 2 wears
        // trousers and the one at index 7 a skirt.
        bool inSkirt = style is Hairstyle.Pigtails or Hairstyle.Bun || (style == Hairstyle.Bob && number % 2 == 1);
        // A skirt is five places on from the top in a list of eleven, so the two differ. Girth
        // adds number / 8 because four girths would otherwise repeat in step with the eight
        // styles: 1 gives 0.88, but 9 gives index 10 % 4 and so 1.3.
        return new Look
        {
            Skin = skin,
            Hair = age == Age.Elder ? Grey : Pick(skin.R > 0.9f ? FairHair : DarkHair, number / 2),
            Hairstyle = style,
            Top = Pick(Tops, number),
            Bottom = inSkirt ? Pick(Tops, number + 5) : Pick(Bottoms, number),
            Shoes = Pick([Color.White, Bottoms[1], Tops[0]], number),
            Sleeve = age == Age.Elder || number % 5 == 2 ? 0.9f : 0.36f,
            Trousers = inSkirt ? 0 : age == Age.Child || number % 5 == 3 ? 0.42f : 0.85f,
            Girth = age == Age.Child ? 1 : Pick(Girths, number + number / Hairstyles.Length),
        };
    }

    private static void Accessorise(Figure figure, Look look, Age age, int number)
    {
        Color accent = Pick(Tops, number + 2);
        if (look.Hairstyle == Hairstyle.Cropped)
        {
            // Cropped sits at indices 4 and 6, so the first gets the cap and the second the sun
            // hat.
            figure.Add(detail => number % 4 == 0 ? Accessories.Cap(accent, detail) : Accessories.SunHat(accent, detail));
        }

        if (look.Hairstyle == Hairstyle.Bald)
        {
            figure.Add(detail => Accessories.Moustache(look.Hair, detail));
        }

        if (age == Age.Elder || number % 10 == 7)
        {
            figure.Add(detail => Accessories.Spectacles(Bottoms[1], detail), downTo: Detail.Normal);
        }
        else if (number % 4 < 2)
        {
            figure.Add(detail => Accessories.Rucksack(accent, detail));
        }
    }

    private static T Pick<T>(ReadOnlySpan<T> choices, int number) => choices[number % choices.Length];

    private static Color[] Colors(params uint[] codes) => Array.ConvertAll(codes, code => Color.Hex(code));
}
