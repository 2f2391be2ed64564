using KeepersDay.Content.Art;

namespace KeepersDay.Content.Shell;

/// <summary>The game's name over the keeper and the animals at the zoo's gate.</summary>
internal static class TitlePicture
{
    private static readonly Rect Forecourt = new(-4.2f, -6.5f, 8.4f, 11);

    public static void Build(SceneObject stage)
    {
        (Func<Species> Species, Vector3 Place, float Yaw, Act Act)[] company =
        [
            (() => Cast.Keeper, new(0.05f, 0, -3.3f), 180, Act.Happy),
            (() => Cast.Elephant, new(1.5f, 0, 2.2f), 200, Act.Happy),
            (() => Cast.Hippo, new(-1.75f, 0, 0.3f), 158, Act.Idle),
            (() => Cast.Lion, new(1.7f, 0, -1.9f), 208, Act.Idle),
            (() => Cast.Monkey, new(-1.25f, 0, -3.1f), 160, Act.Happy),
            (() => Cast.Crocodile, new(0.7f, -0.15f, -5.5f), 240, Act.Idle),
        ];

        // Nothing is on the screen yet, so every core works on these.
        Parallel.Invoke([.. company.Select(member => (Action)(() => member.Species().Mesh(Detail.Normal)))]);
        Setting.Park.Dress(stage, Forecourt, land => land
            .Patch(Plot.Oval(0, -0.6f, 6.6f, 7), GroundCover.Sand)
            .Pond(Plot.Oval(0.4f, -5.9f, 4.6f, 2.4f)));
        foreach ((Func<Species> species, Vector3 place, float yaw, Act act) in company)
        {
            SceneObject member = stage.AddChild(species().Create().Animate(act)).Owner;
            (member.LocalPosition, member.LocalRotation) = (place, Rotations.Yaw(yaw));
        }

        stage.AddMainCamera(new Vector3(0, 4.4f, -13), new Vector3(0, 1.9f, -1), width: 5.8f);

        // Under the canvas on which the rate-us popup may open.
        stage.AddCanvas("Name", order: -1).AddLogo().At(Align.Top, 0, -370).Pops().Bobs(8, 2.4f);
    }
}
