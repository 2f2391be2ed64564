namespace HippoFeeding;

// In the keeper's hands: tossed when its path says so or, in a throwing level, when the player swipes.
public sealed partial class SpawnObject
{
    /// <summary>The impulse of a throw for each metre to the hippo.</summary>
    private const float ThrowStrength = 1 / (Clock.StepLength * 9.5f);

    /// <summary>How far along z a throw with no direction is aimed, on the scene's middle line.</summary>
    private const float StraightThrowDepth = 5;

    /// <summary>Seconds for which a hand stays after a throw.</summary>
    private const float FollowThroughTime = 3;

    private readonly List<HandObject> currentHandObjects = [];
    private HippoInputController? thrower;

    /// <summary>
    /// The keeper has one pair of hands: the pieces of a handful, which come while the first is still held, go up
    /// from the same hands and bring none of their own.
    /// </summary>
    private void TakeHands()
    {
        if (Scene.FindAll<SpawnObject>().Exists(other => other != this && other.Name == Name && other.currentHandObjects.Count > 0))
        {
            return;
        }

        foreach (HandObject grip in Hand)
        {
            Vector3 place = Owner.Position + grip.Pos;
            Quaternion facing = Rotations.Look(Vector3.Left);
            if (ObjectPool.Instance?.SpawnFromPool(grip.Name, grip.Hand, place, facing) is { } hand)
            {
                hand.Rotate(grip.Rotation);
                hand.SetParent(Owner);
                currentHandObjects.Add(grip with { Hand = hand });
            }
        }
    }

    private void LeaveHands()
    {
        if (IsPillActive)
        {
            FireBall(true);
        }

        foreach (HandObject held in currentHandObjects)
        {
            held.Hand.SetParent(null);
            held.Hand.Get<ClipPlayer>()?.Play(held.Name);
            held.Hand.LocalScale = global::Hand.FreeScale;
        }

        currentHandObjects.Clear();
    }

    private void WaitForThrow(HippoInputController input)
    {
        SpawnerController.Instance?.IsGenerate(generate: false, stopTime: true);
        thrower = input;
        thrower.OnSwipe += OnSwipe;
        stopDestroy = true;
    }

    private void StopWaitingForThrow()
    {
        thrower?.OnSwipe -= OnSwipe;
        thrower = null;
    }

    private void OnSwipe(float swipeDelta, Vector3 direction)
    {
        try
        {
            if (!isFinish && HippoTowards(new Vector3(direction.X, 0, direction.Y)) is { } target)
            {
                Throw(direction, Vector3.Distance(Owner.Position, target.Owner.Position));
            }
        }
        catch (NullReferenceException exception)
        {
            Log.Error($"e {exception}");
        }
    }

    private HippoController? HippoTowards(Vector3 aim) => Scene.FindAll<HippoController>()
        .MinBy(hippo => Vector3.Angle((hippo.Owner.Position - Owner.Position).Normalized, aim));

    /// <summary>The swipe gives the direction; the hippo nearest to it gives only the distance.</summary>
    private void Throw(Vector3 swipe, float distance)
    {
        StopWaitingForThrow();
        SpawnerController.Instance?.IsGenerate(generate: true, stopTime: false);

        Vector3 direction = swipe.IsNear(Vector3.Zero)
            ? (Vector3.Forward * StraightThrowDepth - Owner.Position.Flat).Normalized
            : new Vector3(swipe.X, 1, swipe.Y);
        FlyFree(direction * distance * ThrowStrength);

        foreach (HandObject held in currentHandObjects)
        {
            held.Hand.Require<Hand>().lifeTime = FollowThroughTime;
            (StartLifeTime, stopDestroy) = (Clock.Now, false);
        }

        LeaveHands();
    }
}
