/*
 * Assembles the keeper template: a scaled look with its animator, a bowl, a ground circle, trigger
 * colliders and the controller that ties them together. The meat is a separate template that the
 * controller holds by reference. The animation graph moves his body on one layer and keeps his
 * arms round the bowl on another. The game and its preview card share this code, and only the
 * meat's layer and the controller's preview flag differ.
 */
using AnimalsSort;
using DrawLineAnimals;
using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;

namespace KeepersDay.Content.Games.DrawLine;

/// <summary>The keeper with his bowl of meat, and the effects that go with him.</summary>
internal static class KeeperKit
{
    public const float Radius = 0.3f;
    /// <summary>
    /// Applies to the look alone; the colliders below are sized in unscaled metres.
    /// </summary>
    private const float Scale = 0.95f;
    /// <summary>
    /// The radius each portion ends up with, whatever its model's size: a model of radius 0.22 is
    /// scaled by 0.5.
    /// </summary>
    private const float MeatSize = 0.11f;
    /// <summary>
    /// Names both the state and the bool that enters and leaves it.
    /// </summary>
    private const string Run = "Run";

    /// <summary>The nine portions of a bowlful, three bites of three.</summary>
    private static readonly Vector3[] Portions =
    [
        new(-0.08f, 0.02f, -0.06f), new(0.08f, 0.02f, -0.06f), new(0, 0.02f, 0.08f),
        new(-0.1f, 0.07f, 0.04f), new(0.1f, 0.07f, 0.04f), new(0, 0.08f, -0.1f),
        new(-0.04f, 0.13f, 0), new(0.05f, 0.13f, 0.02f), new(0, 0.18f, 0),
    ];

    /// <summary>
    /// The keeper's template, at the origin, for the drawing rules to spawn. A preview's keeper fills his bowl from a
    /// template that only the preview's camera sees.
    /// </summary>
    public static SceneObject Keeper(KeeperEffects effects, bool isPreview = false)
    {
        var keeper = new SceneObject("Keeper") { Tag = ManAnimationController.KeeperTag };
        Creature look = keeper.AddChild(Cast.Keeper.Create(Detail.Normal));
        look.Owner.LocalScale = new Vector3(Scale);
        look.Owner.Add(new Animator { Graph = Graph() });

        SceneObject bowl = Farm.Bowl.AddTo(look[Mount.Load], scale: 0.55f);
        SceneObject circle = keeper.AddChild("Circle", Vector3.Up * 0.03f);
        circle.AddChild(Effects.Ripples(0.6f, Color.Hex(0xFFE066), steady: true));
        // A low second trigger for water. It spans heights -0.05 to 0.25, within the pond
        // trigger's -0.1 to 0.3, whereas the keeper's main sphere only begins at 0.3.
        SceneObject probe = keeper.AddChild("Water probe", Vector3.Up * 0.1f);
        probe.Add(new SphereCollider { Radius = 0.15f, IsTrigger = true });
        probe.Add(new CollisionController());
        // Read after the look is scaled and while the keeper is at the origin, so the mount's
        // world height is also its height above his feet.
        SceneObject head = keeper.AddChild("Head", Vector3.Up * (look[Mount.Head].Position.Y + 0.3f));

        keeper.Add(new RigidBody { IsKinematic = true });
        keeper.Add(new SphereCollider { Radius = Radius, Center = Vector3.Up * 0.6f, IsTrigger = true });
        keeper.Add(new MovementSpawnObject { SpeedRotation = 0.25f });
        keeper.Add(new EmodjiPosition { Head = head });
        // Comes last because it takes references to the look, bowl, circle and probe made above.
        keeper.Add(new ManAnimationController
        {
            IsPreview = isPreview,
            Animator = look.Owner,
            Bowl = bowl,
            Meat = isPreview ? Meat(effects).OnLayer(Layers.Preview) : Meat(effects),
            circle = circle,
            VibroPatternBam = Vibrations.Heavy,
            ParticleObject = effects.Stars,
            DelayParticleFail = 0.35f,
            particleWater = [effects.Splash],
            ParticlePos = probe,
            VibroPatternAmm = Vibrations.Light,
        });
        return keeper;
    }

    /// <summary>The shared clips, with a run whose pace is set to the speed and arms that hold the bowl.</summary>
    private static AnimatorGraph Graph() => Bakery.Get("Draw-line keeper", () =>
    {
        Biped keeper = Cast.Keeper;
        // The triggers are matched by name to the transitions below, so a renamed one must change
        // in both places.
        var graph = new AnimatorGraph().Bools(Run).Float(Species.Pace, 1.4f).Triggers("Death", "Fail", "FailWater", "ManFinish");
        AnimatorState idle = graph.State(Act.Idle.Name, keeper.Clip(Act.Idle));
        idle.Tag(AnimationControllerDrawLine.IdleTag);
        AnimatorState run = graph.State(Run, keeper.Clip(Act.Run)).Speed(Species.Pace);
        // Run can be entered from any state while the bool is set, but only run itself falls back
        // to idle when it clears.
        graph.AnyTo(run).When(Run).Fade(0.12f);
        run.To(idle).Unless(Run).Fade(0.12f);
        graph.AnyTo(graph.State("Death", keeper.Clip(Act.FallOver))).When("Death");
        // Death and Fail show the same fall; the copy gives this state a clip with a name of its
        // own.
        graph.AnyTo(graph.State("Fail", keeper.Clip(Act.FallOver).Copy("Fail"))).When("Fail");
        graph.AnyTo(graph.State("FailWater", keeper.Clip(Act.Frightened))).When("FailWater");
        graph.AnyTo(graph.State("ManFinish", keeper.Clip(Act.Happy))).When("ManFinish");
        // Limited to the two arm bones, so the carrying pose holds while the base layer runs,
        // idles or falls.
        AnimatorLayer arms = graph.Layer("Arms").Only(nameof(Bone.ArmLeft), nameof(Bone.ArmRight));
        arms.State(keeper.Looping(Biped.Carry, 0.1f).Throughout(keeper.Carrying).ToClip());
        return graph;
    });

    /// <summary>Nine portions of meat, each with a body so that they tumble when he drops them.</summary>
    private static SceneObject Meat(KeeperEffects effects)
    {
        var meat = new SceneObject("Meat");
        meat.Add(new RigidBody { IsKinematic = true });
        meat.Add(new SphereCollider { Radius = 0.15f, Center = Vector3.Up * 0.1f, IsTrigger = true });
        meat.Add(new SoundSource { Enabled = false });
        foreach ((int i, Vector3 place) in Portions.Index())
        {
            // Portions 0, 3 and 6 are drumsticks, which puts one drumstick and two steaks in each
            // group of three.
            FoodProp look = i % 3 == 0 ? Meats.Drumstick : Meats.Steak;
            // Steps of 40 degrees spread nine portions over a full turn, the last at 320.
            SceneObject portion = look.AddTo(meat, place, yaw: 40 * i, scale: MeatSize / look.Radius);
            // Kinematic at first, so the portions stay where they were placed in the bowl.
            portion.Add(new RigidBody { IsKinematic = true });
            // Not a trigger, unlike the parent's sphere, so loose portions can collide. The radius
            // is in the model's units and a little under its size.
            portion.Add(new SphereCollider { Radius = look.Radius * 0.8f });
        }

        meat.Add(new MeatCollisionWater
        {
            particleWater = effects.Splash,
            particleFinish = effects.Crumbs,
            soundEventReceiver = meat.AddSoundReceiver(),
            sound = SoundEvents.Varied(WorldSounds.Chomp()),
            TimeFinishEat = 0.6f,
        });
        return meat;
    }
}
