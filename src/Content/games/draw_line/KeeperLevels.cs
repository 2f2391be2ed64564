using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.DrawLine;

/// <summary>The keeper's levels, easiest first. On each stage he starts near (0, -4.5) and walks towards +z.</summary>
internal static class KeeperLevels
{
    private static readonly Vector2 Start = new(0, -4.5f);

    /// <summary>Rakes lie across the straight way; the hints show the way round.</summary>
    public static KeeperLevel Rakes => new(Setting.Farmyard,
        new Stage(Start, new(0, 4.5f), Cast.Lion,
            SafeWay: [Start, new(1.9f, -1.8f), new(2.2f, 1.2f), new(0.6f, 3.6f), new(0, 4.5f)],
            Blunder: [Start, new(0, 0.4f)],
            new Rake(new(0, 0), 90), new Rake(new(-1.6f, 0.6f), 60)),
        new Stage(Start, new(-1.5f, 4.5f), Cast.Lion,
            SafeWay: [Start, new(-2.6f, -2.2f), new(-3.2f, 0.8f), new(-2.6f, 3.4f), new(-1.5f, 4.5f)],
            Blunder: [Start, new(-0.6f, 0.2f)],
            new Rake(new(-0.6f, 0), 120), new Rake(new(1.2f, 1.8f), 80), new Rake(new(-0.4f, 2.4f), 20)))
    {
        HasTutorial = true,
    };

    /// <summary>A pond in the way, and a crocodile in it who lunges at anyone on his bank.</summary>
    public static KeeperLevel Pond => new(Setting.Pond,
        new Stage(Start, new(0, 4.5f), Cast.Crocodile,
            SafeWay: [Start, new(-2.9f, -2), new(-3.2f, 1), new(-1.6f, 3.8f), new(0, 4.5f)],
            Blunder: [Start, new(0, 0.3f)],
            new Pond(new(0.4f, 0.4f), new(4.0f, 3.0f), Lurk: new(1.3f, 0.6f), Lunge: new(2.2f, -1.4f))),
        new Stage(Start, new(0.5f, 4.5f), Cast.Crocodile,
            SafeWay: [Start, new(2.9f, -2.2f), new(3.3f, 1), new(2, 3.7f), new(0.5f, 4.5f)],
            Blunder: [Start, new(0.3f, 0.5f)],
            new Pond(new(-0.5f, 0.6f), new(4.2f, 3.2f), Lurk: new(-1.5f, 0.4f), Lunge: new(-2.4f, -1.5f))));

    /// <summary>A lion on his rounds, and hippos on theirs; the third stage is the second seen in a mirror.</summary>
    public static KeeperLevel Prowlers
    {
        get
        {
            var round = new Stage(Start, new(0, 5), Cast.Lion,
                SafeWay: [Start, new(2.6f, -2.8f), new(3.4f, 0.3f), new(3, 3.2f), new(1.4f, 4.6f), new(0, 5)],
                Blunder: [Start, new(0, 0.3f)],
                new Prowler([new(-0.7f, 0.3f), new(0.4f, 0.3f)]));
            var herd = new Stage(Start, new(0, 4.5f), Cast.Lion,
                SafeWay: [Start, new(0.4f, -1), new(-0.2f, 2), new(0, 4.5f)],
                Blunder: [Start, new(1.5f, -1.5f), new(3.2f, 1.2f)],
                new Grazer([new(-3.3f, -1), new(-2.3f, 1)]), new Prowler([new(3.1f, 2.2f), new(3.6f, 0)]));
            return new(Setting.Savannah, round, herd, herd.Mirrored());
        }
    }

    /// <summary>
    /// Elephants that shower the ground before them now and then; the way goes round the showers or between them. The
    /// last two stages are the first two seen in a mirror, so that the level is the longest of all.
    /// </summary>
    public static KeeperLevel Showers
    {
        get
        {
            var one = new Stage(Start, new(0, 4.5f), Cast.Lion,
                SafeWay: [Start, new(2.4f, -2), new(2.6f, 1), new(1.2f, 3.6f), new(0, 4.5f)],
                Blunder: [Start, new(-1.6f, 0)],
                new Sprayer(new(-2.1f, 0.2f), 90));
            var two = new Stage(Start, new(0, 4.5f), Cast.Lion,
                SafeWay: [Start, new(-2, -2.4f), new(-1.9f, 0.1f), new(1.2f, 0.3f), new(2.3f, 2), new(1.2f, 4), new(0, 4.5f)],
                Blunder: [Start, new(2.4f, -1.2f)],
                new Sprayer(new(-2.6f, 1.8f), 90), new Sprayer(new(2.6f, -1.2f), -90));
            return new(Setting.Jungle, one, two, one.Mirrored(), two.Mirrored());
        }
    }
}
