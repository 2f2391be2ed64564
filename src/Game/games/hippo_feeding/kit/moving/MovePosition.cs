namespace HippoFeeding;

/// <summary>One step of a fed object's path.</summary>
public sealed class MovePosition
{
    /// <summary>From where the step begins to its destination. For a force, its direction.</summary>
    public Vector3 AddPosition;

    public MoveState MoveState;

    /// <summary>A trajectory takes one of these at random.</summary>
    public AnimationCurve3D[] AnimationCurve3D = [];

    /// <summary>The impulse of a force, in newton seconds.</summary>
    public float StForce;

    public float FlyingTime;

    /// <summary>The least and the greatest spin speed; 50 is one radian a second.</summary>
    public Vector2 Speed;

    /// <summary>Spins about a random axis instead of the step's direction.</summary>
    public bool RandomDirection;

    /// <summary>The keeper's hands let go when the next step starts.</summary>
    public bool DestroyHand;

    /// <summary>Bumping a nose or a tongue during this step kicks the object away.</summary>
    public bool ImpulseMove;
}
