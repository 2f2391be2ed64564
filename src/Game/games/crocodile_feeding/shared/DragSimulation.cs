namespace CrocodileFeeding;

/// <summary>A decoration that drifts forward and bobs up and down, like a log on the current.</summary>
public sealed class DragSimulation : Component
{
    public float speed = 1;
    public float maxHeight = 0.2f;
    public float minHeight = 0.1f;

    /// <summary>Seconds: the range of the wait before the bobbing may turn.</summary>
    public Vector2 delay;

    public bool sinusoid;
    public int up = 1;
    public float yPos;

    protected override void OnFrame()
    {
        Owner.Position += Owner.Forward * (speed * Clock.Delta);
        if (!sinusoid)
        {
            return;
        }

        StartRoutine(DrawDirection());
        Owner.Position += Owner.Up * (up * Clock.Delta);
        yPos = Math.Clamp(Owner.Position.Y, minHeight, maxHeight);
        Owner.Position = Owner.Position with { Y = yPos };
    }

    private IEnumerator<Wait> DrawDirection()
    {
        yield return Wait.Seconds(Rng.Range(delay.X, delay.Y));
        up = Rng.Range(0, 100) >= 50 ? 1 : -1;
    }
}
