/*
 * Plays out the two ways a keeper's run can end. Hit answers a hazard's tag: it stops him, frees
 * the meat and starts timed routines that report the failure and then raise GoToHome.
 * FinishDrawLine answers DrawLine.Finish by setting out portions and starting the eating buzzes.
 * Both set stopMove, which makes Hit ignore further hazards.
 */
using HippoFeeding;

namespace DrawLineAnimals;

// A hazard drops the meat and fails the try; the goal hands the meat to the animals.
public sealed partial class ManAnimationController
{
    private const float RearmSeconds = 6;
    private const float FailSeconds = 2;
    private const float HomeSeconds = 1;
    private const float EatingStart = 2.3f;
    private const float BiteGap = 0.6f;
    private const int Bites = 3;
    private static readonly string[] ServingSpots = ["PosMeat0", "PosMeat1"];

    private void Hit(string tag)
    {
        // Water and FailUp share one reaction, and a tag without a reaction leaves the keeper
        // running.
        string? reaction = tag switch
        {
            WaterTag or FailUpTag => "FailWater",
            FailTag => "Fail",
            _ => null,
        };
        if (stopMove || reaction is null)
        {
            return;
        }

        stopMove = true;
        move?.StopMove();
        StartRoutine(WaitStopMove(RearmSeconds));
        StartRoutine(FailWait());
        SetTrigget(reaction);
        ReleaseMeat();

        // A keeper on a card's preview must not fail the level that shows the card.
        if (!IsPreview)
        {
            FailUI.IsFail?.Invoke(true);
        }

        VibroPatternBam?.Play();
        // The position is read now, so the effect appears where he was hit even if he is moved
        // during the delay; with an EmodjiPosition, his head at spawn time is used instead.
        StartRoutine(WaitParticle(DelayParticleFail, Owner.Position));
    }

    private void ReleaseMeat()
    {
        foreach (SceneObject piece in meat.Where(each => each.IsAlive()))
        {
            // Physics takes over each piece, and without a parent the pieces fall separately and
            // outlast the keeper.
            piece.Get<RigidBody>()?.IsKinematic = false;
            piece.SetParent(null);
            piece.ActiveSelf = true;
        }
    }

    private void FinishDrawLine(bool isFinish)
    {
        if (!isFinish)
        {
            return;
        }

        stopMove = true;
        if (m is not null)
        {
            m.SetParent(null);
            Scene.Destroy(m);
        }

        StartRoutine(DestroyMeatEnumerator(EatingStart, BiteGap));
        CameraDrawLine? stages = Camera.Main?.Get<CameraDrawLine>();
        foreach (string name in ServingSpots)
        {
            // A spot that is not found is skipped, so between zero and two portions are served.
            if (m is not null && Scene.FindNamed(name) is { } spot)
            {
                SceneObject portion = Scene.Spawn(m, spot.Position, Rotations.Euler(-90, 0, 0));
                portion.Get<MeatCollisionWater>()?.DestroyEat = true;
                stages?.AddObjectCurrentLvl(portion, false);
            }
        }

        SetTrigget("ManFinish");
    }

    private IEnumerator<Wait> WaitStopMove(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // A preview keeper stays stopped; any other can be hit again.
        stopMove = IsPreview;
    }

    private IEnumerator<Wait> FailWait()
    {
        yield return Wait.Seconds(FailSeconds);
        if (!IsPreview)
        {
            FailUI.IsFail?.Invoke(false);
        }

        yield return Wait.Seconds(HomeSeconds);
        // Comes 3 seconds after the hit, 2 and then 1. DrawLine answers by destroying this keeper
        // and spawning the next.
        GoToHome?.Invoke(true);
        if (!IsPreview)
        {
            // The pieces were unparented, so destroying the keeper does not take them along; a
            // preview's are removed in OnDestroyed.
            meat.ForEach(piece => Scene.Destroy(piece));
        }
    }

    private IEnumerator<Wait> WaitParticle(float seconds, Vector3 at)
    {
        yield return Wait.Seconds(seconds);
        if (ParticleObject is not null)
        {
            Spawn(ParticleObject, Get<AnimalsSort.EmodjiPosition>() is null ? at : Head);
        }
    }

    /// <summary>
    /// Removes nothing, only buzzes: with 2.3 and 0.6 the bites come at 2.9, 3.5 and 4.1 seconds.
    /// </summary>
    private IEnumerator<Wait> DestroyMeatEnumerator(float start, float gap)
    {
        yield return Wait.Seconds(start);
        for (int bite = 0; bite < Bites; bite++)
        {
            yield return Wait.Seconds(gap);
            VibroPatternAmm?.Play();
        }
    }
}
