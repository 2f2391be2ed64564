using AnimalPath;

/// <summary>A path tile: a moment after it is laid it takes one of two road looks at random.</summary>
public sealed class RoadAppearance : Component
{
    /// <summary>The tag on the root of every path tile.</summary>
    public const string RouteTag = "Route";

    private const int MaxDraw = 99;

    public SceneObject? road1;
    public SceneObject? road2;

    /// <summary>The chance of the first look, out of 99.</summary>
    public float chanseForRoad1 = 50;

    public float appereanceDelay = 0.3f;

    /// <summary>The tile's appearance effect, mirrored for steps left and up.</summary>
    public SceneObject? effecTransform;

    public void CreatRoad(Direction pathDirection)
    {
        if (AnimalPathPillController.IsActive)
        {
            return;
        }

        if (pathDirection is Direction.Left or Direction.Up && effecTransform is { } effect)
        {
            effect.LocalPosition = effect.LocalPosition with { X = -effect.LocalPosition.X };
            effect.LocalEuler += new Vector3(0, 0, 180);
        }

        StartRoutine(Appear());
    }

    private IEnumerator<Wait> Appear()
    {
        yield return Wait.Seconds(appereanceDelay);
        int draw = Rng.Range(1, MaxDraw + 1);
        (chanseForRoad1 >= draw ? road1 : road2)?.ActiveSelf = true;
        Enabled = false;
    }
}
