/*
 * Makes the scenery for a building site in whatever state it is in, along with the sign, the
 * target arrow and the places for onlookers. The site methods return a root that carries a recipe,
 * and the recipe fills it with ground, fence, plants and animals when it is placed. Visual chooses
 * between the construction and a grown enclosure, whose recipe also hands its animals to a
 * controller put on the root beforehand. Positions are relative to the middle of the site, and
 * most sizes are shares of Width and Depth.
 */
using KeepersDay.Content.Art;
using Meta;
using Meta.VisitorsPart;

namespace KeepersDay.Content.Zoo;

/// <summary>
/// What stands on a building site: a locked plot, a plot for sale, a construction, and the enclosure at each level,
/// larger and livelier as it grows. Each is a template whose meshes are made when it is first placed.
/// </summary>
public static class Enclosures
{
    public const float Width = 8f;
    public const float Depth = 7.4f;

    /// <summary>
    /// The gap left in the fence or rope. The plot, the construction and the enclosure ask for it,
    /// the locked site doesn't.
    /// </summary>
    private const float Opening = 1.8f;

    // High enough that the arrow over the target stays clear of the play button over the same enclosure.
    private const float MarkerHeight = 5.2f;
    private const float AnimalSpacing = 2.2f;

    public static ParticleSystem Fireworks { get; } = Effects.Fireworks(1.2f);

    /// <summary>The enclosure at a level, counted from 1.</summary>
    public static SceneObject Visual(Exhibit exhibit, int level)
    {
        bool isConstruction = exhibit.StartsAsConstruction && level == 1;
        // Steps of growth counted from 0, leaving out the construction: level 2 of a building that
        // starts as one is as large as level 1 of another. Levels below 1 don't belong here, as
        // they would give a negative growth and an enclosure without animals.
        int grown = level - (exhibit.StartsAsConstruction ? 2 : 1);
        return isConstruction
            ? Template($"{exhibit.Id} construction", root => Construction(root, exhibit))
            : Grown(exhibit, grown);
    }

    public static SceneObject Locked(Exhibit exhibit) => Template($"{exhibit.Id} locked", root =>
    {
        Grounds.Patch(root, GroundCover.DryGrass, Art.Plot.Oval(0, 0, Width - 1, Depth - 1));
        Fences.Rope.AddAround(root, PenOf(0.85f));
        Scatter scatter = root.Add(new Scatter());
        scatter.Add(Shrubs.TallGrass, new Vector3(-2, 0, 1), 20);
        scatter.Add(Shrubs.TallGrass, new Vector3(2.2f, 0, -0.5f), 70);
        scatter.Add(Rocks.Mossy, new Vector3(0.6f, 0, 1.6f), 30, 0.8f);
        Image padlock = root.AddBillboard("Lock", new Vector3(0, 2.2f, 0), 1.1f).AddIcon(Icons.Lock, 130).Bobs(8);
        // Needs the padlock's object, so the billboard has to be made first.
        root.Add(new LockedSiteNudge { lockObject = padlock.Owner, knock = ZooSounds.Locked });
    });

    public static SceneObject Plot(Exhibit exhibit) => Template($"{exhibit.Id} plot", root =>
    {
        Grounds.Patch(root, GroundCover.Soil, Art.Plot.Oval(0, 0, Width - 1.4f, Depth - 1.4f));
        Fences.Rope.AddAround(root, PenOf(0.8f), Opening);
        Scatter scatter = root.Add(new Scatter());
        scatter.Add(Timber.Crate, new Vector3(-2.2f, 0, 1.2f), 15);
        scatter.Add(Timber.Crate, new Vector3(-1.5f, 0, 1.9f), 40, 0.8f);
        scatter.Add(Timber.Barrel, new Vector3(2.1f, 0, 1.5f));
    });

    /// <summary>Beside a plot that can be built: a sign with coins over it.</summary>
    public static SceneObject ForSale() => Template("For sale", root =>
    {
        Image plate = root.AddBillboard("Sign", new Vector3(0, 2.4f, 0), 1.1f).AddIcon(Plates.RoundButton(Hue.Cream), 130).Sways(5);
        plate.AddIcon(Icons.Coins, 92);
    });

    /// <summary>Over the current target: a golden arrow.</summary>
    public static SceneObject TargetMarker() => Template("Target", root =>
        root.AddBillboard("Arrow", new Vector3(0, MarkerHeight, 0), 1.2f).AddIcon(Glyphs.ArrowDown, 150).Tinted(Hue.Gold.Main).Bobs(18));

    /// <summary>Where visitors stand to watch a construction: along the front of the site, facing it.</summary>
    public static SceneObject ObserverPoints(Exhibit exhibit)
    {
        var root = new SceneObject("Observer points");
        // The front is the side towards x = 0, so sites on the right are watched from their left
        // and the other way about. The site must not lie at x = 0 itself, where the sign is 0 and
        // the points would fall inside it.
        float side = MathF.Sign(exhibit.Site.X);
        for (int i = 0; i < 6; i++)
        {
            // Six points, 1.1 apart and centred on the site, from z = -2.75 to 2.75, standing 1.2
            // outside its edge.
            SceneObject point = root.AddChild($"Watch {i}", new Vector3(-side * ((Width / 2) + 1.2f), 0, (i - 2.5f) * 1.1f));
            point.LocalRotation = Rotations.Yaw(side * 90);
            point.Add(new VisitorObserverPoint());
        }

        return root;
    }

    /// <summary>
    /// A rectangle about the middle of the site, given as corner and size: a share of 0.85 makes it
    /// 6.8 by 6.29.
    /// </summary>
    private static Rect PenOf(float share) =>
        new(-Width * share / 2, -Depth * share / 2, Width * share, Depth * share);

    private static SceneObject Grown(Exhibit exhibit, int grown)
    {
        SceneObject template = Template($"{exhibit.Id} {grown + 1}", root => Enclosure(root, exhibit, grown));
        // Added at once and not in the recipe, because Enclosure looks it up on the root when the
        // recipe runs and counts on finding it.
        var visual = template.Add(new ZooBuildingVisualController());
        TimelineDirector pop = template.AddChild("Pop").Add(new TimelineDirector
        {
            Timeline = new Storyboard().During(0, 0.6f).Scale(template, 0.7f, 1, Ease.OutBack),
        });
        visual.BuildingTimeLine = pop;
        return template;
    }

    private static void Construction(SceneObject root, Exhibit exhibit)
    {
        Grounds.Patch(root, GroundCover.Soil, Art.Plot.Oval(0, 0, Width - 1, Depth - 1));
        Fences.Rope.AddAround(root, PenOf(0.85f), Opening);
        Scatter scatter = root.Add(new Scatter());
        scatter.Add(Timber.Crate, new Vector3(-2, 0, 1.4f), 10);
        scatter.Add(Timber.Crate, new Vector3(-2.6f, 0, 0.5f), 35);
        scatter.Add(Timber.Barrel, new Vector3(2.3f, 0, 1.2f));
        scatter.Add(Farm.HayBale, new Vector3(1.6f, 0, -1.4f), 80);
        if (exhibit.HasPond)
        {
            // Bare sand about where Enclosure will later put the water.
            Grounds.Patch(root, GroundCover.Sand, Art.Plot.Oval(-0.6f, 0.4f, 3.2f, 2.4f));
        }

        root.AddBillboard("Hammer", new Vector3(0, 2.4f, 0), 1.1f).AddIcon(Glyphs.Hammer, 120).Tinted(Hue.Wood.Main).Sways(10);
    }

    private static void Enclosure(SceneObject root, Exhibit exhibit, int grown)
    {
        // The floor takes 0.78 of the site at first, then 0.88 and 0.98. The plants, the lantern
        // and the animals' reach are measured by it too, so they spread along with it.
        float share = 0.78f + (0.1f * grown);
        Grounds.Patch(root, exhibit.Floor, Art.Plot.Oval(0, 0, Width * share, Depth * share));
        if (exhibit.HasPond)
        {
            Waters.Pond(root, Art.Plot.Oval(-0.7f, 0.7f, 2.6f + grown, 2f + (0.6f * grown)));
        }

        // The fence stands a little outside the floor, by 0.08 of the site's size.
        exhibit.Fence.AddAround(root, PenOf(share + 0.08f), Opening);
        Scatter scatter = root.Add(new Scatter());
        int plants = 2 + (2 * grown);
        for (int i = 0; i < plants; i++)
        {
            // Steps of 137.5 degrees spread any number of plants round the middle without lining
            // them up. A plant keeps its direction from level to level and just moves outwards,
            // while new ones fill the gaps.
            float angle = (i * 137.5f + 20) * Maths.ToRadians;
            var at = new Vector3(MathF.Cos(angle) * Width * share * 0.4f, 0, MathF.Sin(angle) * Depth * share * 0.36f);
            // Goes round the exhibit's plants in turn, so there must be at least one kind. The
            // sizes repeat as 0.45, 0.53 and 0.61, and the turn of 53 degrees a plant hides that
            // they are the same.
            scatter.Add(exhibit.Plants[i % exhibit.Plants.Length], at, i * 53, 0.45f + (0.08f * (i % 3)));
        }

        if (grown >= 2)
        {
            scatter.Add(Farm.Lantern, new Vector3(Width * share * 0.45f, 0, -Depth * share * 0.45f));
            scatter.Add(Sprigs.Daisies, new Vector3(-1.5f, 0, -1.8f));
            scatter.Add(Sprigs.Pinks, new Vector3(1.3f, 0, 2f));
        }

        float scale = SizeOf(exhibit.Animal);
        // A long body turns every way as it roams, so its middle keeps further in from the fence.
        float keep = exhibit.Animal == Cast.Crocodile ? 0.5f : 1;
        // How far a roaming animal may go from the middle, well short of the fence: about 1.75 by
        // 1.44 in the smallest enclosure.
        var reach = new Vector2(Width * share * 0.28f * keep, Depth * share * 0.25f * keep);
        List<SceneObject> animals = [];
        // One animal more than the steps of growth, so the smallest enclosure has one.
        for (int i = 0; i <= grown; i++)
        {
            Creature animal = root.AddChild(ZooAnimals.Create(exhibit.Animal));
            // Sets them in a centred row, alternately nearer and further in z, so that they don't
            // start inside one another: three stand at x = -2.2, 0 and 2.2.
            animal.Owner.LocalPosition = new Vector3((i - (grown / 2f)) * AnimalSpacing, 0, 0.8f - (1.4f * (i % 2)));
            animal.Owner.LocalScale = new Vector3(scale);
            animal.Owner.LocalRotation = Rotations.Yaw(180 + (i * 40));
            // The speed goes with the scale, so that an enlarged animal also covers more ground.
            animal.Owner.Add(new Roamer(reach, exhibit.Animal.WalkSpeed * scale * 0.6f));
            animals.Add(animal.Owner);
        }

        root.Get<ZooBuildingVisualController>()!.Animals = [.. animals];
    }

    // Each kind at the size that reads well from the zoo's camera, the small ones larger than life.
    private static float SizeOf(Species animal) =>
        animal == Cast.Elephant ? 0.9f : animal == Cast.Monkey ? 1.8f : animal == Cast.Hippo ? 1.05f : animal == Cast.Crocodile ? 0.8f : 1.25f;

    /// <summary>
    /// Nothing is built here: the action is stored in the recipe, so whatever it captures, such as
    /// the exhibit, is read when the site is placed.
    /// </summary>
    private static SceneObject Template(string name, Action<SceneObject> build)
    {
        var root = new SceneObject(name);
        root.Add(new SiteVisual(new SiteVisual.Recipe(build)));
        return root;
    }
}
