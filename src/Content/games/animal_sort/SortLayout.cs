namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>
/// A yard's roads as a player sees them: at each decision point, where the left and the right way lead, and over
/// which ground. Points are (x, z) in metres.
/// </summary>
public sealed class SortLayout
{
    private SortLayout(List<Choice> choices) => Choices = choices;

    public List<Choice> Choices { get; }

    /// <summary>The layout of a level or tuning scene of the sort game.</summary>
    public static SortLayout Of(string scene) => From(AnimalSortGame.LevelOf(scene));

    internal static SortLayout From(SortLevel level)
    {
        var choices = new List<Choice>();
        Add(level.Gates, level.Spawn, choices);
        return new SortLayout(choices);
    }

    private static Choice Add(Fork fork, Vector2 from, List<Choice> choices)
    {
        var choice = new Choice(fork.DecisionPoint(from));
        choices.Add(choice);
        choice.Left = BranchTo(fork, fork.Left, choices);
        choice.Right = BranchTo(fork, fork.Right, choices);
        return choice;
    }

    private static Branch BranchTo(Fork fork, Way side, List<Choice> choices)
    {
        Vector2 mouth = fork.Mouth(side);
        if (side is ToPen { Pen: var pen })
        {
            return new Branch([fork.Center, mouth, pen.Doorstep, pen.Inside], pen.Species, null);
        }

        var next = (Fork)side;
        return new Branch([fork.Center, mouth, next.DecisionPoint(mouth)], null, Add(next, mouth, choices));
    }

    /// <summary>Where an animal takes the gates' direction, and where each direction leads.</summary>
    public sealed record Choice(Vector2 DecisionPoint)
    {
        public Branch Left { get; internal set; } = null!;

        public Branch Right { get; internal set; } = null!;
    }

    /// <summary>A way from a fork: along a path, into a pen or on to another choice.</summary>
    public sealed record Branch(Vector2[] Path, string? Pen, Choice? Next)
    {
        public bool Reaches(string species) => Pen == species || (Next is { } next && (next.Left.Reaches(species) || next.Right.Reaches(species)));

        /// <summary>Whether it can reach the species' pen without passing within a reach of any of the points.</summary>
        public bool ReachesAvoiding(string species, Vector2[] points, float reach) => !Passes(points, reach)
            && (Pen == species || (Next is { } next && (next.Left.ReachesAvoiding(species, points, reach) || next.Right.ReachesAvoiding(species, points, reach))));

        private bool Passes(Vector2[] points, float reach) => points.Any(point => Path.Zip(Path.Skip(1)).Any(leg => Distance(point, leg.First, leg.Second) < reach));

        private static float Distance(Vector2 point, Vector2 from, Vector2 to)
        {
            Vector2 leg = to - from;
            float along = Maths.Clamp01(Vector2.Dot(point - from, leg) / leg.LengthSquared());
            return Vector2.Distance(point, from + leg * along);
        }
    }
}
