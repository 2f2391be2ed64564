/// <summary>A decoration that turns about the vertical without end, a quarter turn at a time.</summary>
public sealed class RotatingScript : Component
{
    private const float QuarterTurn = 90;
    private const float Reached = 1;
    private const float LastHeading = 350;
    private const float FirstHeading = 10;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 100;

    public float animationSpeed = 1;
    public Animator? animator;

    /// <summary>The heading being turned to, in degrees.</summary>
    public float yRotation;

    public Quaternion targetLookDirection = Quaternion.Identity;

    protected override void OnFirstFrame()
    {
        yRotation = Owner.Euler.Y + QuarterTurn;
        targetLookDirection = Rotations.Euler(Owner.Euler with { Y = yRotation });
    }

    protected override void OnFrame()
    {
        Vector3 euler = Owner.Euler;
        if (yRotation < euler.Y + Reached)
        {
            yRotation = euler.Y + QuarterTurn > LastHeading ? FirstHeading : euler.Y + QuarterTurn;
            targetLookDirection = Rotations.Euler(euler with { Y = yRotation });
        }

        animator?.Speed = animationSpeed;
        Owner.Rotation = Rotations.RotateTowards(Owner.Rotation, targetLookDirection, rotationSpeed * Clock.Delta);
    }
}
