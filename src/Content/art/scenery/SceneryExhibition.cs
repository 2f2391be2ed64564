/*
 * Sets up sample scenes that show the scenery from fixed cameras. Each setting is seen from three
 * eyes through View, which dresses the stage, stands three animals on it and adds a camera. A last
 * scene tries paths, a river, a pen and props together in the park. The layout callbacks run
 * before the planting, so plants keep off what they lay.
 */
namespace KeepersDay.Content.Art;

internal sealed class SceneryExhibition : IExhibition
{
    /// <summary>
    /// Spans x from -3.4 to 3.4 and z from -5 to 4, so the cameras, at z = -8 and beyond, stand
    /// outside its near side.
    /// </summary>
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

        yield return new Exhibit("scenery-paths", PathsAndRiver) { Size = (720, 960) };
    }

    private static void PathsAndRiver(SceneObject stage)
    {
        // Spans x from 1.5 to 7.5 and z from -1 to 4. The side path ends at (4.5, -1.5), half a
        // metre before the middle of its near side.
        var pen = new Rect(1.5f, -1, 6, 5);
        Setting.Park.Dress(stage, new Rect(-9, -12, 18, 26), land =>
        {
            // Both paths go through (-1, -6), which is where they join. The river fills z from 8
            // to 12, and the deck stands at z = 10 to carry the main path over it.
            land.Path(2.2f, [new(0, -16), new(-1, -6), new(-2.5f, 1), new(-1, 7), new(0, 20)])
                .Path(1.6f, [new(-1, -6), new(3, -4.5f), new(4.5f, -1.5f)])
                .Pond(Plot.Rounded(new Rect(-60, 8, 120, 4)), WaterColors.Swamp)
                .Patch(Plot.Rounded(pen), GroundCover.Straw)
                .Place(Gates.Arch(3), new Vector2(-0.4f, -10))
                .Place(Timber.Deck(2.4f, 5.6f, height: 0.3f), new Vector2(-0.6f, 10))
                .Place(Timber.Bench, new Vector2(-4, -2), yaw: -100);
            // The fence goes straight onto the root and reserves no ground itself; the straw patch
            // on the same rectangle is what keeps plants out of the pen.
            Fences.Iron.AddAround(land.Root, pen, opening: 1.8f);
        });
        AddCamera(stage, eye: new(0, 25, -21), target: Vector3.Zero);
    }

    private static void AddCamera(SceneObject stage, Vector3 eye, Vector3 target)
    {
        SceneObject camera = stage.AddChild("Camera", eye);
        camera.Add(new Camera { FieldOfView = 50 });
        camera.LookAt(target);
    }

    private static Exhibit View(string name, Setting setting, Vector3 eye, Vector3 target) => new(name, stage =>
    {
        setting.Dress(stage, PlayArea, land => land
            .Patch(Plot.Oval(0.4f, 1.6f, 5, 3.8f))
            .Pond(Plot.Oval(-1.3f, -3.2f, 4.2f, 3.2f)));
        Stand(Cast.Hippo, new Vector3(-0.5f, 0, 1.9f), yaw: 160);
        Stand(Cast.Lion, new Vector3(2, 0, -1), yaw: 205);
        // Sunk by 0.15 m, as it lies in the pond laid above.
        Stand(Cast.Crocodile, new Vector3(-1.2f, -0.15f, -3.2f), yaw: 135);
        AddCamera(stage, eye, target);

        void Stand(Species species, Vector3 position, float yaw)
        {
            SceneObject animal = stage.AddChild(species.Create(Detail.Normal).Animate()).Owner;
            animal.LocalPosition = position;
            animal.LocalRotation = Rotations.Yaw(yaw);
        }
    });
}
