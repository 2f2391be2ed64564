using Elephant_Shower;

namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>One shower level: the yard, its places, its props, and how the player aims and sees.</summary>
internal sealed record Yard
{
    /// <summary>The walkable ground, in metres about the yard's middle.</summary>
    public Rect Ground { get; init; } = new(-5, -2, 10, 7);

    public Aiming Aim { get; init; } = Aiming.Finger;

    /// <summary>The gesture that a hand shows a newcomer over the elephant, if any.</summary>
    public Lesson Teaches { get; init; }

    public CameraRig Camera { get; init; } = CameraRig.Fixed;

    /// <summary>What a 9:16 screen sees across the yard's middle, in metres; a narrower one widens its view to keep it.</summary>
    public float SeenWidth { get; init; } = 4.6f;

    /// <summary>How wide the water splashes, against the usual hose; steering by drag earns a broader spray.</summary>
    public float Splash { get; init; } = 1;

    /// <summary>Where the keeper stands with the hose, on the near side.</summary>
    public Vector3 Nozzle { get; init; } = new(0.9f, 1.2f, -3.6f);

    /// <summary>How many open places the animal offers itself at before it runs off to hide, and how many hiding places it then tries.</summary>
    public int OpenVisits { get; init; } = 2;

    public int HiddenVisits { get; init; } = 2;

    public Place[] Open { get; init; } = [];

    public Place[] Hidden { get; init; } = [];

    public Place[] Mood { get; init; } = [];

    public Place[] Finish { get; init; } = [];

    public PropPlace[] Props { get; init; } = [];

    /// <summary>The bird's perches; none, and there is no bird.</summary>
    public Vector3[] Perches { get; init; } = [];

    /// <summary>A marker: where the animal goes, and which way it then faces, as a yaw in degrees.</summary>
    internal readonly record struct Place(float X, float Z, float Yaw = 180, params EsAnimalController.ActionDirection[] Actions);

    internal readonly record struct PropPlace(PropKind Kind, float X, float Z, float Yaw = 0);

    internal enum Aiming
    {
        Finger,
        Drag,
    }

    internal enum Lesson
    {
        None,

        /// <summary>Hold on the elephant, and the water goes where the finger is.</summary>
        Hold,

        /// <summary>Drag to and fro, and the water follows the drag.</summary>
        Steer,
    }

    internal enum CameraRig
    {
        Fixed,
        Turning,
        Stick,
    }

    internal enum PropKind
    {
        /// <summary>A bell on a post that rings and swings while hit.</summary>
        Bell,

        /// <summary>A bucket on a stump that falls off after a few hits.</summary>
        LooseBucket,

        /// <summary>A ball that the water rolls away.</summary>
        Ball,
    }
}
