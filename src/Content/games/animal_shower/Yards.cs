using static Elephant_Shower.EsAnimalController.ActionDirection;

namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>The shower's levels, as yards.</summary>
internal static class Yards
{
    /// <summary>
    /// A small yard before a fixed view: the finger aims, and every kind of prop stands about. The elephant offers
    /// itself on the left of the yard, away from the middle, so that the water has to be aimed at it.
    /// </summary>
    public static Yard FirstSplash { get; } = new()
    {
        Ground = new(-3, -1, 6, 6),
        Teaches = Yard.Lesson.Hold,
        Splash = 1.1f,
        OpenVisits = 2,
        HiddenVisits = 3,
        Open = [new(-1, 1.7f, 165), new(-0.95f, 0.3f, 150)],
        Hidden = [new(-1.8f, 4.7f, 150, Left), new(-1.5f, 3, 120, Up), new(-1, -0.4f, 200, All)],
        Mood = [new(-1.2f, 1)],
        Finish = [new(0, 1.6f)],
        Props =
        [
            new(Yard.PropKind.Bell, 2.5f, 2.9f, -20),
            new(Yard.PropKind.LooseBucket, 2.6f, 1.6f),
            new(Yard.PropKind.Ball, -0.3f, 2.6f),
        ],
        Perches = [new(-1.6f, 1.9f, 5.6f), new(2.2f, 2.2f, 5.4f), new(2.5f, 1.65f, 2.9f)],
    };

    /// <summary>
    /// A wider yard: dragging steers the jet, and the view turns with the finger. The jet starts out aimed past the
    /// right of the yard, and the elephant's places keep clear of it, so that the water has to be steered.
    /// </summary>
    public static Yard DragYard { get; } = new()
    {
        Ground = new(-3.2f, -1, 6.4f, 7),
        Aim = Yard.Aiming.Drag,
        Teaches = Yard.Lesson.Steer,
        Camera = Yard.CameraRig.Turning,

        // Wide enough that the elephant at either side stays whole with the view turned towards the other.
        SeenWidth = 4.8f,
        // A steered jet drifts off a spot while the finger corrects it; a broader spray lets the last specks of mud be
        // finished in a few passes rather than a long hunt.
        Splash = 1.15f,
        HiddenVisits = 3,
        Open = [new(0, 1.5f), new(-0.75f, 2.5f), new(1, 2.9f), new(-0.3f, 3.7f)],
        Hidden = [new(-1.35f, 4.8f, 150, Left, Up), new(1.7f, 4.9f, 210, All), new(-0.6f, 0.8f, 110)],
        Mood = [new(-0.8f, 2.8f)],
        Finish = [new(0, 2)],
        Props = [new(Yard.PropKind.Bell, 2.9f, 2.8f, -20), new(Yard.PropKind.Ball, 1.2f, 0.4f), new(Yard.PropKind.Ball, -2.2f, 4.2f)],
        Perches = [new(-3.4f, 1.8f, 3.4f), new(2.6f, 2.1f, 6.2f)],
    };
}
