/*
 * Plays each state of the shower animal as a routine that StartNextState starts. Most visits
 * follow one order: GetRandomPos, WalkTo, a wait for HasArrived, the path cleared, a turn to the
 * place's own facing, then the action. Every state except the finish ends in StartFollowingState,
 * which leads on to showering or hiding. UpdateStateBreak can cut a routine off while it waits, so
 * actions that must play out set a lock of their own length first.
 */
namespace Elephant_Shower;

// The state routines, and the walking and turning they share.
public sealed partial class EsAnimalAIController
{
    private const float ArrivedOnPath = 0.1f;
    private const float ArrivedInLine = 0.25f;
    private const float FacedWithin = 1;
    private const float OfferTimeOut = 4;
    private const float OfferedShower = 2.5f;
    private const float HiddenShower = 1;
    private const float StandingStill = 0.05f;

    private IEnumerator<Wait> State_StartingMood()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(0.5f);
        animalController.PlaySelfMood();
        // Matches the wait below, so that UpdateStateBreak cannot cut the opening mood short.
        SetBreakLockTime(2);
        yield return Wait.Seconds(2);
        StartFollowingState();
    }

    private IEnumerator<Wait> State_WantShower()
    {
        SceneObject? last = null;
        for (int visit = 0; visit < showerRepeatCount; visit++)
        {
            yield return Wait.NextFrame;
            // Passing the last place keeps two visits in a row from using the same one. If there
            // is no other, the result is null and the animal's own position becomes the target.
            SceneObject? place = GetRandomPos(openPoints, last);
            last = place;
            Vector3 target = place?.Position ?? Owner.Position;
            WalkTo(target, fast: false);
            yield return Wait.NextFrame;
            yield return Wait.Until(() => HasArrived(target));
            navMeshAgent.ResetPath();
            // About half of the visits offer the animal to the water while it spins; the others
            // only face the place's way and pause for 0.5 to 1.5 s.
            if (Rng.Value > 0.5f)
            {
                float showered = 0, timeOut = Clock.Now + OfferTimeOut;
                // Ends after 2.5 s of hits added up over this visit, or 4 s after it began,
                // whichever comes first. On the first shower the break in UpdateStateBreak, by
                // default after 0.5 s of hits, comes sooner.
                while (showered < OfferedShower && Clock.Now < timeOut)
                {
                    yield return Wait.NextFrame;
                    showered += hasParticleHitOnThisFrame ? Clock.Delta : 0;
                    // Spins only once the agent has come to rest, so that the two do not both
                    // steer the rotation.
                    if (navMeshAgent.Velocity.Length() < StandingStill)
                    {
                        Owner.Rotate(new Vector3(0, rotationSpeed * Clock.Delta, 0));
                    }
                }

                yield return Wait.Seconds(0.33f);
            }
            else
            {
                if (place is not null)
                {
                    yield return Wait.For(RotateToDirection(place.Forward, rotationSpeed));
                }

                yield return Wait.Seconds(Rng.Range(0.5f, 1.5f));
            }
        }

        StartFollowingState();
    }

    private IEnumerator<Wait> State_Hide()
    {
        navMeshAgent.ResetPath();
        float reaction = animalController.PlayOnHitAction();
        // The reaction's length serves as lock and as wait, so the animal finishes it before it
        // runs and before any break.
        SetBreakLockTime(reaction);
        yield return Wait.Seconds(reaction);

        SceneObject? last = null;
        for (int visit = 0; visit < hideRepeatCount; visit++)
        {
            yield return Wait.NextFrame;
            SceneObject? place = GetRandomPos(hidenPoints, last);
            last = place;
            Vector3 target = place?.Position ?? Owner.Position;
            WalkTo(target, fast: true);
            yield return Wait.NextFrame;
            yield return Wait.Until(() => HasArrived(target));
            navMeshAgent.ResetPath();
            if (place is not null)
            {
                yield return Wait.For(RotateToDirection(place.Forward, rotationSpeed * 1.5f));
            }

            yield return Wait.Seconds(0.1f);
            // A place without an EsPoint, or with no directions to pick from, is visited without a
            // hiding action.
            if (place?.Get<EsPoint>() is { ActionDirections.Length: > 0 } point)
            {
                yield return Wait.Seconds(animalController.PlayHideAction(Rng.Pick(point.ActionDirections)));
            }

            // The animal stays until it has been hit for 1 s in all or 4 s have passed, then runs
            // to the next place.
            float showered = 0, timeOut = Clock.Now + OfferTimeOut;
            while (showered < HiddenShower && Clock.Now < timeOut)
            {
                yield return Wait.NextFrame;
                showered += hasParticleHitOnThisFrame ? Clock.Delta : 0;
            }
        }

        StartFollowingState();
    }

    private IEnumerator<Wait> State_Mood()
    {
        SceneObject? place = GetRandomPos(moodPoints, null);
        Vector3 target = place?.Position ?? Owner.Position;
        WalkTo(target, fast: true);
        yield return Wait.NextFrame;
        yield return Wait.Until(() => HasArrived(target));
        navMeshAgent.ResetPath();
        bool selfShower = Rng.Value > 0.5f;
        if (place is not null)
        {
            yield return Wait.For(RotateToDirection(place.Forward, rotationSpeed * 1.8f));
        }

        // The length returned by the chosen animation sets both the lock and the wait; the walk
        // and the turn before it are not locked.
        float length = selfShower ? animalController.PlaySelfMood() : animalController.PlayFall();
        SetBreakLockTime(length);
        yield return Wait.Seconds(length);
        StartFollowingState();
    }

    /// <summary>
    /// The last state: it does not call StartFollowingState, and UpdateStateBreak leaves it alone,
    /// so the animal stays at the finish place.
    /// </summary>
    private IEnumerator<Wait> State_Finish()
    {
        SceneObject? place = GetRandomPos(finishPoints, null);
        Vector3 target = place?.Position ?? Owner.Position;
        WalkTo(target, fast: true);
        if (finishCleanObject is not null)
        {
            finishCleanObject.ActiveSelf = true;
        }

        yield return Wait.NextFrame;
        yield return Wait.Until(() => HasArrived(target));
        navMeshAgent.ResetPath();
        foreach (ParticleSystem effect in finishFxs)
        {
            effect.Owner.ActiveSelf = true;
            effect.Play();
        }

        if (place is not null)
        {
            yield return Wait.For(RotateToDirection(place.Forward, rotationSpeed * 1.5f));
        }

        yield return Wait.NextFrame;
        float length = animalController.PlayFinishAction();
        SetBreakLockTime(length);
        yield return Wait.Seconds(length);
        if (finishCleanObject is not null)
        {
            finishCleanObject.ActiveSelf = false;
        }
    }

    /// <summary>A random place, looking back from the drawn one for the first that is not the excluded one.</summary>
    private static SceneObject? GetRandomPos(List<SceneObject> positions, SceneObject? exclude)
    {
        if (positions.Count == 0)
        {
            return null;
        }

        int drawn = Rng.Range(0, positions.Count);
        if (exclude is null)
        {
            return positions[drawn];
        }

        for (int step = 0; step < positions.Count; step++)
        {
            // Adding the count keeps the index from going negative: of three places, with 0 drawn
            // and excluded, step 1 gives (0 - 1 + 3) % 3 = 2. The place before the excluded one
            // thus takes over its share of the draws.
            SceneObject candidate = positions[(drawn - step + positions.Count) % positions.Count];
            if (candidate != exclude)
            {
                return candidate;
            }
        }

        // Reached when the list holds nothing but the excluded place.
        return null;
    }

    private void WalkTo(Vector3 target, bool fast)
    {
        navMeshAgent.ResetPath();
        navMeshAgent.Speed = fast ? fastSpeed : normalSpeed;
        navMeshAgent.AngularSpeed = fast ? fastAngularSpeed : normalAngularSpeed;
        navMeshAgent.Acceleration = fast ? fastAcceleration : normalAcceleration;
        navMeshAgent.SetDestination(target);
    }

    /// <summary>
    /// WalkTo clears the old path, so having a path is checked first, lest a leftover distance pass
    /// for arrival. The straight distance rules out a path that ends short of the target.
    /// </summary>
    private bool HasArrived(Vector3 target) => navMeshAgent.HasPath && navMeshAgent.RemainingDistance < ArrivedOnPath
        && Vector3.Distance(Owner.Position, target) < ArrivedInLine;

    /// <summary>
    /// Turns until within 1 of the direction; an animal already facing it ends without waiting a
    /// frame. At the default 60 a quarter turn takes about 1.5 s.
    /// </summary>
    private IEnumerator<Wait> RotateToDirection(Vector3 targetDirection, float rSpeed)
    {
        Quaternion goal = Rotations.Look(targetDirection, Vector3.Up);
        while (Vector3.Angle(targetDirection, Owner.Forward) > FacedWithin)
        {
            yield return Wait.NextFrame;
            Owner.Rotation = Rotations.RotateTowards(Owner.Rotation, goal, rSpeed * Clock.Delta);
        }
    }
}
