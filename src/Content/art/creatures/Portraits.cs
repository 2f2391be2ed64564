/*
 * Describes a species' pictures as exhibits, each with a name and a callback that fills a scene.
 * Of yields them lazily, and the work of building a scene waits until the callback runs. The
 * callbacks place creatures with Stand, then call Stage for lawn, light and camera. Perform and
 * ShowMoods measure the standing creature to frame it, so Stand has to come first.
 */
namespace KeepersDay.Content.Art;

/// <summary>The gallery's pictures of one species.</summary>
internal static class Portraits
{
    private const float FieldOfView = 28;

    /// <summary>
    /// Fractions of a clip's length: a clip of 2 seconds is shown at 0.3, 0.7, 1.1 and 1.8.
    /// </summary>
    private static readonly float[] SharesOfClip = [0.15f, 0.35f, 0.55f, 0.9f];

    /// <summary>Moments of each act, a close-up that goes through the moods, and each level of detail.</summary>
    public static IEnumerable<Exhibit> Of(Species species)
    {
        string prefix = $"cast-{species.Name}-".ToLowerInvariant();
        foreach (Act act in Enum.GetValues<Act>())
        {
            yield return new Exhibit(prefix + act.Name.ToLowerInvariant(), scene => Perform(scene, species, act))
            {
                Times = [.. SharesOfClip.Select(share => share * species.Clip(act).Length)],
                Size = (360, 480),
            };
        }

        // MoodParade changes mood on whole seconds, so the added half lands in the middle of each:
        // 2.5 shows mood 2.
        yield return new Exhibit(prefix + "moods", scene => ShowMoods(scene, species))
        {
            Times = [.. Enum.GetValues<Mood>().Select(mood => (int)mood + 0.5f)],
            Size = (300, 400),
        };
        yield return new Exhibit(prefix + "details", scene => ShowDetails(scene, species));
    }

    private static void Perform(SceneObject scene, Species species, Act act)
    {
        // Creatures face +z and the camera looks that way too, so 180 would be full face; 220
        // turns them 40 degrees aside.
        Creature creature = Stand(scene, species, Detail.Hero, yaw: 220);
        creature.Owner.Add(new ClipPlayer(species.Clip(act)) { PlayOnActivation = true });
        Stage(scene, new Vector3(0, Height(creature) * 0.6f, 0), Extent(species) * 1.15f, pitch: 14);
    }

    private static void ShowMoods(SceneObject scene, Species species)
    {
        Creature creature = Stand(scene, species, Detail.Hero, yaw: 192);
        creature.Owner.Add(new MoodParade(creature.Face));
        // Framing by the distance between the two mounts fits the close-up to the size of the
        // head.
        Vector3 top = creature[Mount.Head].Position, mouth = creature[Mount.Mouth].Position;
        Stage(scene, (top + mouth) / 2, Vector3.Distance(top, mouth) * 2.6f, pitch: 8);
    }

    private static void ShowDetails(SceneObject scene, Species species)
    {
        float extent = Extent(species);
        foreach (Detail detail in Enum.GetValues<Detail>())
        {
            // Subtracting 1.5 centres the values 0 to 3 on the origin, one extent apart. Another
            // level would need another offset.
            Stand(scene, species, detail, yaw: 230).Owner.Position = new Vector3(0, 0, ((int)detail - 1.5f) * extent);
        }

        Stage(scene, new Vector3(0, extent / 4, 0), extent * 3.4f, pitch: 35);
    }

    public static Creature Stand(SceneObject scene, Species species, Detail detail, float yaw)
    {
        Creature creature = scene.AddChild(species.Create(detail));
        creature.Owner.Rotation = Rotations.Yaw(yaw);
        return creature;
    }

    private static float Height(Creature creature) => creature[Mount.Head].Position.Y;

    /// <summary>
    /// The mesh is measured at its sculpted size, so growth is applied here. The root scales
    /// everything, but the head only a part, hence the square root: for the lion cub 0.52 * 1.14,
    /// about 0.59.
    /// </summary>
    private static float Extent(Species species) => species.Mesh(Detail.Crowd).Bounds.Size.Length()
        * species.Skeleton[Bone.Root].Growth * MathF.Sqrt(species.Skeleton[Bone.Head].Growth);

    /// <summary>Adds a lawn, the sun, and a camera that takes in a height in metres round a point.</summary>
    public static void Stage(SceneObject scene, Vector3 focus, float height, float pitch)
    {
        // The box is 1 thick and lowered by half, which puts the grass at y 0.
        Mesh lawn = Bakery.Get("Portrait lawn",
            () => Shapes.Box(80, 1, 80).Moved(0, -0.5f, 0).Painted(Color.Hex(0x8FD65A)).ToMesh());
        scene.AddChild("Lawn").Add(new MeshRenderer { Mesh = lawn, CastsShadow = false });
        scene.Add(new Lighting());
        SceneObject camera = scene.AddChild("Camera");
        camera.Add(new Camera { FieldOfView = FieldOfView });
        camera.Rotation = Rotations.Euler(pitch, 0, 0);
        // Needs the rotation set above, as Forward depends on it. With a 28 degree field, a height
        // of 1 m puts the camera about 2 m back.
        camera.Position = focus - camera.Forward * height / (2 * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
    }

    private sealed class MoodParade(Face face) : Component
    {
        /// <summary>
        /// Truncates the time to whole seconds and wraps round, so the moods repeat after MoodCount
        /// seconds.
        /// </summary>
        protected override void OnFrame() => face.Mood = (Mood)((int)Clock.Now % Face.MoodCount);
    }
}
