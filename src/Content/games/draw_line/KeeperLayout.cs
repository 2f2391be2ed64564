namespace KeepersDay.Content.Games.DrawLine;

/// <summary>The stages of a keeper level as a tester's bot may know them: a safe way and a fatal one, in the world.</summary>
public sealed class KeeperLayout
{
    private KeeperLayout(List<(Vector3[] Safe, Vector3[] Blunder)> stages) => Stages = stages;

    public List<(Vector3[] Safe, Vector3[] Blunder)> Stages { get; }

    public static KeeperLayout Of(string scene)
    {
        KeeperLevel level = DrawLineGame.LevelOf(scene);
        return new KeeperLayout([.. level.Stages.Select((stage, i) =>
        {
            var origin = new Vector2(i * Stage.Spacing, 0);
            return (Way(stage.SafeWay, origin), Way(stage.Blunder, origin));
        })]);
    }

    private static Vector3[] Way(Vector2[] points, Vector2 origin) => [.. points.Select(point => new Vector3(origin.X + point.X, 0, origin.Y + point.Y))];
}
