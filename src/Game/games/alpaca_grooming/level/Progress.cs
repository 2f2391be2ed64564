namespace RizidaDezuvadOre;

/// <summary>The share of a stage's target reached, in single precision as the stage tests compare it.</summary>
public static class Progress
{
    public static float Factor(int done, float target) => target > 0 ? Maths.Clamp01(done / target) : 0;
}
