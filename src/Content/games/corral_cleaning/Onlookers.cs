using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>Animals that lean on the fence beside each pen and watch the cleaner at work.</summary>
internal static class Onlookers
{
    private const float Distance = 0.62f;

    private static readonly (Species Kind, float Scale)[] Crowd =
    [
        (Cast.Alpaca, 0.42f), (Cast.Hippo, 0.36f), (Cast.AlpacaCub, 0.5f), (Cast.Elephant, 0.27f), (Cast.LionCub, 0.5f),
    ];

    public static void Add(SceneObject parent, Corral corral, Func<int, int, Vector3> cellAt, SceneObject cleaner)
    {
        float side = corral.Width / 2f + Distance;
        foreach ((int i, Corral.Pen pen) in corral.Pens.Index())
        {
            float middle = pen.Cells.Average(cell => cellAt(cell.X, cell.Z).Z);
            int way = i % 2 == 0 ? 1 : -1;
            (Species kind, float scale) = Crowd[i % Crowd.Length];
            Creature animal = kind.Create().Animate(Act.Idle);
            animal.Owner.LocalPosition = new Vector3(way * side, 0, middle + 0.4f);
            animal.Owner.LocalEuler = new Vector3(0, way > 0 ? -90 : 90, 0);
            animal.Owner.LocalScale = new Vector3(scale);
            animal.Face.Watching = cleaner;
            parent.AddChild(animal);
        }
    }
}
