/*
 * Turns changes of the water level and the bucket's own movement into effects, sound and spilling.
 * OnWaterChange, raised by EdBucketWater, sets the deadlines, starts the fill sound and raises
 * onFullEvents; OnLateFrame then plays the overflow effect and ends it and the sound when their
 * time is up. Spill comes first in the late frame and may write the level back, which runs
 * OnWaterChange again with a negative or zero change.
 */
using Shared.SoundPart;

namespace ElephantDrink.Scripts;

/// <summary>
/// The bucket that the player carries. Nearly full, it overflows under the stream and says so once; full and moved
/// fast, it slops water over the rim.
/// </summary>
public sealed class EdBucket : Component
{
    private const float FullFactor = 0.95f;
    /// <summary>
    /// Seconds the fill sound outlasts the last rise, so shorter gaps between drops don't cut it.
    /// </summary>
    private const float FillSoundTail = 0.33f;

    public EdBucketWater? water;
    public ParticleSystem? fullWaterParticle;
    public float fullWaterParticleTime = 0.15f;
    public ParticleSystem? moveWaterParticle;
    public float moveFxFactor = 1;
    public float moveMinWaterFactor = 0.85f;
    public float moveChangeWaterFactor = 10;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? fillSound;
    public Action? onFullEvents;

    private float playFullWaterParticleTime = float.MinValue;
    private Vector3 previusPosition;
    private bool onFullTrigered;
    private bool fillSoundPlaying;
    private float fillSoundStopTime;

    /// <summary>The water's level, 0 for a bucket without water.</summary>
    public float Factor => water?.Factor ?? 0;

    protected override void OnEnabled()
    {
        previusPosition = Owner.Position;
        water?.OnChange += OnWaterChange;
    }

    protected override void OnDisabled() => water?.OnChange -= OnWaterChange;

    protected override void OnLateFrame()
    {
        Spill();
        Overflow();
        if (fillSoundPlaying && Clock.Now > fillSoundStopTime)
        {
            fillSoundPlaying = false;
            soundEventReceiver?.Stop(fillSound);
        }
    }

    private void OnWaterChange(float newFactor, float changeValue)
    {
        if (newFactor >= FullFactor && changeValue > 0)
        {
            // A full bucket still reports a positive changeValue, as EdBucketWater passes the
            // change asked for, so the overflow deadline keeps moving while drops land.
            playFullWaterParticleTime = MathF.Max(playFullWaterParticleTime, Clock.Now + fullWaterParticleTime);
            if (!onFullTrigered)
            {
                onFullTrigered = true;
                onFullEvents?.Invoke();
            }
        }

        // Re-arms onFullEvents once the level drops below 0.95, so each new filling can raise it
        // once.
        if (changeValue < 0 && newFactor < FullFactor && onFullTrigered)
        {
            onFullTrigered = false;
        }

        if (changeValue > 0)
        {
            if (!fillSoundPlaying)
            {
                fillSoundPlaying = true;
                soundEventReceiver?.Play(fillSound);
            }

            fillSoundStopTime = Clock.Now + FillSoundTail;
        }
    }

    // The limit falls with the distance moved in the frame, so a fast carry slops more than a slow one.
    private void Spill()
    {
        if (water is null || moveWaterParticle is null || water.Factor <= moveMinWaterFactor)
        {
            return;
        }

        Vector3 moved = Owner.Position - previusPosition;
        previusPosition = Owner.Position;
        // Moved 0.1 at moveFxFactor 1, the limit is 0.9. A level of 0.95 is 0.05 over it and, in a
        // 0.02 s frame at moveChangeWaterFactor 10, loses 0.05 * 0.02 * 10 = 0.01.
        float limit = 1 - moved.Length() * moveFxFactor;
        // At rest the limit is 1, so only a level of exactly 1 gets past, and it loses nothing.
        if (water.Factor < limit)
        {
            return;
        }

        water.Factor = MathF.Max(moveMinWaterFactor, water.Factor - (water.Factor - limit) * Clock.Delta * moveChangeWaterFactor);
        if (!moveWaterParticle.IsPlaying)
        {
            moveWaterParticle.Play();
        }

        // At rest the spill keeps the way it last pointed.
        var way = new Vector3(moved.X, 0, moved.Z);
        if (way != Vector3.Zero)
        {
            moveWaterParticle.Owner.Rotation = Rotations.Look(way);
        }
    }

    private void Overflow()
    {
        if (fullWaterParticle is null)
        {
            return;
        }

        if (Clock.Now <= playFullWaterParticleTime)
        {
            if (!fullWaterParticle.IsPlaying)
            {
                fullWaterParticle.Play();
            }

            fullWaterParticle.SetEmission(true);
        }
        else if (!fullWaterParticle.IsFinished)
        {
            fullWaterParticle.SetEmission(false);
        }
    }
}
