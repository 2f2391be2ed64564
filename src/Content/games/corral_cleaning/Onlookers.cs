using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>Animals that lean on the fence beside each pen and watch the cleaner at work.</summary>
internal static class Onlookers
{
    private const float Distance = 0.55f;

    private static readonly (Species Kind, float Scale)[] Crowd =
    [
        (Cast.Alpaca, 0.5f), (Cast.Hippo, 0.42f), (Cast.AlpacaCub, 0.62f), (Cast.Elephant, 0.32f), (Cast.LionCub, 0.62f),
    ];

    /// <summary>Beside the far row of each pen, where the pen's camera sees widest, turned half towards the keeper.</summary>
    public static List<Creature> Add(SceneObject parent, Corral corral, Func<int, int, Vector3> cellAt, SceneObject cleaner)
    {
        const float Turn = 60;
        float side = corral.Width / 2f + Distance;
        List<Creature> crowd = [];
        foreach ((int i, Corral.Pen pen) in corral.Pens.Index())
        {
            float far = pen.Cells.Max(cell => cellAt(cell.X, cell.Z).Z);
            int way = i % 2 == 0 ? 1 : -1;
            (Species kind, float scale) = Crowd[i % Crowd.Length];
            Creature animal = kind.Create(Detail.Crowd).Animate(Act.Idle);
            animal.Owner.LocalPosition = new Vector3(way * side, 0, far);
            animal.Owner.LocalEuler = new Vector3(0, 180 + way * Turn, 0);
            animal.Owner.LocalScale = new Vector3(scale);
            animal.Face.Watching = cleaner;
            crowd.Add(parent.AddChild(animal));
        }

        return crowd;
    }
}
