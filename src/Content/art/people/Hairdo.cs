/*
 * Models each hairdo as clay on the head bone. Of picks the style; all but Bald start from Scalp,
 * a shell a little larger than the head with a sloping hairline, and then add locks. The helpers
 * change the clay they are given and return that same clay, so their calls can be nested.
 */
namespace KeepersDay.Content.Art;

/// <summary>Hair, to fit the head of a <see cref="Person"/>.</summary>
internal static class Hairdo
{
    public static Clay Of(Hairstyle style, Color color)
    {
        var hair = new Clay(color, Bone.Head);
        // The last arm serves Cropped, which is also what a Look gets when it names no hairstyle.
        // It cuts the scalp with a second plane to keep the top low.
        return style switch
        {
            Hairstyle.Quiff => Quiff(Scalp(hair)),
            Hairstyle.Bob => Parting(Bob(Scalp(hair))),
            Hairstyle.Bun => Parting(Scalp(hair)).Add(Form.Ball(new(0, 1.73f, -0.12f), 0.125f), 0.02f),
            Hairstyle.Pigtails => Parting(Scalp(hair))
                .Add(Form.Limb(new(0.36f, 1.55f, -0.08f), new(0.45f, 1.36f, -0.1f), 0.1f, 0.05f), 0.02f).Mirror(),
            Hairstyle.Curls => Curls(Scalp(hair)),
            Hairstyle.Bald => hair
                .Add(Form.Rope([new(0.27f, 1.46f, -0.02f), new(0.2f, 1.42f, -0.17f), new(0, 1.39f, -0.23f)], 0.065f,
                    0.09f), 0.02f)
                .Mirror(),
            _ => Scalp(hair).Carve(Form.Beyond(new(0, 1.57f, -0.035f), new(0, 1, -0.38f)))
                .Add(Form.Limb(new(0.255f, 1.53f, 0.08f), new(0.278f, 1.43f, 0.08f), 0.045f, 0.026f), 0.02f).Mirror()
                .Add(Form.Limb(new(-0.05f, 1.62f, 0.17f), new(0.09f, 1.585f, 0.215f), 0.055f, 0.025f), 0.02f),
        };
    }

    // The hairline slopes from the forehead, behind the ears, to the nape.
    private static Clay Scalp(Clay hair) => hair.Add(
        Form.Egg(Person.HeadCentre + new Vector3(0, 0.02f, -0.015f), Person.HeadRadii + new Vector3(0.028f))
            .Within(Form.Beyond(new(0, 1.43f, 0.02f), new(0, 1, -0.8f)), 0.04f));

    private static Clay Quiff(Clay hair) => hair
        .Add(Form.Limb(new(-0.1f, 1.62f, 0.15f), new(0.1f, 1.71f, 0.2f), 0.1f, 0.05f), 0.05f)
        .Add(Form.Limb(new(0.05f, 1.61f, 0.13f), new(0.21f, 1.64f, 0.15f), 0.09f, 0.045f), 0.03f);

    private static Clay Parting(Clay hair) => hair
        .Add(Form.Rope([new(0.04f, 1.63f, 0.16f), new(0.17f, 1.58f, 0.16f), new(0.27f, 1.47f, 0.08f)], 0.075f, 0.045f),
            0.025f)
        .Mirror();

    /// <summary>
    /// The egg at the back lies on the centre line and joins the two side locks, so it comes after
    /// Mirror and needs no twin.
    /// </summary>
    private static Clay Bob(Clay hair) => hair
        .Add(Form.Limb(new(0.21f, 1.48f, -0.04f), new(0.24f, 1.24f, -0.05f), 0.125f, 0.125f), 0.06f).Mirror()
        .Add(Form.Egg(new(0, 1.3f, -0.14f), new(0.26f, 0.2f, 0.19f)), 0.08f);

    private static Clay Curls(Clay hair)
    {
        // Rings of curls from the crown outwards: 1 on top, 6 at 38 degrees and 10 at 72, as a
        // wider ring needs more to fill it.
        foreach ((int count, float tilt) in (ReadOnlySpan<(int, float)>)[(1, 0), (6, 38), (10, 72)])
        {
            for (int i = 0; i < count; i++)
            {
                // Tilt first, then spread around the vertical (60 degrees apart for 6), then lean
                // the whole pattern by 32 degrees.
                Vector3 outward = Rotations.Euler(-32, 0, 0) * (Rotations.Euler(tilt, 360f * i / count, 0) * Vector3.Up);
                // At 0.29 the centres lie close to the scalp's surface, so each ball stands out as
                // a bump but stays joined.
                hair.Add(Form.Ball(Person.HeadCentre + outward * 0.29f, 0.11f), 0.03f);
            }
        }

        return hair;
    }
}
