/*
 * Follows an object from the tongue until it is gone. Swallow hangs it on the mouth part,
 * subscribes to the jaws and starts the curve inwards; contact with the Mouth zone then calls
 * RestInMouth, which holds it still. From there the jaws' moments drive everything:
 * OnAnimationEventChanged walks through states from beginState to endState while Squash scales the
 * mouth part between them. At endState, LeaveMouth undoes the ties to the hippo before food bursts
 * into chunks or a ball is spat out.
 */
namespace HippoFeeding;

// Being swallowed, chewed, and then burst or spat out.
public sealed partial class SpawnObject
{
    /// <summary>The step of the path that takes it from the tongue into the mouth.</summary>
    public const int SwallowStep = 4;

    /// <summary>Long enough to outlast any chew.</summary>
    private const float RestTime = 100;

    private const float ChunkSpread = 0.3f;
    private const float NearestChunk = 0.1f;

    private AnimationEventsHandler? animationEventsHandler;
    private AnimationEventState beginState;
    private AnimationEventState endState;
    /// <summary>
    /// The only moment that it reacts to; others are ignored, so the states must arrive in order.
    /// </summary>
    private AnimationEventState nextTriggerState;

    /// <summary>The part of the mouth that holds it.</summary>
    private MouthSeat parent;

    /// <summary>It has been swallowed in this life.</summary>
    private bool isAnimationColl;

    private bool isScale;
    private AnimationCurve3D? currentScaleAnimationCurve;
    /// <summary>
    /// Where the present interval starts on the squash curve, as a whole number; Squash adds 0 to 1
    /// to it.
    /// </summary>
    private float curveEvaluationTime;
    private float currentStateTime;
    private float timeBetweenStates;

    public AnimationEventState EndState => endState;

    private void Swallow(SceneObject tongue)
    {
        Collider.IsTrigger = true;
        isAnimationColl = true;
        if (IsBall)
        {
            OnBowling?.Invoke(true);
        }

        animationEventsHandler = tongue.GetInParents<AnimationEventsHandler>();
        // The handler belongs to the hippo and outlasts the food, so LeaveMouth has to remove this
        // again.
        animationEventsHandler?.OnAnimationEvent += OnAnimationEventChanged;

        parent = new MouthSeat(tongue);
        // Must come before TargetFor, which counts this object too. Beside the five fixed
        // children, a first piece makes 6 and takes the default target, a second makes 7 and a
        // third 8.
        Owner.SetParent(parent.Part);
        parent.StartMarker.Position = Owner.Position;

        // Read by fixed index whatever currentPoint is, so the path of anything that can be
        // swallowed needs at least five steps.
        MovePosition step = currentMovePosition[SwallowStep];
        if (step.AnimationCurve3D.Length > 0)
        {
            SceneObject target = parent.TargetFor(HippoTags.KindOf(Owner));
            movementSpawnObject.SetNewDestinationTrajectory(
                target.Position, Owner.Position, Rng.Pick(step.AnimationCurve3D), step.FlyingTime,
                target, parent.StartMarker, Draw(step.Speed), SpinAxis(step, Owner.Position - parent.Part.Position));
            collisionController.Collider.IsTrigger = true;
        }

        // Moves on by one rather than to a set step: from 4 it becomes 5, the step with which
        // FlyOutOfMouth launches a ball.
        currentPoint++;
    }

    private void RestInMouth()
    {
        if (IsBall)
        {
            OnBowling?.Invoke(false);
        }

        if (scaleAnimationCurve.Length > 0)
        {
            currentScaleAnimationCurve = Rng.Pick(scaleAnimationCurve);
        }

        // A long stop keeps the movement busy; a change to MoveState.None would make OnMoveState
        // start the next step inside the mouth.
        movementSpawnObject.SetNewStop(RestTime);
    }

    private void OnAnimationEventChanged(AnimationEventState currentAnimationState)
    {
        // Another listener to this very moment may have just sent it back to the pool.
        if (currentAnimationState != nextTriggerState || animationEventsHandler is not { } jaws)
        {
            return;
        }

        // Handled before the lookup of the next state below, so the end state needs no successor
        // in states.
        if (currentAnimationState == endState)
        {
            DestroySpawnObject();
            VibroPatternEnd?.Play();
            return;
        }

        if (currentAnimationState == beginState)
        {
            BeginChew();
        }

        currentStateTime = 0;
        // BeginChew sets -1, so the first interval starts at 0, the next at 1, then 2: each
        // interval has one unit of the curve.
        curveEvaluationTime = MathF.Round(curveEvaluationTime) + 1;
        nextTriggerState = states[states.IndexOf(currentAnimationState) + 1];
        timeBetweenStates = jaws.GetAnimationTimeBetweenStates(currentAnimationState, nextTriggerState);
    }

    private void BeginChew()
    {
        if (IsBall)
        {
            // Hides the ball during the chew. The jaws' event is a plain delegate and still
            // reaches it, so FlyOutOfMouth can show it again.
            Owner.ActiveSelf = false;
        }
        else
        {
            (isScale, curveEvaluationTime) = (true, -1);
        }
    }

    /// <summary>
    /// The part of the mouth is scaled and not the food, so that it flattens along the bite however it lies.
    /// </summary>
    private void Squash()
    {
        if (!isScale)
        {
            return;
        }

        currentStateTime += Clock.Delta;
        if (currentScaleAnimationCurve is { } curve)
        {
            // Halfway through the interval that starts at 1, the curve is read at 1.5. The clamp
            // holds the shape at the interval's end if the next moment is late, and a length of 0
            // is not divided by.
            float progress = timeBetweenStates == 0 ? 0 : Maths.Clamp01(currentStateTime / timeBetweenStates);
            parent.Part.LocalScale = curve.Evaluate(curveEvaluationTime + progress);
        }
    }

    /// <summary>
    /// Stops following the chew, whether that has ended or the object's life was cut short in the middle.
    /// </summary>
    private void LeaveMouth()
    {
        // Makes repeated calls harmless, and keeps an object that was never swallowed from using
        // an unset parent.
        if (animationEventsHandler is null)
        {
            return;
        }

        animationEventsHandler.OnAnimationEvent -= OnAnimationEventChanged;
        animationEventsHandler = null;
        nextTriggerState = beginState;
        isScale = false;
        // The part is shared by whatever the hippo eats next, so it must not stay squashed.
        parent.Part.LocalScale = Vector3.One;
    }

    private void DestroySpawnObject()
    {
        LeaveMouth();
        if (IsBall)
        {
            FlyOutOfMouth();
        }
        else
        {
            Burst();
        }
    }

    private void FlyOutOfMouth()
    {
        Owner.SetParent(null);
        Owner.Position = parent.SpitPoint.Position;
        Owner.ActiveSelf = true;
        collisionController.Collider.IsTrigger = false;
        if (HasStepsLeft)
        {
            // The object has just been put at the spit point, so the direction runs from the mouth
            // part to that point.
            Launch(currentMovePosition[currentPoint++], Owner.Position - parent.Part.Position);
            Collider.IsTrigger = false;
        }
    }

    private void Burst()
    {
        // Taken before Return, so that the chunks' place does not depend on what the pool does
        // with the object.
        Vector3 place = Owner.Position;
        ObjectPool.Return(this, Name);
        collisionController.Collider.IsTrigger = false;
        movementSpawnObject.OnDisableObj();

        // With no templates the count is 0, so Rng.Pick below is not given an empty array.
        int smallChunks = partObjects.Length > 0 ? Rng.Range(countPartObj.X, countPartObj.Y) : 0;
        ScatterBigChunks(place);
        for (int i = 0; i < smallChunks; i++)
        {
            // randomSmallPart works as a percentage: at 30, a roll below 30 gives smalSize.
            Scatter(Rng.Pick(partObjects), place, Rng.Range(0, 100) < randomSmallPart ? smalSize : normalSize);
        }
    }

    private void ScatterBigChunks(Vector3 place)
    {
        foreach (PartObject part in partBigObjects)
        {
            Scatter(part, place, bigSize);
        }
    }

    private void Scatter(PartObject part, Vector3 place, Vector2 sizes)
    {
        // Shifts the chunk to either side in x but only towards positive z, by at least
        // NearestChunk.
        place += new Vector3(Rng.Range(-ChunkSpread, ChunkSpread), partPos.Y, Rng.Range(NearestChunk, ChunkSpread));
        SceneObject? chunk = ObjectPool.Instance?.SpawnFromPool(part.Name, part.PartsSpawn, place, Quaternion.Identity);
        chunk?.LocalScale *= Draw(sizes);
    }
}
