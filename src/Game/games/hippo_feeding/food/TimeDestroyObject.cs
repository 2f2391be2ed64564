namespace HippoFeeding;

/// <summary>A chunk of burst food: it falls, may stick to the mouth, settles, and goes back to the pool.</summary>
public sealed class TimeDestroyObject : Component, IPooledObject, ICollisionListener, ITriggerListener, IChecked
{
    private const float FurthestStray = 10;
    private const float SoonestSettle = 0.2f;
    private const float LatestSettle = 1;

    /// <summary>The least and the most seconds that it lives.</summary>
    public Vector2 LifeTime;

    /// <summary>The pool that it returns to.</summary>
    public string Name = null!;

    /// <summary>The least and the most seconds into its life at which it drops off the mouth.</summary>
    public Vector2 TimeParentNull;

    /// <summary>Extra gravity for each kilogram of its mass.</summary>
    public Vector3 gForceVector = new(0, -9.81f, 0);

    /// <summary>The chance, in percent, that it sticks to a part of the mouth that it enters.</summary>
    public float randomPartToTongueParent = 70;

    private RigidBody rigidbody = null!;
    private Vector3 scale;
    private Vector3 startPosition;
    private float currentLifeTime;
    private float timeParentNull;
    private bool parentNull;
    private bool stop;
    private bool stopMove;
    private bool _isGrounded;

    public event Action<SceneObject>? OnObjectDestroy;

    public void OnObjectSpawn()
    {
        startPosition = Owner.Position;
        currentLifeTime = Rng.Range(LifeTime.X, LifeTime.Y);
        timeParentNull = Rng.Range(TimeParentNull.X, TimeParentNull.Y);
        Owner.LocalScale = scale;
        StickTo(null);
        stop = stopMove = _isGrounded = false;
        rigidbody.IsKinematic = false;
        rigidbody.Velocity = Vector3.Zero;
    }

    public void DestroyObject() => OnObjectDestroy?.Invoke(Owner);

    public void Check(ContentCheck check) => check.That(Get<RigidBody>() is not null, "it has no rigid body");

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != HippoTags.Plane)
        {
            return;
        }

        _isGrounded = true;
        if (!stopMove)
        {
            stopMove = true;
            StartRoutine(Settle(Rng.Range(SoonestSettle, LatestSettle)));
        }
    }

    public void OnCollisionExit(Collision collision)
    {
        if (collision.Object.Tag == HippoTags.Plane)
        {
            _isGrounded = false;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == HippoTags.MouthPart && Rng.Range(0, 100) < randomPartToTongueParent)
        {
            StickTo(other.Owner);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == HippoTags.MouthPart)
        {
            StickTo(null);
        }
    }

    protected override void OnCreate()
    {
        rigidbody = Require<RigidBody>();
        scale = Owner.Scale;
    }

    protected override void OnPhysicsStep()
    {
        if (!stop)
        {
            rigidbody.Velocity += gForceVector * rigidbody.Mass * Clock.StepLength;
        }
    }

    protected override void OnFrame()
    {
        if (stop)
        {
            return;
        }

        currentLifeTime -= Clock.Delta;
        timeParentNull -= Clock.Delta;
        if (currentLifeTime <= 0 || Vector3.Distance(Owner.Position, startPosition) > FurthestStray)
        {
            stop = true;
            ObjectPool.Return(this, Name);
        }
        else if (!parentNull && timeParentNull <= 0)
        {
            StickTo(null);
        }
    }

    private void StickTo(SceneObject? mouthPart)
    {
        Owner.SetParent(mouthPart);
        parentNull = mouthPart is null;
    }

    /// <summary>Freezes it once it is found lying on the ground. Going back to the pool ends the routine.</summary>
    private IEnumerator<Wait> Settle(float interval)
    {
        do
        {
            yield return Wait.Seconds(interval);
        }
        while (!_isGrounded);

        rigidbody.IsKinematic = true;
    }
}
