using static Elephant_Shower.EsAnimalController.ActionDirection;

namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>The shower's levels, as yards.</summary>
internal static class Yards
{
    /// <summary>A small yard before a fixed view: the finger aims, and every kind of prop stands about.</summary>
    public static Yard FirstSplash { get; } = new()
    {
        Ground = new(-2.8f, -1, 5.6f, 6),
        Teaches = Yard.Lesson.Hold,
        Open = [new(0, 1.2f), new(-1.2f, 2), new(1.2f, 2.2f), new(0.3f, 3)],
        Hidden = [new(-2, 4.4f, 150, Left), new(2, 4.4f, 210, Up), new(1.9f, 0.2f, 240, All)],
        Mood = [new(0, 2.4f)],
        Finish = [new(0, 1.6f)],
        Props =
        [
            new(Yard.PropKind.Bell, -2.6f, 3, 20),
            new(Yard.PropKind.LooseBucket, 2.7f, 3.2f),
            new(Yard.PropKind.Ball, -1.3f, -0.2f),
        ],
        Perches = [new(-1.6f, 1.9f, 5.6f), new(2.2f, 2.2f, 5.4f), new(-2.6f, 1.65f, 3)],
    };

    /// <summary>A wider yard: dragging steers the jet, and the view turns with the finger.</summary>
    public static Yard DragYard { get; } = new()
    {
        Ground = new(-3.2f, -1, 6.4f, 7),
        Aim = Yard.Aiming.Drag,
        Teaches = Yard.Lesson.Steer,
        Camera = Yard.CameraRig.Turning,
        Splash = 1.3f,
        Open = [new(0, 1.5f), new(-1.6f, 2.4f), new(1.7f, 2.6f), new(0, 3.6f)],
        Hidden = [new(-2.6f, 5, 150, Left, Up), new(2.6f, 5, 210, All), new(2.6f, 0.2f, 250)],
        Mood = [new(-1, 2.8f)],
        Finish = [new(0, 2)],
        Props = [new(Yard.PropKind.Bell, 3.4f, 2.8f, -20), new(Yard.PropKind.Ball, 1.2f, 0.4f), new(Yard.PropKind.Ball, -2.2f, 4.2f)],
        Perches = [new(-3.4f, 1.8f, 3.4f), new(2.6f, 2.1f, 6.2f)],
    };
}
