/*
 * Assembles a playable yard from a SortLevel: scenery, interface, pens, gates, camera, residents
 * and spawner. Build runs the steps in an order that matters, because later ones read what earlier
 * ones collected in the shared pens and effects objects. Dress and AddSpawner each turn the
 * level's chain of forks into something else, the first into roads on the ground and the second
 * into routes for the animals.
 */
using AnimalsSort;
using AnimalsSorteeding;
using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>Puts a sort level on the stage. The referee comes first, since every animal asks for it when it is made.</summary>
internal static class SortYard
{
    private const float RoadWidth = 1.5f;
    private const float StartDelay = 1.2f;
    private const float TutorialStartDelay = 2.6f;
    private const int PoolSize = 3;
    private const float FinishDelay = 1.6f;

    /// <summary>
    /// The optional extend step runs last, when the interface and the referee are complete;
    /// SortTuning.Add has the shape it takes.
    /// </summary>
    public static void Build(SceneObject stage, SortLevel level, Action<LevelHud, AnimalsSortFinishUI>? extend = null)
    {
        var effects = new SortEffects();
        AnimalsSortFinishUI referee = stage.AddChild("Referee").Add(new AnimalsSortFinishUI { targetCount = level.Target, DelayFinish = FinishDelay });
        Dress(stage, level);

        var hud = new LevelHud(stage);
        hud.AddPill();
        referee.finishPanel = hud.FinishScreen;
        hud.NextLeadsTo(referee.OnClickStartNextLevel);

        var pens = new SortPens(stage, effects);
        foreach (Pen pen in level.Pens)
        {
            pens.Build(pen, level.Target);
        }

        // Copied from the list, so every pen must have been built by now.
        referee.Collision = [.. pens.Counters];
        SortGates.Build(stage, level.Spawn, level.Gates, effects);
        MovingCamera camera = SortDirector.Build(stage, level, pens);
        // A second pass over the same pens, since residents need the triggers, gates and camera
        // made above.
        foreach (Pen pen in level.Pens)
        {
            pens.Populate(pen, level.Gates);
        }

        // Groups copies the residents into arrays. Called before Populate it would find none and
        // leave every emoji group empty.
        camera.EmojiParticle = SortEmoji.Groups(effects, pens.Residents);
        AddSpawner(stage, level, effects);
        if (level.HasTutorial)
        {
            SortTutorial.Add(hud);
        }

        extend?.Invoke(hud, referee);
    }

    private static void Dress(SceneObject stage, SortLevel level)
    {
        level.Setting.Dress(stage, level.Area, land =>
        {
            land.HasLandmarks = false;
            // The road starts 3 metres behind the spawn point, so animals do not appear at its
            // very end. In FirstGate it runs from z -9.5 to the fork at -1.3.
            Vector2 from = level.Spawn - new Vector2(0, 3);
            foreach (Fork fork in level.Forks)
            {
                land.Path(RoadWidth, [from, fork.Center]);
                foreach (Way side in new[] { fork.Left, fork.Right })
                {
                    // A way to a pen is paved up to the gap in its fence, and a way to another
                    // fork up to that fork's entrance.
                    Vector2 end = side is ToPen way ? way.Pen.Opening : side.Entrance;
                    land.Path(RoadWidth, [fork.Center, fork.Mouth(side), end]);
                }

                // The next fork's road starts at this centre. In TwoGates that is (0, -4.4),
                // leading on to (1.8, 0.9).
                from = fork.Center;
            }

            foreach (Pen pen in level.Pens)
            {
                land.Patch(Plot.Rounded(pen.Area, rounding: 0.8f));
            }
        });
    }

    private static void AddSpawner(SceneObject stage, SortLevel level, SortEffects effects)
    {
        var routes = new Dictionary<Breed, List<PointMove>>();
        foreach (Breed breed in new[] { Breed.Alpaca, Breed.Lion })
        {
            // Both breeds walk the same forks, but tag and speed differ, so each needs routes of
            // its own.
            routes[breed] = new Routes(breed.Tag, breed.Speed, effects).From(level.Spawn, level.Gates);
        }

        // Only the alpaca is tempted. On a level without treats, Tempt sets the eating effect and
        // time and adds no food.
        SceneObject alpaca = SortAnimals.Walker(Breed.Alpaca, routes[Breed.Alpaca], effects, walker => SortTreats.Tempt(walker, level, effects));
        SceneObject lion = SortAnimals.Walker(Breed.Lion, routes[Breed.Lion], effects);

        SceneObject spawner = stage.AddChild("Spawner");
        // The pool and the spawner's chances below must name the same two template objects, so a
        // replaced walker has to change in both.
        spawner.Add(new ObjectPool
        {
            Pools = [new Pool { prefab = alpaca, size = PoolSize }, new Pool { prefab = lion, size = PoolSize }, .. effects.Templates.Select(template => new Pool { prefab = template, size = 2 })],
        });
        SceneObject gateway = spawner.AddChild("Gateway", level.Spawn.At());
        // A tutorial level waits 2.6 seconds instead of 1.2 and marks the alpaca as the first to
        // spawn. From and to are the same gateway, so arrivals share one point, spaced by the
        // level's Spacing.
        spawner.Add(new SpawnerController
        {
            startSpawnDelay = level.HasTutorial ? TutorialStartDelay : StartDelay,
            ObjectToSpawnPosition =
            [
                new ObjectToSpawnPosition
                {
                    PositionTransformFrom = gateway,
                    PositionTransformTo = gateway,
                    RespawnTime = level.Spacing,
                    Elements =
                    [
                        new ObjectSpawn
                        {
                            // Entry 0 must be the alpaca: the spawner forces it once the lions are complete.
                            UiChange = true,
                            AppearingChance = 100,
                            ReduceChance = true,
                            MultiplicatorReduceChance = 18,
                            RandomRotation = false,
                            Rotation = Vector3.Zero,
                            ObjectChance =
                            [
                                new ObjectChance { GameObj = alpaca, AppearingChance = 50, FirstSpawn = level.HasTutorial },
                                new ObjectChance { GameObj = lion, AppearingChance = 50 },
                            ],
                        },
                    ],
                },
            ],
        });
    }
}
