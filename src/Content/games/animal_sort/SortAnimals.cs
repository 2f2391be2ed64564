/*
 * Assembles the animals of the sort game from a shared Body: the animal's model, a hidden keeper
 * who can take its place, a head marker and the movement components. Walker turns a body into a
 * pooled template with a trigger; Resident places one in the stage. Both then fetch the
 * MoveStateSortAnimals that Body added and give it its routes, so Body has to run first.
 */
using AnimalsSort;
using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>Sort animals: the walkers that the spawner brings in, and those that live in the pens.</summary>
internal static class SortAnimals
{
    private const float BodyRadius = 0.42f;
    private const float HeadClearance = 0.35f;
    private const float KeeperScale = 0.7f;
    private const float CubScale = 0.75f;
    private const float HeldTurn = 90;

    /// <summary>A walker's template, filed in the pool under its tag.</summary>
    public static SceneObject Walker(Breed breed, List<PointMove> routes, SortEffects effects, Action<MoveStateSortAnimals>? dress = null)
    {
        // Left without a parent or a position, since this is a template rather than an animal in
        // the yard.
        SceneObject animal = Body(breed, effects, isSpawn: true);
        animal.Add(new PoolName { Name = breed.Tag });
        animal.Add(new RigidBody { IsKinematic = true });
        // The centre lies at 0.42 * 1.4 = 0.588, so the sphere spans about 0.17 to 1.01 above the
        // ground. The breed's scale is set on the look alone and does not change this.
        animal.Add(new SphereCollider { Radius = BodyRadius, Center = Vector3.Up * BodyRadius * 1.4f, IsTrigger = true });
        MoveStateSortAnimals walker = animal.Require<MoveStateSortAnimals>();
        walker.movePosition = routes;
        // Runs last, so that the caller's changes see the routes and can override what was set
        // here.
        dress?.Invoke(walker);
        return animal;
    }

    /// <summary>One that lives in a pen, facing the way in, and runs to the fence when the other species passes.</summary>
    public static SceneObject Resident(SceneObject parent, Breed breed, Vector2 home, float yaw, List<PointMove> routes, SortEffects effects)
    {
        SceneObject animal = parent.AddChild(Body(breed, effects, isSpawn: false));
        // Set after parenting and as a world position, so home is read in the yard's coordinates
        // whatever the parent's offset.
        animal.Position = home.At();
        animal.Euler = new Vector3(0, yaw, 0);
        MoveStateSortAnimals resident = animal.Require<MoveStateSortAnimals>();
        resident.movePosition = routes;
        resident.CheckOnEnter = true;
        resident.TimeEnter = 2.5f;
        return animal;
    }

    private static SceneObject Body(Breed breed, SortEffects effects, bool isSpawn)
    {
        var animal = new SceneObject(breed.Tag) { Tag = breed.Tag };
        SceneObject model = animal.AddChild("Model");
        Creature look = model.AddChild(Animated(breed.Species.Create(Detail.Crowd), breed.Species));
        // Scales the look and not the root, which keeps the keeper, the head marker and the
        // colliders at their own sizes. It must precede the reading of the head's position below.
        look.Owner.LocalScale = new Vector3(breed.Scale);
        (SceneObject carrier, Creature keeper) = Carrier(model, breed);

        // The animal still stands unparented at the origin, so the mount's world position can
        // serve as a local one. The next line adds the head's forward offset, as the marker would
        // otherwise float over the middle of the body.
        var head = animal.AddChild("Head", Vector3.UnitY * (look[Mount.Head].Position.Y + HeadClearance));
        head.LocalPosition = head.LocalPosition with { Z = look[Mount.Head].Position.Z };

        animal.Add(new MovementSpawnObject());
        animal.Add(new MoveStateSortAnimals
        {
            IsSpawn = isSpawn,
            VibroPatternBam = Vibrations.Light,
            VibroPatternRoar = Vibrations.Medium,
            soundEventReceiver = animal.AddSoundReceiver(),
        });
        animal.Add(new AnimationController { Animator = look.Owner });
        animal.Add(new EmodjiPosition { Head = head });
        // The swap works on two siblings under "Model": the keeper is switched on and the animal's
        // look off, while the root with its movement and routes stays.
        animal.Add(new DetectedPillSpawnObject { ActivateObject = carrier, DisableObject = look.Owner, BoomParticle = effects.Boom });
        Stride stride = animal.Add(new Stride());
        // Both figures are registered, each with its own scale, because either may be the one on
        // show.
        stride.Add(look, breed.Scale);
        stride.Add(keeper, KeeperScale);
        return animal;
    }

    private static Creature Animated(Creature creature, Species species)
    {
        creature.Owner.Add(new Animator { Graph = SortGraph.For(species) });
        return creature;
    }

    /// <summary>The pill's look: a keeper with the animal's cub in his arms, and the other cubs hidden by him.</summary>
    private static (SceneObject Carrier, Creature Keeper) Carrier(SceneObject model, Breed breed)
    {
        Creature keeper = model.AddChild(Cast.Keeper.Create(Detail.Crowd));
        keeper.Owner.Add(new Animator { Graph = SortGraph.ForCarrier(Cast.Keeper) });
        keeper.Owner.LocalScale = new Vector3(KeeperScale);
        keeper.Owner.Name = "Keeper";

        SceneObject Held(Species cub)
        {
            Creature held = keeper[Mount.Load].AddChild(Animated(cub.Create(Detail.Crowd), cub));
            // The cub hangs inside the keeper, who is scaled by 0.7. Dividing by that cancels it:
            // 0.75 / 0.7 is about 1.07, and 1.07 * 0.7 gives 0.75 again.
            held.Owner.LocalScale = new Vector3(CubScale / KeeperScale);
            held.Owner.LocalEuler = new Vector3(0, HeldTurn, 0);
            return held.Owner;
        }

        // All three cubs are created on the same mount, and animalOnHand names the one that
        // belongs to this breed.
        keeper.Owner.Add(new ManWithAnimal
        {
            animalOnHand = breed.Held,
            lion = Held(Cast.LionCub),
            alpaca = Held(Cast.AlpacaCub),
            monkey = Held(Cast.MonkeyCub),
            animator = keeper.Animator,
        });
        // Hidden from the start; otherwise the keeper would stand in the same spot as the animal.
        keeper.Owner.ActiveSelf = false;
        return (keeper.Owner, keeper);
    }
}
