namespace MonkeyRun;

/// <summary>Draws which ending this copy of the level has, and shows its scenery.</summary>
public sealed class Finish : Component
{
    private const int DrawnThreshold = 35;
    private const int Percent = 100;

    public MonkeyTower monkeyTower = null!;
    public SceneObject[] FinishVariantsObjects = [];

    /// <summary>Kept for the scene editor; the draw uses its fixed threshold.</summary>
    public int dirstTypeChance = 35;

    public int finishVariant = 1;

    protected override void OnCreate()
    {
        if (Rng.Range(0, Percent) > DrawnThreshold)
        {
            finishVariant = 2;
        }

        FinishVariantsObjects[finishVariant - 1].ActiveSelf = true;
        monkeyTower.SetFinishVariant(finishVariant);
    }
}
