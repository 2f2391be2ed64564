using AnimalPath;
using KeepersDay.Content.Art;
using Shared.SoundPart;
using Prefab = AnimalPath.PrefabsArray.Prefab;

namespace KeepersDay.Content.Games.AnimalPath;

/// <summary>
/// The cell template and the table of everything that a cell can show. A cell lies turned a quarter about x, and is
/// scaled so that a tile, which the rules place 0.68 from its middle, lies on the edge to the next cell; so each thing
/// here is built upright and scaled back to full size.
/// </summary>
internal sealed class CellKit
{
    public const float CellScale = 0.5f / 0.68f;

    private const float FullSize = 1 / CellScale;
    private const float Lift = 0.05f;
    private static readonly Quaternion CellTurn = Rotations.Euler(90, 0, 0);
    private static readonly Quaternion Upright = Quaternion.Inverse(CellTurn);

    /// <summary>Under this frame, the turns that a cub gives its route by the way the parent comes are turns about the vertical.</summary>
    private static readonly Vector3 RouteFrame = new(-90, 0, 0);
    private static readonly Vector3 FromTheLeft = new(180, -90, -90);

    // The parent's last step, coming from the left: a little hop into the nest, short of the cub in its middle.
    private static readonly Vector3[] ParentStep = [new(-1, Lift, 0), new(-0.72f, 0.38f, 0), new(-0.5f, 0.38f, 0), new(-0.4f, Lift, 0)];
    private static readonly Vector3[] CubRun = [new(0, Lift, 0), new(-0.04f, 0.3f, 0), new(-0.1f, 0.3f, 0), new(-0.08f, Lift, 0)];

    private readonly SoundEventReceiver sounds;
    private readonly bool cubsRunOut;

    public CellKit(SoundEventReceiver sounds, bool cubsRunOut)
    {
        this.sounds = sounds;
        this.cubsRunOut = cubsRunOut;
        Table = new PrefabsArray { Name = "Path cells", Array = [.. Templates()] };
        Cell = BuildCell();
    }

    public PrefabsArray Table { get; }

    public SceneObject Cell { get; }

    private static Surface Laid(Surface upright) => upright.Turned(Upright).Scaled(FullSize);

    /// <summary>A template that stands upright and at full size wherever a cell puts it.</summary>
    private static SceneObject FullSized(string name, Quaternion? turn = null)
    {
        var root = new SceneObject(name) { LocalScale = new Vector3(FullSize) };
        root.LocalRotation = turn ?? Quaternion.Identity;
        return root;
    }

    private IEnumerable<Prefab> Templates()
    {
        (string, Prop, float Scale, float Yaw)[] obstacles =
        [
            ("Obstacle", Rocks.Mossy, 0.5f, 20),
            ("Obstacle1", Shrubs.RoseBush, 0.55f, 20),
            ("Obstacle2", Timber.Stump, 0.7f, 20),
            ("Obstacle3", Timber.Log, 0.42f, 0),
        ];
        foreach ((string name, Prop prop, float scale, float yaw) in obstacles)
        {
            yield return new Prefab { name = name, Pref = Obstacle(name, prop, scale, yaw) };
        }

        foreach (Animals animal in new[] { Animals.Alpaca, Animals.Lion, Animals.Monkey })
        {
            yield return new Prefab { name = $"{animal}Start", Pref = Start(animal) };
            yield return new Prefab { name = $"{animal}Finish", Pref = Finish(animal) };
            yield return new Prefab { name = $"{animal}Track", Pref = Track(animal, PathProps.Road(animal, false), PathProps.Road(animal, true)) };
            yield return new Prefab { name = $"{animal}TrackPill", Pref = Track(animal, PathProps.GoldenRoad, null) };
        }
    }

    private SceneObject BuildCell()
    {
        var cell = new SceneObject("Cell") { LocalScale = new Vector3(CellScale) };
        cell.Add(new MeshRenderer { Mesh = Bakery.Get("path cell tile", () => Laid(PathProps.Tile()).ToMesh()) });
        cell.Add(new BoxCollider { Size = new Vector3(FullSize, FullSize, 0.2f * FullSize) });

        // The appearance effect comes first: emptying a cell spares it and all after it.
        SceneObject appearance = cell.AddChild(Effects.Sparkle(0.5f, Color.Hex(0xBFE9FF))).Owner.Named("Appearance").Hidden();
        appearance.LocalRotation = Upright;
        appearance.LocalScale = new Vector3(FullSize);

        SceneObject glow = PathProps.Glow.AddTo(cell).Named("Glow").Hidden();
        glow.LocalRotation = Upright;
        glow.LocalScale = new Vector3(FullSize);
        glow.Add(new TwinkleBacklight
        {
            material = PathProps.Warning,
            twinkleCurve = new([.. Curve.Through((0, 0.15f), (0.45f, 0.75f), (0.9f, 0.15f)).Keys]) { Loops = true },
            renderer = glow.Require<MeshRenderer>(),
        });

        cell.Add(new Cell3D { PreabsArray = Table, AppearanceEffect = appearance, TransparentCell = glow });
        return cell;
    }

    /// <summary>Spun by the rules about its own z, which its frame turns to the vertical.</summary>
    private static SceneObject Obstacle(string name, Prop prop, float scale, float yaw)
    {
        SceneObject root = FullSized(name, Rotations.Euler(RouteFrame));
        SceneObject model = root.AddChild("Model");
        model.LocalRotation = Quaternion.Inverse(root.LocalRotation);
        prop.AddTo(model, new Vector3(0, PathProps.TileTop, 0), yaw, scale);
        return root;
    }

    private static SceneObject Start(Animals animal)
    {
        SceneObject root = FullSized($"{animal}Start");
        PathProps.Pad(animal).AddTo(root);
        SceneObject ring = PathProps.Ring.AddTo(root).Named("Outline");
        root.Add(new StartTwink { outline = ring, animaltype = animal, renderer = ring.Require<MeshRenderer>() });
        return root;
    }

    private SceneObject Finish(Animals animal)
    {
        SceneObject root = FullSized($"{animal}Finish");
        SceneObject nest = PathProps.Nest(animal).AddTo(root).Named("Nest");
        nest.Add(new AnimalFinish { ownerAnimal = animal, animator = nest.Add(new Animator { Graph = BumpGraph() }) });
        SceneObject flag = PathProps.Flag(animal).AddTo(root, new Vector3(0.3f, 0, 0.3f)).Named("Flag");
        flag.Add(new RotatingScript { rotationSpeed = 45 });

        SceneObject frame = root.AddChild("Route frame");
        frame.LocalEuler = RouteFrame;
        SceneObject routeRoot = frame.AddChild("Route");
        Route route = routeRoot.Add(new Route
        {
            animal = animal,
            controlPointsParent = [.. ParentStep.Select((point, i) => RoutePoint(routeRoot, $"Parent {i}", point))],
            controlPoints = [.. CubRun.Select((point, i) => RoutePoint(routeRoot, $"Cub {i}", point))],
        });

        root.AddChild(cubsRunOut ? PathCast.OldCub(animal, routeRoot, route) : PathCast.NewCub(animal, routeRoot, sounds));
        return root;
    }

    /// <summary>A point of a route, placed so that it lies where it should when the parent comes from the left.</summary>
    private static SceneObject RoutePoint(SceneObject routeRoot, string name, Vector3 fromTheLeft)
    {
        Quaternion turned = Rotations.Euler(RouteFrame) * Rotations.Euler(FromTheLeft);
        return routeRoot.AddChild(name, Vector3.Transform(fromTheLeft, Quaternion.Inverse(turned)));
    }

    private static SceneObject Track(Animals animal, Prop look, Prop? otherLook)
    {
        SceneObject root = FullSized($"{animal}{(otherLook is null ? "TrackPill" : "Track")}");
        root.Tag = RoadAppearance.RouteTag;

        // The rules lay a tile along its x with its top towards its z.
        SceneObject model = root.AddChild("Model");
        model.LocalEuler = new Vector3(90, 0, 0);
        SceneObject first = look.AddTo(model).Named("Road 1");
        SceneObject? second = otherLook?.AddTo(model).Named("Road 2").Hidden();
        SceneObject dust = root.AddChild(Effects.Dust(0.35f, PathProps.Pale(animal))).Owner.Named("Dust");
        dust.LocalPosition = new Vector3(0.35f, 0, 0);
        dust.LocalEuler = new Vector3(90, 0, 0);
        if (second is not null)
        {
            first.Hidden();
        }

        root.Add(new RoadAppearance { road1 = first, road2 = second, effecTransform = dust, appereanceDelay = 0.12f });
        return root;
    }

    private static AnimatorGraph BumpGraph() => Bakery.Get("path nest bump", () =>
    {
        AnimatorGraph graph = new AnimatorGraph().Triggers("Bump");
        graph.State("Rest", AnimationClip.Looping("Nest rest", 1));
        graph.OnTrigger("Bump", AnimationClip.Once("Nest bump", 0.4f)
            .Scale(AnimationClip.Self, (0, 1f), (0.12f, 1.25f), (0.26f, 0.92f), (0.4f, 1f)));
        return graph;
    });
}
