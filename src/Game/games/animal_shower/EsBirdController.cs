/*
 * Runs two routines. One starts on enable and chirps without end, 5 to 15 seconds apart; the other
 * starts on a hit and moves the bird in two straight legs, up to a top point and down to the
 * chosen perch. The state links hits to flights: a hit while the bird is flying is ignored.
 */
using Shared.SoundPart;

namespace Elephant_Shower;

/// <summary>A bird on a perch that chirps now and then, and flies in an arc to another perch when water hits it.</summary>
public sealed class EsBirdController : Component, IParticleHitListener
{
    public const string FlyKey = "IsFly";

    private const float Arrived = 0.01f;
    private const float LeastRise = 2;

    public SceneObject[] points = [];
    public Animator? animator;
    public SoundEventConfig? soundIdleChirp;
    public SoundEventConfig? soundHit;

    [Transient]
    public State currentState;

    public float flySpeed = 3;
    public float smoothTime = 1;

    public enum State
    {
        OnPoint = 0,
        Flying = 10,
    }

    public void OnParticleHit(SceneObject other) => FlyToOtherPoint();

    public void FlyToOtherPoint()
    {
        if (currentState == State.OnPoint)
        {
            StartRoutine(Fly());
        }
    }

    protected override void OnEnabled() => StartRoutine(Chirp());

    private IEnumerator<Wait> Chirp()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(5f, 15f));
            Shared.Game.GlobalSoundEventReceiver.Play(soundIdleChirp);
        }
    }

    private IEnumerator<Wait> Fly()
    {
        Shared.Game.GlobalSoundEventReceiver.Play(soundHit);
        // The pick may be the perch the bird already sits on; it then rises LeastRise straight up
        // and comes back down.
        Vector3 destination = Rng.Pick(points).Position;
        Vector3 offset = destination - Owner.Position;
        // The top lies over the middle of the way, raised by the whole distance but at least 2: a
        // flight of 6 rises by 6, a hop of 1 by 2.
        Vector3 top = Owner.Position + offset / 2 + Vector3.Up * MathF.Max(offset.Length(), LeastRise);
        currentState = State.Flying;
        animator?.SetBool(FlyKey, true);
        foreach (Vector3 goal in new[] { top, destination })
        {
            while (Vector3.Distance(Owner.Position, goal) > Arrived)
            {
                Owner.Position = Maths.MoveTowards(Owner.Position, goal, flySpeed * Clock.Delta);
                yield return Wait.NextFrame;
            }
        }

        animator?.SetBool(FlyKey, false);
        currentState = State.OnPoint;
    }
}
