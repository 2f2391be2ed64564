using KeepersDay.Content.Art;

namespace KeepersDay.Content.Shell;

/// <summary>
/// Live 3D pictures on cards. A preview is a template that brings its own camera and is spawned far above the scene;
/// a preview window shows whichever one is there.
/// </summary>
public static class Previews
{
    private const float FieldOfView = 28;
    private const float Pitch = 14;

    private static readonly Texture Film = new(384, 384);

    /// <summary>A preview's template.</summary>
    /// <param name="size">The world units that the picture takes in, up from a little below y = 0.</param>
    /// <param name="fill">Adds what is shown round the origin; the camera stands towards -z.</param>
    public static SceneObject Create(float size, Action<SceneObject> fill)
    {
        var root = new SceneObject("Preview");
        fill(root);
        SceneObject camera = root.AddChild("Preview camera");
        camera.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        float distance = size / (2 * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));
        camera.LocalPosition = Vector3.Up * size * 0.3f - camera.Forward * distance;
        camera.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Target = Film,
            Layers = LayerMask.Of(Layers.Preview),
            Background = Color.Clear,
        });
        return root.OnLayer(Layers.Preview);
    }

    /// <summary>A creature that performs on a round lawn.</summary>
    public static SceneObject Of(Species species, Act act = Act.Happy)
    {
        Creature creature = species.Create().Animate(act);
        creature.Owner.LocalRotation = Rotations.Yaw(205);
        float length = species.Mesh(Detail.Normal).Bounds.Size.Z * species.Skeleton[Bone.Root].Growth;
        float size = MathF.Max(creature[Mount.Head].Position.Y * 1.7f, length * 1.05f);
        return Create(size, root =>
        {
            root.AddChild(creature);
            Lawn.AddTo(root, scale: size * 0.42f);
        });
    }

    /// <summary>A sunny window onto the preview that is on stage.</summary>
    public static Image AddPreviewWindow(this Entity parent, float width, float height)
    {
        Image window = parent.AddImage(Plates.Rounded, width, height).Tinted(Hue.Blue.Light).Named("Preview window");
        window.Owner.Add(new ClipArea());
        window.AddSunburst(MathF.Min(width, height) * 1.2f);
        window.AddIcon(new Sprite(Film), MathF.Min(width, height));
        return window;
    }

    private static Prop Lawn { get; } =
        new("Preview lawn", () => Shapes.Sphere(1).Scaled(1, 0.1f, 1).Moved(0, -0.09f, 0).Painted(Hue.Green.Main));
}
