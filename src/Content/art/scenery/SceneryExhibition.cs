namespace KeepersDay.Content.Art;

internal sealed class SceneryExhibition : IExhibition
{
    private static readonly Rect PlayArea = new(-3.4f, -5, 6.8f, 9);

    public IEnumerable<Exhibit> Exhibits()
    {
        (string, Setting)[] settings =
        [
            ("savannah", Setting.Savannah), ("pond", Setting.Pond), ("jungle", Setting.Jungle),
            ("farmyard", Setting.Farmyard), ("park", Setting.Park),
        ];
        foreach ((string name, Setting setting) in settings)
        {
            yield return View($"scenery-{name}", setting, eye: new(0, 9.5f, -13), target: new(0, 0.5f, 1.2f));
            yield return View($"scenery-{name}-low", setting, eye: new(0, 3.6f, -11), target: new(0, 2, 1));
            yield return View($"scenery-{name}-above", setting, eye: new(0, 19, -8), target: Vector3.Zero) with
            {
                Size = (720, 960),
            };
        }
    }

    private static Exhibit View(string name, Setting setting, Vector3 eye, Vector3 target) => new(name, stage =>
    {
        setting.Dress(stage, PlayArea, land => land
            .Patch(Plot.Oval(0.4f, 1.6f, 5, 3.8f))
            .Pond(Plot.Oval(-1.3f, -3.2f, 4.2f, 3.2f)));
        Stand(Cast.Hippo, new Vector3(-0.5f, 0, 1.9f), yaw: 160);
        Stand(Cast.Lion, new Vector3(2, 0, -1), yaw: 205);
        Stand(Cast.Crocodile, new Vector3(-1.2f, -0.15f, -3.2f), yaw: 135);

        SceneObject camera = stage.AddChild("Camera", eye);
        camera.Add(new Camera { FieldOfView = 50 });
        camera.LookAt(target);

        void Stand(Species species, Vector3 position, float yaw)
        {
            SceneObject animal = stage.AddChild(species.Create(Detail.Normal).Animate()).Owner;
            animal.LocalPosition = position;
            animal.LocalRotation = Rotations.Yaw(yaw);
        }
    });
}
