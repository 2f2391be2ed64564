/*
 * Checks when, where and what SpawnerController sends out along its lines. Yard sets up a pool, a
 * spawner and one line, whose settings a test changes before running the clock. Pooled objects
 * carry a Witness that notes when they were enabled, and Yard reads the spawns back from these as
 * times, positions or a string of initials. What gets spawned is partly drawn by chance, so
 * several tests match patterns instead of exact sequences.
 */
using AnimalsSorteeding;
using HippoFeeding;
using static KeepersDay.Game.Tests.TinyKit;

namespace KeepersDay.Game.Tests;

public sealed class SpawnerTests
{
    /// <summary>
    /// The first spawn comes at 0.5 + 1 = 1.5 and the next 2 s later. The freeze from 4 to 7 moves
    /// the one due at 5.5 to 8.5. While switched off from 9 to 12 the line's time runs on, so a
    /// spawn comes at once at 12, and at double speed the next follows after 1 s.
    /// </summary>
    [Fact]
    public void FreezingDelaysALineWhileSwitchingOffOnlyHoldsItsSpawnBack() => TinyGame.Test(game =>
    {
        var yard = new Yard(startDelay: 0.5f);
        (yard.Line.StartSpawnDelay, yard.Line.RespawnTime) = (1, 2);
        game.Run(4);
        yard.Spawner.IsGenerate(generate: true, stopTime: true);
        game.Run(3);
        yard.Spawner.IsGenerate(generate: true, stopTime: false);
        game.Run(2);
        yard.Spawner.IsGenerate(generate: false, stopTime: false);
        yard.Spawner.UpdateSpawnSpeed(2);
        game.Run(3);
        yard.Spawner.isGenerate = true;
        game.Run(1.5f);

        Assert.Equal([1.5f, 3.5f, 8.5f, 12, 13], yard.Spawns.Select(spawn => MathF.Round(spawn.Time * 2) / 2));
    });

    [Fact]
    public void AHandfulSharesARotationAndKeepsToTheGridShortOfItsEnd() => TinyGame.Test(game =>
    {
        var yard = new Yard();
        // Sixty pieces make it nearly certain that all four places get used, and the respawn time
        // of 10 keeps a second handful out of the 2 s run.
        yard.Element.ObjectChance = [new() { GameObj = yard.Alpaca, AppearingChance = 100, CountSpawn = 60 }];
        (yard.Line.StepPosotion, yard.Line.RespawnTime) = (0.25f, 10);
        game.Run(2);

        Assert.Equal(60, yard.Spawns.Count);
        // Steps of 0.25 along the 8 units give x = 0, 2, 4 and 6. The end itself, at 8, is never
        // picked.
        Assert.Equal([0, 2, 4, 6], yard.Spawns.Select(spawn => MathF.Round(spawn.Object.Position.X)).Distinct().Order());
        Assert.Single(yard.Spawns.Select(spawn => spawn.Object.Rotation).Distinct());
    });

    [Fact]
    public void APlaceTooNearTheLastInTheFarHalfGoesToTheStart() => TinyGame.Test(_ =>
    {
        var line = new ObjectToSpawnPosition { StepPosotion = 0.1f, MinFactor = 0.2f };
        // Both bounds of the range are 0.7, which takes chance out of the pick. From 0.6 it is
        // only 0.1 away, under the minimum of 0.2, so it becomes 0; from 0.4 it is 0.3 away and
        // stands.
        var entry = new ObjectChance { SpawnCoef = new Vector2(0.7f) };

        Assert.Equal((0, 0.7f), (line.PickFactor(entry, lastFactor: 0.6f), line.PickFactor(entry, lastFactor: 0.4f)));
    });

    [Fact]
    public void EachRepeatMakesAnotherLessLikely() => TinyGame.Test(game =>
    {
        var yard = new Yard();
        (yard.Element.ReduceChance, yard.Element.MultiplicatorReduceChance) = (true, 25);
        game.Run(10);

        Assert.Contains("AA", yard.Initials);
        Assert.Contains("LL", yard.Initials);
        // A repeat takes 25 off the even chance of 50: 25 is left after one spawn and 0 after two,
        // so pairs occur but a third in a row cannot.
        Assert.DoesNotMatch("AAA|LLL", yard.Initials);
    });

    [Fact]
    public void OnlyTheVeryFirstSpawnTakesTheMarkedEntryAndNoVariant() => TinyGame.Test(game =>
    {
        var yard = new Yard();
        // The variant list holds the alpaca, so an L shows that the entry's own object was used
        // and an A that a variant was.
        ObjectChance marked = new() { GameObj = yard.Lion, GameObjects = [yard.Alpaca], AppearingChance = 100 };
        marked.FirstSpawn = true;
        yard.Line.Elements = [new() { ObjectChance = [marked], AppearingChance = 1, FirstSpawn = true }];
        game.Run(2);

        Assert.Matches("^LA+$", yard.Initials);
    });

    [Theory]
    [InlineData(true, false, "^A+$")]
    [InlineData(false, true, "^L+$")]
    [InlineData(true, true, "AL|LA")]
    public void AFinishedSpeciesForcesTheOther(bool lionsDone, bool alpacasDone, string spawns) => TinyGame.Test(game =>
    {
        var yard = new Yard();
        // Makes the element heed the finish signals, which are raised before the clock runs so
        // that even the first spawn obeys them.
        yard.Element.UiChange = true;
        AnimalsSortFinishUI.LionFinish!(lionsDone);
        AnimalsSortFinishUI.AlpakaFinish!(alpacasDone);
        game.Run(2);

        Assert.Matches(spawns, yard.Initials);
    });

    [Fact]
    public void DuringTheStartDelayANewModeIsKeptButALevelReachesNoLine() => TinyGame.Test(game =>
    {
        var yard = new Yard(startDelay: 1);
        yard.Spawner.ObjectToSpawnPosition.Add(yard.LineOf(yard.Lion));
        yard.Spawner.ObjectToSpawnPosition[1].Enabled = false;

        yard.Spawner.NewModeSpawn(true);
        // The level's empty list of chances would leave a line nothing to send, yet lions still
        // come: during the start delay only the speed modifier is taken over.
        yard.Spawner.OnLevelChange(new HippoLevelSettings { RectlinearMoveSpeedModifier = 3, ObjectsChances = [] });
        game.Run(3);

        Assert.Matches("^L+$", yard.Initials);
        Assert.Equal(3, yard.Spawner.RectlinearSpeedModifier);
    });

    /// <summary>A spawner whose one line, from x = 0 to 8, sends alpacas and lions at even odds, ten a second.</summary>
    private sealed class Yard
    {
        public Yard(float startDelay = 0)
        {
            Alpaca = Pooled("Alpaca", new Witness());
            Lion = Pooled("Lion", new Witness());
            Place(PoolOf(1, Alpaca, Lion));
            Line = LineOf(Alpaca, Lion);
            Spawner = Place(new SpawnerController { startSpawnDelay = startDelay, ObjectToSpawnPosition = [Line] });
        }

        public SceneObject Alpaca { get; }

        public SceneObject Lion { get; }

        public SpawnerController Spawner { get; }

        public ObjectToSpawnPosition Line { get; }

        /// <summary>
        /// Looked up anew on every use, so it follows a test that replaces the line's elements.
        /// </summary>
        public ObjectSpawn Element => Line.Elements[0];

        /// <summary>
        /// Objects waiting in the pool are left out, and a spawn is listed once as long as its
        /// object is not returned and taken again, which would overwrite its time.
        /// </summary>
        public List<(float Time, SceneObject Object)> Spawns =>
            [.. Scene.FindAll<Witness>().Select(each => (each.SpawnTime, each.Owner)).OrderBy(each => each.SpawnTime)];

        /// <summary>
        /// Relies on the templates' names starting with different letters.
        /// </summary>
        public string Initials => string.Concat(Spawns.Select(spawn => spawn.Object.Name[0]));

        public ObjectToSpawnPosition LineOf(params SceneObject[] templates)
        {
            // Splits 100 evenly: two templates get 50 each, a single one gets 100.
            ObjectChance[] entries = Array.ConvertAll(
                templates, each => new ObjectChance { GameObj = each, AppearingChance = 100f / templates.Length });
            return new ObjectToSpawnPosition
            {
                PositionTransformFrom = new SceneObject("From"),
                PositionTransformTo = new SceneObject("To") { Position = Vector3.Right * 8 },
                RespawnTime = 0.1f,
                Elements = [new ObjectSpawn { AppearingChance = 1, ObjectChance = entries }],
            };
        }
    }

    private sealed class Witness : Component
    {
        public float SpawnTime { get; private set; }

        /// <summary>
        /// Runs at every activation, so a copy made when the pool was filled gets the time it was
        /// taken, not the time it was made.
        /// </summary>
        protected override void OnEnabled() => SpawnTime = Clock.Now;
    }
}
