/*
 * Builds a small farmyard scene and wires one button to a timeline. Start registers Build under a
 * name and loads it, and Build lays out camera, land, colliders, animals, pond and HUD. Pressing
 * the button plays the timeline from AddLunch, which signals the FruitDropper. Fallen fruit that
 * enters the pond's trigger reaches FruitPond, which splashes, plays the sound and raises a stored
 * count.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Sound;

namespace KeepersDay.Trial;

/// <summary>
/// Three animals by a pond. The button plays a timeline, which brings in a ribbon and drops fruit; the fruit bounces
/// off a crate into the pond's trigger, with a splash and a sound.
/// </summary>
public static class TrialScene
{
    public const int FruitPerPress = 8;

    private const string Name = "Trial";

    /// <summary>
    /// Shared by the drawn pond, its trigger, the crate and the dropper, so that they move
    /// together.
    /// </summary>
    private static readonly Vector3 PondMiddle = new(-0.6f, 0, -2.4f);

    /// <summary>The middle of the button, in screen pixels.</summary>
    public static Vector2 ButtonPoint => new(Screen.Width / 2, 160);

    public static void Start(World world)
    {
        // The scene must be registered before it can be loaded by its name.
        world.Library.AddScene(Name, Build);
        Scene.Load(Name);
    }

    private static void Build(SceneObject stage)
    {
        SceneObject camera = stage.AddChild("Camera", new Vector3(0, 8, -12.5f));
        camera.Add(new Camera { FieldOfView = 50 });
        camera.LookAt(new Vector3(0, 0.8f, 0.4f));

        Setting.Farmyard.Dress(stage, new Rect(-3.4f, -5, 6.8f, 8.5f), land => land
            .Pond(Plot.Oval(PondMiddle.X, PondMiddle.Z, 4, 3)));
        // The box is 2 high and centred at -1, so its top lies at ground level, y = 0.
        stage.AddChild("Floor", Vector3.Down).Add(new BoxCollider { Size = new Vector3(40, 2, 40) });
        Timber.Crate.AddTo(stage, PondMiddle, yaw: 30, scale: 0.6f).Add(new BoxCollider { Center = Vector3.Up / 2 });

        Creature hippo = AddAnimal(stage, Cast.Hippo, new Vector3(-0.9f, 0, 1.7f), yaw: 165);
        AddAnimal(stage, Cast.Lion, new Vector3(2.2f, 0, -0.4f), yaw: 215);
        AddAnimal(stage, Cast.Alpaca, new Vector3(1.7f, 0, 2.3f), yaw: 200);
        AddPond(stage);

        Canvas hud = stage.AddCanvas();
        SceneObject ribbon = hud.AddRibbon("Lunch time!", Hue.Purple).At(Align.Top, 0, -200).Hidden().Owner;
        TimelineDirector lunch = AddLunch(stage, ribbon, hippo);
        // Takes its height from ButtonPoint, so that a click aimed at that point lands on the
        // button.
        hud.AddButton("Drop fruit", Hue.Orange).At(Align.Bottom, 0, ButtonPoint.Y).OnClick(lunch.Play);
    }

    private static Creature AddAnimal(SceneObject stage, Species species, Vector3 position, float yaw)
    {
        Creature animal = stage.AddChild(species.Create(Detail.Normal).Animate());
        animal.Owner.LocalPosition = position;
        animal.Owner.LocalRotation = Rotations.Yaw(yaw);
        return animal;
    }

    private static void AddPond(SceneObject stage)
    {
        SceneObject pond = stage.AddChild("Pond", PondMiddle);
        // The 4 by 3 footprint repeats the size of the oval drawn in Build: change both together.
        pond.Add(new BoxCollider { Size = new Vector3(4, 0.2f, 3), IsTrigger = true });
        // FruitPond requires a SoundSource on its own object when something enters.
        pond.Add(new SoundSource { Clip = WorldSounds.Splash });
        pond.Add(new FruitPond { splash = Effects.Splash(0.7f) });
    }

    private static TimelineDirector AddLunch(SceneObject stage, SceneObject ribbon, Creature hippo)
    {
        // Five units above the pond's middle. The dropper strays at most 0.6 either way, well
        // inside the 4 by 3 trigger.
        FruitDropper dropper = stage.AddChild("Dropper", PondMiddle + Vector3.Up * 5).Add(new FruitDropper());
        Storyboard story = new Storyboard()
            .At(0).Show(ribbon).Signal(() => hippo.Play(Act.Roar))
            .During(0, 0.4f).Scale(ribbon, 0, 1, Ease.OutBack);
        for (int i = 1; i <= FruitPerPress; i++)
        {
            // Counting from 1 puts the drops at 0.15, 0.3 and so on up to 1.2 seconds, after the
            // ribbon has begun to grow.
            story.At(0.15f * i).Signal(dropper.Drop);
        }

        return stage.AddChild("Lunch").Add(new TimelineDirector { Timeline = story });
    }
}
