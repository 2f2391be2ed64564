/*
 * Builds a yard's props under one "Props" object on the stage. Add walks the yard's list, sets
 * each place on the ground and picks a builder by kind; the bird comes last and is driven by the
 * perches, not by the list. Each builder joins a visible model to a collider and to one Es
 * component, which is handed the animator or rigid body that it acts on.
 */
using Elephant_Shower;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>The props that the water stirs: a bell, a bucket on a stump, a ball, and a bird on its perches.</summary>
internal static class Yardware
{
    /// <summary>
    /// The peak of the sine below, so the bell turns between -28 and 28 about its Z axis.
    /// </summary>
    private const float BellSwing = 28;
    private const float SwingPeriod = 0.6f;
    private const float BallPush = 1.6f;
    private const float BirdSpeed = 3.2f;
    private const float BirdSize = 0.9f;

    public static void Add(SceneObject stage, Yard yard)
    {
        SceneObject props = stage.AddChild("Props");
        foreach (Yard.PropPlace place in yard.Props)
        {
            var at = new Vector3(place.X, 0, place.Z);
            // A kind without a case adds nothing and raises no error. The yaw of a place reaches
            // only the bell.
            switch (place.Kind)
            {
                case Yard.PropKind.Bell:
                    AddBell(props, at, place.Yaw);
                    break;
                case Yard.PropKind.LooseBucket:
                    AddBucket(props, at);
                    break;
                case Yard.PropKind.Ball:
                    AddBall(props, at);
                    break;
            }
        }

        // AddBird reads the first perch without a check, so an empty list has to be caught here.
        if (yard.Perches.Length > 0)
        {
            AddBird(props, yard.Perches);
        }
    }

    private static void AddBell(SceneObject props, Vector3 at, float yaw)
    {
        SceneObject post = ShowerProps.BellPost.AddTo(props, at, yaw);
        // Hung as a child of the post, so the yaw swings this sideways offset round with it.
        SceneObject bell = post.AddChild("Bell", new Vector3(0.4f, 1.5f, 0));
        ShowerProps.Bell.AddTo(bell);
        bell.Add(new SphereCollider { Radius = 0.2f, Center = new Vector3(0, -0.18f, 0) });

        // One full sine wave per period: 28 at 0.15 s, 0 at 0.3 s, -28 at 0.45 s and 0 again at
        // 0.6 s, so the loop closes without a jump.
        AnimationClip swing = AnimationClip.Looping("Bell swing", SwingPeriod)
            .Turn(AnimationClip.Self, time => new Vector3(0, 0, BellSwing * MathF.Sin(time / SwingPeriod * MathF.Tau)));
        // Graph and component share the ActionKey constant; a key typed by hand could drift apart
        // from it and leave the bell still.
        AnimatorGraph graph = new AnimatorGraph().Bools(EsAnimationByParticle.ActionKey);
        graph.State("Still", AnimationClip.Once("Bell still", 0.1f));
        graph.While(EsAnimationByParticle.ActionKey, swing);
        Animator animator = bell.Add(new Animator { Graph = graph });
        bell.Add(new EsAnimationByParticle { animator = animator, soundEventReceiver = bell.AddSoundReceiver(), soundHitLoop = ShowerSounds.Bell });
    }

    private static void AddBucket(SceneObject props, Vector3 at)
    {
        Timber.Stump.AddTo(props, at);
        SceneObject bucket = Farm.Bucket.AddTo(props, at + Vector3.Up * Timber.Stump.Height);
        bucket.Add(new BoxCollider { Size = new Vector3(Farm.Bucket.Radius * 2, Farm.Bucket.Height, Farm.Bucket.Radius * 2), Center = Vector3.Up * Farm.Bucket.Height / 2 });
        // Kinematic at first, so that gravity and knocks leave the bucket on its stump until the
        // component below, which holds this body, lets it go.
        RigidBody body = bucket.Add(new RigidBody { IsKinematic = true, Mass = 1 });
        bucket.Add(new EsDisableKinimatikByParticle { minBounds = 8, maxBounds = 14, rigidbody = body });
    }

    private static void AddBall(SceneObject props, Vector3 at)
    {
        SceneObject ball = ShowerProps.Ball.AddTo(props, at);
        // The centre is as high as the radius, so the sphere's lowest point is at 0.28 - 0.28 = 0,
        // on the ground. Change both together.
        ball.Add(new SphereCollider { Radius = 0.28f, Center = Vector3.Up * 0.28f, Bounce = 0.4f });
        RigidBody body = ball.Add(new RigidBody { Mass = 0.4f });
        ball.Add(new EsPullByParticle { force = BallPush, rigidbody = body });
    }

    private static void AddBird(SceneObject props, Vector3[] perches)
    {
        // Perches become scene objects because the controller takes its points as objects; they
        // share the bird's parent, so both use the same local coordinates.
        SceneObject[] points = [.. perches.Select((perch, i) => props.AddChild($"Perch {i + 1}", perch))];
        Creature bird = Cast.Bird.Create().Animate(Act.Idle, graph => graph.Bools(EsBirdController.FlyKey)
            .While(EsBirdController.FlyKey, Cast.Bird.Clip(Act.Happy)));
        // Starts on the first perch, the same place as points[0].
        bird.Owner.LocalPosition = perches[0];
        bird.Owner.LocalEuler = new Vector3(0, 180, 0);
        bird.Owner.LocalScale = new Vector3(BirdSize);
        props.AddChild(bird.Owner);
        bird.Owner.AddChild("Body").Add(new SphereCollider { Radius = 0.5f, Center = Vector3.Up * 0.4f });
        bird.Owner.Add(new EsBirdController
        {
            points = points,
            animator = bird.Animator,
            soundIdleChirp = ShowerSounds.Chirp,
            soundHit = ShowerSounds.Flap,
            flySpeed = BirdSpeed,
        });
    }
}
