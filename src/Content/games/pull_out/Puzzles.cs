using KeepersDay.Content.Art;
using static KeepersDay.Content.Games.PullOut.Piece;

namespace KeepersDay.Content.Games.PullOut;

/// <summary>The feeders. A cabinet reaches from x = -2.5 to 2.5 and from y = 0 to 6.4.</summary>
internal static class Puzzles
{
    private static readonly Prop[] Cacti = [PullOutProps.Cactus, PullOutProps.Cactus];

    /// <summary>One outlet in the middle.</summary>
    private static readonly Piece[] Funnel = [.. Mirrored(new(2.5f, 1.1f), new(0.85f, 0))];

    /// <summary>An outlet on each side.</summary>
    private static readonly Piece[] TwoOutlets = [.. Mirrored(new(2.5f, 0.35f), new(2.25f, 0)), .. Mirrored(new(0, 0.6f), new(0.6f, 0))];

    /// <summary>Below the middle, a ramp that leads to the right-hand outlet.</summary>
    private static readonly Piece[] RampRight =
        [.. Mirrored(new(2.5f, 0.35f), new(2.25f, 0)), Wall(-0.6f, 0, -0.6f, 1.05f), Wall(-0.6f, 1.05f, 0.6f, 0)];

    public static Puzzle FirstPins => new(nameof(FirstPins), [Diner.Monkey],
    [
        .. Funnel,
        .. Mirrored(new(1.25f, 6.4f), new(1.25f, 1.9f)),
        new Heap(new(0, 4.6f), 3, Diner.Monkey.Meal(6)),
        new Pin("Upper", new(-1.5f, 4.5f), new(2.9f, 4.5f)),
        new Heap(new(0, 2.4f), 3, Diner.Monkey.Meal(3)),
        new Pin("Lower", new(1.5f, 2.3f), new(-2.9f, 2.3f)),
    ])
    { Hinted = "Upper" };

    /// <summary>The cacti roll down the chute to the bin; then the chute has to come out before the food falls.</summary>
    public static Puzzle FirstChute => new(nameof(FirstChute), [null, Diner.Monkey],
    [
        .. TwoOutlets,
        Wall(0.3f, 6.4f, 0.3f, 3.3f),
        new Heap(new(1.4f, 5.4f), 3, Diner.Monkey.Meal(3)),
        new Pin("Top", new(0.1f, 5.3f), new(2.9f, 5.3f)),
        new Heap(new(1.4f, 4.5f), 3, Diner.Monkey.Meal(3)),
        new Pin("Food", new(0.1f, 4.4f), new(2.9f, 4.4f)),
        new Heap(new(1.4f, 3.6f), 2, Cacti),
        new Pin("Cacti", new(0.1f, 3.5f), new(2.9f, 3.5f)),
        new Pin("Chute", new(-0.3f, 1.5f), new(2.9f, 2.5f)),
        Wall(0, 0.6f, 0, 1.4f),
    ])
    { Hinted = "Cacti" };

    /// <summary>Four sliders, one under the other, each to be slid out of the way in turn.</summary>
    public static Puzzle FirstSliders => new(nameof(FirstSliders), [Diner.Hippo],
    [
        .. Funnel,
        .. Mirrored(new(2.5f, 6.4f), new(0.95f, 5.85f)),
        new Heap(new(0, 5.85f), 3, Diner.Hippo.Meal(3)),
        new Platform("Top", new(0, 5.6f), 1.9f, Way: -1),
        .. Mirrored(new(1.9f, 5.2f), new(0.85f, 4.6f)),
        new Heap(new(0, 4.6f), 2, Diner.Hippo.Meal(2)),
        new Platform("Upper", new(0, 4.35f), 1.7f, Way: 1),
        .. Mirrored(new(1.9f, 3.95f), new(0.85f, 3.35f)),
        new Platform("Middle", new(0, 3.1f), 1.7f, Way: -1),
        .. Mirrored(new(1.9f, 2.6f), new(0.85f, 2)),
        new Platform("Lower", new(0, 1.75f), 1.7f, Way: 1),
    ])
    { Hinted = "Top" };

    /// <summary>The cacti lie under the food, and must be turned aside first.</summary>
    public static Puzzle CactiFirst => new(nameof(CactiFirst), [null, Diner.Alpaca],
    [
        .. RampRight,
        .. Mirrored(new(0.8f, 6.4f), new(0.8f, 3.2f)),
        new Heap(new(0, 4.8f), 2, Diner.Alpaca.Meal(4)),
        new Pin("Food", new(-1, 4.7f), new(2.9f, 4.7f)),
        new Heap(new(0, 3.5f), 2, Cacti),
        new Pin("Cacti", new(1, 3.4f), new(-2.9f, 3.4f)),
        Switch(isAside: true),
    ]);

    public static Puzzle EachTheirOwn => new(nameof(EachTheirOwn), [Diner.Lion, Diner.Monkey],
    [
        .. RampRight,
        .. Hopper,
        Wall(0, 6.4f, 0, 5),
        new Heap(new(-1.1f, 5.3f), 3, Diner.Monkey.Meal(3)),
        new Pin("Fruit", new(-0.1f, 4.95f), new(-2.9f, 5.3f)),
        new Heap(new(1.1f, 5.3f), 3, Diner.Lion.Meal(3)),
        new Pin("Meat", new(0.1f, 4.95f), new(2.9f, 5.3f)),
        Switch(isAside: false),
    ]);

    /// <summary>The long pin is a chute to the bin for as long as it stays in.</summary>
    public static Puzzle PinAsChute => new(nameof(PinAsChute), [Diner.Elephant, null],
    [
        .. TwoOutlets,
        Wall(-0.3f, 6.4f, -0.3f, 3.3f),
        new Heap(new(-1.4f, 5), 3, Diner.Elephant.Meal(5)),
        new Pin("Food", new(-0.1f, 4.9f), new(-2.9f, 4.9f)),
        new Heap(new(-1.4f, 3.6f), 3, Cacti),
        new Pin("Cacti", new(-0.1f, 3.5f), new(-2.9f, 3.5f)),
        new Pin("Chute", new(0.3f, 1.5f), new(-2.9f, 2.5f)),
        Wall(0, 0.6f, 0, 1.4f),
    ]);

    /// <summary>Here the chute is needed to the end, and one pin is better left alone.</summary>
    public static Puzzle LeaveOneIn => new(nameof(LeaveOneIn), [Diner.Hippo, null],
    [
        .. TwoOutlets,
        Wall(0.3f, 6.4f, 0.3f, 3.3f),
        new Heap(new(1.4f, 5), 3, Cacti),
        new Pin("Cacti", new(0.1f, 4.9f), new(2.9f, 4.9f)),
        new Heap(new(1.4f, 3.6f), 3, Diner.Hippo.Meal(3)),
        new Pin("Food", new(0.1f, 3.5f), new(2.9f, 3.5f)),
        new Pin("Chute", new(-0.3f, 1.5f), new(2.9f, 2.5f)),
        Wall(0, 0.6f, 0, 1.4f),
        new Heap(new(-1.1f, 4.4f), 3, Diner.Hippo.Meal(3)),
        new Pin("More", new(0.1f, 4.3f), new(-2.9f, 4.3f)),
    ]);

    /// <summary>Food and cacti in layers on both sides: the switch has to go to and fro.</summary>
    public static Puzzle Layers => new(nameof(Layers), [null, Diner.Lion],
    [
        .. RampRight,
        .. Mirrored(new(2.5f, 3.75f), new(0.8f, 3.1f)),
        Wall(0, 6.4f, 0, 4.25f),
        new Heap(new(-1.1f, 5.55f), 3, Diner.Lion.Meal(3)),
        new Pin("Left meat", new(-0.1f, 5.3f), new(-2.9f, 5.5f)),
        new Heap(new(-1.1f, 4.5f), 3, Cacti),
        new Pin("Left cacti", new(-0.1f, 4.25f), new(-2.9f, 4.45f)),
        new Heap(new(1.1f, 5.55f), 3, Cacti),
        new Pin("Right cacti", new(0.1f, 5.3f), new(2.9f, 5.5f)),
        new Heap(new(1.1f, 4.5f), 3, Diner.Lion.Meal(2)),
        new Pin("Right meat", new(0.1f, 4.25f), new(2.9f, 4.45f)),
        Switch(isAside: false),
    ]);

    /// <summary>The same feeder the other way round, with its own name, so that a level can ask it again from the other side.</summary>
    public static Puzzle Mirror(Puzzle puzzle) => new(puzzle.Name + "Mirrored", [.. puzzle.Stalls.Reverse()], [.. puzzle.Pieces.Select(Mirror)])
    {
        Hinted = puzzle.Hinted,
    };

    private static Piece Mirror(Piece piece) => piece switch
    {
        Plank plank => new Plank(Flip(plank.From), Flip(plank.To)),
        Pin pin => pin with { Tip = Flip(pin.Tip), Handle = Flip(pin.Handle) },
        Platform slider => slider with { Middle = Flip(slider.Middle), Way = -slider.Way, Tilt = -slider.Tilt },
        Heap heap => heap with { Foot = Flip(heap.Foot) },
        _ => throw new ArgumentException($"No mirror for {piece}.", nameof(piece)),
    };

    private static Vector2 Flip(Vector2 point) => new(-point.X, point.Y);

    private static Piece[] Hopper => [.. Mirrored(new(2.5f, 4.5f), new(0.8f, 3.6f)), .. Mirrored(new(0.8f, 3.6f), new(0.8f, 3.2f))];

    /// <summary>Under the middle it turns things to the left-hand outlet; aside, it lets them fall on the ramp.</summary>
    private static Platform Switch(bool isAside) =>
        new("Switch", new(isAside ? 1.6f : 0, 2.2f), 1.6f, Way: isAside ? -1 : 1, Tilt: 24);

    private static Plank Wall(float fromX, float fromY, float toX, float toY) => new(new(fromX, fromY), new(toX, toY));

    private static Plank[] Mirrored(Vector2 from, Vector2 to) => [new(from, to), Wall(-from.X, from.Y, -to.X, to.Y)];
}
