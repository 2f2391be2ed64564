namespace HippoFeeding;

/// <summary>A spawn line: where objects appear, how often, and which.</summary>
public sealed class ObjectToSpawnPosition
{
    private const float NotComputed = -1;

    public bool Enabled = true;
    public SceneObject PositionTransformFrom = null!;
    public SceneObject PositionTransformTo = null!;

    /// <summary>Where objects appear, as a path from the one end to the other.</summary>
    public AnimationCurve3D PositionCurve = AnimationCurve3D.Straight;

    /// <summary>The spacing of the grid of curve parameters, such as 0.1.</summary>
    public float StepPosotion;

    /// <summary>A curve parameter nearer than this to the last one is drawn again.</summary>
    public float MinFactor;

    public float StartSpawnDelay;
    public float RespawnTime;
    public float RespawnSpeedModifier = 1;

    /// <summary>The running countdown, in seconds.</summary>
    public float NextRespawnTime;

    public ObjectSpawn[] Elements = [];

    private Matrix4x4 transformationMatrix = Matrix4x4.Identity;
    private float summaryAppearingChange = NotComputed;

    public float GetRespawnTime => RespawnTime / RespawnSpeedModifier;

    /// <summary>The total weight of the elements.</summary>
    public float GetSummaryAppearingChange
    {
        get
        {
            if (summaryAppearingChange == NotComputed)
            {
                summaryAppearingChange = Elements.Sum(element => element.AppearingChance);
            }

            return summaryAppearingChange;
        }
    }

    public void ResetAppearingChange() => summaryAppearingChange = NotComputed;

    /// <summary>Fixes the line where its ends stand now.</summary>
    public void CalculateMatrix()
    {
        Vector3 from = PositionTransformFrom.Position;
        transformationMatrix = AnimationCurve3D.Frame(from, PositionTransformTo.Position - from);
    }

    public Vector3 PointAt(float factor) => Vector3.Transform(PositionCurve.Evaluate(factor), transformationMatrix);

    /// <summary>Draws the curve parameter for a copy of an entry, given that of the copy before.</summary>
    public float PickFactor(ObjectChance entry, float lastFactor)
    {
        float step = StepPosotion > 0 ? StepPosotion : 1;
        int places = (int)(1 / step);
        float factor = entry.SpawnCoef == ObjectChance.OnGrid
            ? step * Rng.Range(0, places)
            : Rng.Range(entry.SpawnCoef.X, entry.SpawnCoef.Y);
        if (MathF.Abs(lastFactor - factor) >= MinFactor)
        {
            return factor;
        }

        // The bounds are truncated parameters and not grid places: from the far half this goes to the line's start.
        int place = factor < 0.5f
            ? Rng.Range((int)(factor + MinFactor), places)
            : Rng.Range(0, (int)(factor - MinFactor));
        return StepPosotion * place;
    }
}
