namespace KeepersDay.Content.Art;

/// <summary>A number that chases a goal in real time and overshoots it a little.</summary>
public struct Spring(float value)
{
    private const float Stiffness = 700;
    private const float Damping = 22;
    private const float AtRest = 0.001f;

    private float speed;

    public float Value { get; private set; } = value;

    /// <summary>Moves on by one frame.</summary>
    public float Chase(float goal)
    {
        speed += ((goal - Value) * Stiffness - speed * Damping) * Clock.RealDelta;
        Value += speed * Clock.RealDelta;
        if (MathF.Abs(goal - Value) < AtRest && MathF.Abs(speed) < AtRest)
        {
            (Value, speed) = (goal, 0);
        }

        return Value;
    }
}
