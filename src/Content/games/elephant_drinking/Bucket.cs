using ElephantDrink.Scripts;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.ElephantDrinking;

/// <summary>
/// The tin bucket, at twice its usual size. One box around the whole of it takes the finger's ray and the drink
/// zones; inside it, the water's own collider, on a layer of its own, takes the falling drops.
/// </summary>
internal static class Bucket
{
    /// <summary>The layer of what the stream's drops stop at.</summary>
    public const int WaterLayer = 4;

    public const float Scale = 2;

    private const float SlopSeconds = 0.2f;

    /// <summary>The rim's height, in the bucket's own units.</summary>
    private const float Rim = 0.5f;

    // The water's surface, empty and full, follows the tapering wall.
    private static readonly Vector3 EmptyAt = new(0, 0.045f, 0);
    private static readonly Vector3 FullAt = new(0, 0.45f, 0);
    private const float EmptyRadius = 0.2f;
    private const float FullRadius = 0.265f;

    public static EdBucket Add(SceneObject stage, Vector2 at)
    {
        SceneObject bucket = stage.AddChild("Bucket", new Vector3(at.X, 0, at.Y));
        bucket.LocalScale = new Vector3(Scale);
        Farm.Bucket.AddTo(bucket);
        bucket.Add(new BoxCollider { Center = new Vector3(0, Rim * 0.6f, 0), Size = new Vector3(0.7f, Rim * 1.2f, 0.7f) });
        bucket.Add(new RigidBody { IsKinematic = true });

        SceneObject surface = bucket.AddChild("Water", EmptyAt);
        surface.LocalScale = new Vector3(EmptyRadius, 1, EmptyRadius);
        surface.Layer = WaterLayer;
        DrinkingProps.Surface.AddTo(surface);
        surface.Add(new BoxCollider { Center = new Vector3(0, 0.03f, 0), Size = new Vector3(2, 0.06f, 2) });
        EdBucketWater water = surface.Add(new EdBucketWater
        {
            endPosition = FullAt,
            endScale = new Vector3(FullRadius, 1, FullRadius),
            speed = 0.01f,
        });

        return bucket.Add(new EdBucket
        {
            water = water,
            fullWaterParticle = Quiet(bucket.AddChild(Effects.Drips(radius: 0.3f, rate: 40)), Rim),
            moveWaterParticle = Slop(Quiet(bucket.AddChild(Effects.Drips(radius: 0.28f, rate: 60)), Rim)),
            soundEventReceiver = bucket.AddSoundReceiver(),
            fillSound = DrinkingSounds.Pouring,
        });
    }

    /// <summary>A short slop over the rim, which each spilling frame plays again.</summary>
    private static ParticleSystem Slop(ParticleSystem effect)
    {
        effect.Loops = false;
        effect.Duration = SlopSeconds;
        return effect;
    }

    /// <summary>An effect that waits at the rim until the rules play it.</summary>
    private static ParticleSystem Quiet(ParticleSystem effect, float height)
    {
        effect.PlayOnActivation = false;
        effect.Owner.LocalPosition = new Vector3(0, height, 0);
        return effect;
    }
}
