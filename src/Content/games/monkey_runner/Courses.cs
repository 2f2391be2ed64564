namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>The levels' tracks. The track is 3.2 wide; the stack can be steered to 1.05 either side of the middle.</summary>
internal static class Courses
{
    /// <summary>
    /// The drag, taught by the monkeys: one waits in the middle to show how they climb on, the rest stand to the
    /// sides, where only a drag reaches them, and there are too few in the middle for the steps. The one crate sits
    /// in the middle of the way, with monkeys on either side of it.
    /// </summary>
    public static Course FirstRun => new("MonkeyRunFirst", Monkeys: 1, Steps: 3,
        new Straight(20, new Waiting(6, 0), new Waiting(11, -0.8f, 3), new Waiting(16, 0.8f, 2)),
        Turn.Right,
        new Straight(16, new Crates(6, 0), new Waiting(6, -0.8f, 2), new Waiting(6, 0.8f, 2)),
        Turn.Left,
        new Straight(12, new Waiting(4, -0.8f, 2), new Waiting(4, 0.8f, 2)))
    {
        Speed = 5.5f,
    };

    /// <summary>Tall piles that cost three monkeys, holes and a gap to thread, and a crate that slides.</summary>
    public static Course TallPiles => new("MonkeyRunPiles", Monkeys: 2, Steps: 8,
        new Straight(18, new Hole(3.5f, -0.6f), new Waiting(7, 0.7f, 3), new Crates(11, -0.6f, Tiers: 3), new Waiting(11, 0.8f),
            new Waiting(15, -0.7f, 2)),
        Turn.Left,
        new Straight(18, new Crates(4, -0.75f, 1.3f, Tiers: 3), new Crates(4, 0.95f, Tiers: 3), new Waiting(8, 0, 3),
            new Hole(10.5f, -0.7f), new Sliding(13, 0, Reach: 0.9f, Speed: 1.6f, Tiers: 2), new Waiting(15.5f, 0.6f, 2)),
        Turn.Left,
        new Straight(12, new Hole(4, 0.7f), new Hole(4, -0.7f), new Waiting(8, -0.7f, 3)),
        Turn.Right,
        new Straight(14, new Crates(4, 0, 1.4f, Tiers: 2), new Waiting(8, 0.8f, 2), new Waiting(8, -0.8f, 2), new Hole(11.5f, 0)));

    /// <summary>Spinning arms, sliding piles and holes in turn, on a longer track.</summary>
    public static Course Spinners => new("MonkeyRunSpinners", Monkeys: 2, Steps: 8,
        new Straight(18, new Waiting(7, -0.7f, 3), new Spinner(12, Speed: 70), new Waiting(15.5f, 0.7f, 2)),
        Turn.Right,
        new Straight(20, new Hole(4, 0), new Waiting(4, 0.9f), new Waiting(4, -0.9f), new Sliding(9, 0, 0.8f, 1.4f, Tiers: 3),
            new Waiting(13, 0, 3), new Crates(17, 0.7f, Tiers: 2), new Crates(17, -0.7f, Tiers: 2)),
        Turn.Right,
        new Straight(16, new Waiting(4, -0.7f, 2), new Spinner(9, Speed: -60, Arms: 3), new Waiting(13, 0.7f, 3)),
        Turn.Left,
        new Straight(16, new Hole(4, -0.6f), new Crates(4, 0.8f), new Waiting(8, -0.6f, 2), new Sliding(12, 0, 0.9f, 2, Tiers: 2),
            new Waiting(14.5f, 0, 2)));

    /// <summary>Everything at once, and the tallest stairs: a pair of sliders, a fast spinner, holes across the way.</summary>
    public static Course Gauntlet => new("MonkeyRunGauntlet", Monkeys: 3, Steps: 9,
        new Straight(16, new Waiting(6, 0.8f, 2), new Sliding(10, -0.5f, 0.5f, 1.2f, Tiers: 3), new Waiting(13, 0.8f, 2)),
        Turn.Left,
        new Straight(18, new Hole(4, -0.75f), new Hole(4, 0.75f), new Waiting(8, 0, 3), new Spinner(13, Speed: 90),
            new Waiting(16, -0.7f, 2)),
        Turn.Right,
        new Straight(14, new Crates(4, -0.7f, Tiers: 3), new Crates(4, 0.7f, Tiers: 3), new Waiting(4, 0), new Waiting(9, 0.75f, 3),
            new Hole(11, 0, 0.9f)),
        Turn.Right,
        new Straight(18, new Sliding(4, 0, 0.9f, 1.8f, Tiers: 2), new Waiting(8, -0.8f, 3), new Spinner(12, Speed: -80, Arms: 3),
            new Waiting(15.5f, 0.6f, 2)),
        Turn.Left,
        new Straight(12, new Crates(4, 0, 1.2f, Tiers: 3), new Waiting(8, 0.8f, 2), new Waiting(8, -0.8f, 2)));
}
