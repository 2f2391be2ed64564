namespace Meta.VisitorsPart;

/// <summary>A place on the paths that visitors stroll to. Every way point of the scene is in <see cref="AllPoints"/>.</summary>
public sealed class VisitorWayPoint : Component
{
    public static List<VisitorWayPoint> AllPoints { get; } = [];

    protected override void OnCreate() => AllPoints.Add(this);

    protected override void OnDestroyed() => AllPoints.Remove(this);
}
