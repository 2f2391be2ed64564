namespace KeepersDay.Engine;

/// <summary>
/// How an object's local pose changed in the last physics step. Steps and frames do not line up, so such an object
/// would judder; instead it is drawn part of a step behind, where it stood at an even pace.
/// </summary>
internal sealed class StepMotion
{
    /// <summary>A longer move in one step, in the parent's units, is a jump.</summary>
    private const float LongestStride = 2;

    private long step = -1;
    private bool isSteady;
    private Vector3 shift;
    private Quaternion turn;

    public void Add(Vector3 moreShift)
    {
        EnterStep();
        shift += moreShift;
    }

    public void Add(Quaternion moreTurn)
    {
        EnterStep();
        turn = moreTurn * turn;
    }

    public void Forget() => step = -1;

    /// <summary>Takes a local pose back to where it should be drawn. Lone moves and jumps are drawn as they are.</summary>
    public bool Rewind(ref Vector3 position, ref Quaternion rotation)
    {
        WorldTime time = World.Current.Time;
        if (step != time.Steps || !isSteady || shift.Length() > LongestStride)
        {
            return false;
        }

        float behind = 1 - Maths.Clamp01(time.StepFraction);
        position -= shift * behind;
        rotation = Maths.Lerp(Quaternion.Identity, turn.Inverted, behind) * rotation;
        return true;
    }

    private void EnterStep()
    {
        long now = World.Current.Time.Steps;
        if (step != now)
        {
            (isSteady, step, shift, turn) = (step == now - 1, now, Vector3.Zero, Quaternion.Identity);
        }
    }
}
