/*
 * Holds the animal's reactions, which are called by triggers, collisions and game events and act
 * through the mover, the round and the animator. Meeting the keeper sets stopMove, and
 * WaitStopMove clears it after four seconds, so one meeting gives one reaction. For a lion, col
 * records that its round was already sent back to point 0 during that time. Reactions that last
 * longer run as routines, which restart movement or restore an effect when they end.
 */
using HippoFeeding;

namespace DrawLineAnimals;

// How the animal answers the keeper coming near, touching it, reaching the goal and failing.
public sealed partial class AnimationControllerDrawLine
{
    private const float RearmSeconds = 4;
    private const float ChaseSeconds = 4;
    private const float ChaseSpeed = 3.5f;
    private const float FrightSeconds = 3;

    public void OnTriggerEnter(Collider other)
    {
        // The field tag is the keeper's tag, while Owner.Tag is the animal's own and picks the
        // reaction below.
        if (other.Owner.Tag != tag || stopMove)
        {
            return;
        }

        stopMove = true;
        StartRoutine(WaitStopMove());
        switch (Owner.Tag)
        {
            case LionTag:
                MovementSpawnObject?.SetNewDestinationTransform(other.Owner, Owner.Position, ChaseSeconds, faceToMove: true, null, 0, ChaseSpeed);
                DoRun(true);
                break;
            case FrightTag:
                MovementSpawnObject?.StopMove();
                StartRoutine(Unfreeze());
                SetTrigget("Fright0");
                break;
            case CuriousTag:
                Vector3 toKeeper = (other.Owner.Position - Owner.Position).Flat;
                Owner.Rotation = Rotations.Look(toKeeper);
                SetTrigget("Intriga");
                break;
            case SteppingTag when MovementSpawnObject?.MoveState == MoveState.Stop:
                Round?.UpdateNewPoint();
                break;
        }
    }

    public void ColEnter(Collider other, Collision? collision, Collider own)
    {
        if (Owner.Tag == LionTag && other.Owner.Tag == tag)
        {
            // Tells WaitStopMove that the round is already reset, so it does not send the lion to
            // point 0 a second time.
            col = true;
            Round?.SetCurrentPoint(0);
        }
    }

    public void FinishGame(bool f)
    {
        if (Owner.Tag != LionTag)
        {
            return;
        }

        // A lion still busy with the keeper skips the roar and just goes back to the start of its
        // round.
        if (stopMove)
        {
            col = true;
            Round?.SetCurrentPoint(0);
            return;
        }

        Round?.Stop = true;
        if (ParticleFinish is not null)
        {
            Spawn(ParticleFinish, Head);
        }

        MovementSpawnObject?.StopMove();
        soundEventReceiver?.Play(roarSound);
        DoRun(false);
        animator.SetBool("ActiveBool", false);
        animator.SetTrigger("Roar");
        StartRoutine(VibroRoar(0.5f, 1.5f));
    }

    public void NewLvl(bool isNew)
    {
        if (Owner.Tag != LionTag)
        {
            return;
        }

        stopMove = false;
        Round?.Stop = false;
        Round?.SetCurrentPoint(0);
    }

    /// <summary>Shows a fail effect over the head, hiding the round's effect meanwhile.</summary>
    public void FailParticle(bool isFail)
    {
        if (!isFail || ParticleFialLion is null)
        {
            return;
        }

        SceneObject? shown = Spawn(ParticleFialLion, Head);
        countActiveParticle++;
        // Read before the effect is hidden, so that ShowAgain can work from the life it had at
        // that moment.
        float? life = setParticle?.Get<ParticleObject>() is { LifeTime: > 0 } effect ? effect.LifeTime : null;
        float duration = shown?.Get<ParticleObject>()?.DurationParticle ?? 0;
        SceneObject? hidden = setParticle is { IsActive: true } ? setParticle : null;
        // Only the first of several overlapping fail effects sets the start of the hidden time.
        if (countActiveParticle == 1)
        {
            timeActiveParticle = Clock.Now;
        }

        hidden?.ActiveSelf = false;
        StartRoutine(ShowAgain(duration, life, hidden));
    }

    /// <summary>Brings back only the effect that this fail effect hid, with its life shortened by the hidden time.</summary>
    private IEnumerator<Wait> ShowAgain(float duration, float? life, SceneObject? hidden)
    {
        yield return Wait.Seconds(duration);
        countActiveParticle--;
        // An effect that ends while others still play restores nothing.
        if (countActiveParticle > 0)
        {
            yield break;
        }

        countActiveParticle = 0;
        // An effect that was replaced through SetParticle in the meantime, or is already active,
        // is left as it is.
        if (hidden is not null && hidden == setParticle && hidden.IsAlive() && !hidden.ActiveSelf && hidden.Get<ParticleObject>() is { } effect)
        {
            hidden.ActiveSelf = true;
            // With 5 seconds of life when hidden and a fail effect of 2 seconds, about 3 seconds
            // remain.
            effect.LifeTime = (life ?? effect.LifeTime) - (Clock.Now - timeActiveParticle);
        }
    }

    private IEnumerator<Wait> WaitStopMove()
    {
        yield return Wait.Seconds(RearmSeconds);
        stopMove = false;
        if (Owner.Tag == LionTag && !col)
        {
            Round?.SetCurrentPoint(0);
        }

        col = false;
    }

    private IEnumerator<Wait> Unfreeze()
    {
        // Three seconds of fright against four of rearming leave the animal about a second to move
        // off before the keeper can frighten it again.
        yield return Wait.Seconds(FrightSeconds);
        MovementSpawnObject?.StartMove();
        // The fright trigger cleared the run flag, so it is set again here, but not for an animal
        // whose mover is at a stop.
        if (MovementSpawnObject?.MoveState != MoveState.Stop && (IsRunOnStart || IsRunOnWaitStop))
        {
            DoRun(true);
        }
    }

    private IEnumerator<Wait> VibroRoar(float start, float length)
    {
        yield return Wait.Seconds(start);
        if (!isVibration)
        {
            VibroPatternDrawLine?.Play();
            isVibration = true;
        }

        yield return Wait.Seconds(length);
        VibroPatternDrawLine?.Stop();
        isVibration = false;
        // The lion moves again 0.5 + 1.5 + 2.2 = 4.2 seconds after the roar began, as the finish
        // effect appears a second time.
        yield return Wait.Seconds(2.2f);
        if (ParticleFinish is not null)
        {
            Spawn(ParticleFinish, Head);
        }

        MovementSpawnObject?.StartMove();
    }
}
