/*
 * Checks the object pool and the particle effects drawn from it. The pool is filled during the
 * first World.Step, so its entries are set up before that step and objects are taken after it.
 * Taken objects go back through DestroyObject, or by themselves when an effect's time is up.
 * Effect builds the one-second particle template used by the effect tests.
 */
using HippoFeeding;
using static KeepersDay.Game.Tests.TinyKit;

namespace KeepersDay.Game.Tests;

public sealed class ObjectPoolTests
{
    [Fact]
    public void ObjectsComeBackInTheOrderOfTheirReturnAndADryPoolGrows() => TinyGame.Test(game =>
    {
        SceneObject crate = Pooled("Crate");
        ObjectPool pool = Place(PoolOf(1, crate));
        game.World.Step();
        SceneObject first = Take(crate, Vector3.Up);
        // The pool holds one crate, so this second one has to be made on demand.
        SceneObject second = Take(crate);
        first.SetParent(second);
        first.Euler = new Vector3(0, 45, 0);

        pool.DestroyObject(first);
        pool.DestroyObject(second);

        // The return clears the parent and the rotation but leaves the object where it stood.
        Assert.Equal((null, Vector3.Up, Quaternion.Identity), (first.Parent, first.Position, first.Rotation));
        Assert.Empty(InPlay("Crate"));
        Assert.Equal([first, second], new[] { Take(crate), Take(crate) });
    });

    [Fact]
    public void AnObjectReturnedTwiceIsQueuedAndToldOnce() => TinyGame.Test(game =>
    {
        SceneObject hand = Pooled("Hand", new Hand { Name = "Hand" });
        ObjectPool pool = Place(PoolOf(1, hand));
        game.World.Step();
        SceneObject taken = Take(hand);
        int returns = 0;
        taken.Require<IPooledObject>().OnObjectDestroy += _ => returns++;

        pool.DestroyObject(taken);
        pool.DestroyObject(taken);

        Assert.Equal(1, returns);
        // Had the hand been queued twice, both calls would give the same object.
        Assert.NotSame(Take(hand), Take(hand));
    });

    [Fact]
    public void AnEmptyEntryStopsTheFillingAndAnUnknownNameGivesNothing() => TinyGame.Test(game =>
    {
        game.Log.Expect("Pool");
        SceneObject late = Pooled("Late");
        ObjectPool pool = Place(PoolOf(1, Pooled("Empty"), late));
        // A size of 0 in the first entry ends the filling there, so Late never gets a pool
        // although its own size is 1.
        pool.Pools[0].size = 0;
        game.World.Step();

        Assert.Null(Take(late));
        Assert.Equal(["PoolName null: Empty", "Pool with tagObj Late"], game.Log.Lines);
    });

    [Fact]
    public void AnEffectReturnsItselfAfterItsDurationInScaledTime() => TinyGame.Test(game =>
    {
        SceneObject puff = Effect("Puff");
        Place(PoolOf(1, puff));
        // A copy spawned without the pool has no return to make, so it must outlive the pooled
        // one.
        SceneObject scenery = Scene.Spawn(puff);
        game.World.Step();
        SceneObject taken = Take(puff);

        // Two seconds at scale 0 count for nothing. The effect is then still out at 0.9 s of its 1
        // s and gone at 1.1 s.
        Clock.Scale = 0;
        game.Run(2);
        Clock.Scale = 1;
        game.Run(0.9f);
        Assert.True(taken.IsActive);
        game.Run(0.2f);
        Assert.Equal([scenery], InPlay("Puff"));
    });

    [Theory]
    [InlineData("Melon", "Juice")]
    [InlineData("Cabbage", "Crumbs")]
    public void AGroupPlaysTheEffectsThatNameTheFoodOrElseItsDefaults(string food, string plays) => TinyGame.Test(game =>
    {
        (SceneObject juice, SceneObject crumbs) = (Effect("Juice"), Effect("Crumbs"));
        SceneObject lips = Place(PoolOf(1, juice, crumbs)).Owner.AddChild("Lips", Vector3.Up);
        game.World.Step();
        // NameObject may list several foods. Melon matches the first entry and must not play the
        // unnamed one too, while Cabbage matches none and falls back to it.
        ParticlesGroupData[] entries =
        [
            new() { NameObject = "Melon, Pumpkin", Name = "Juice", Prefab = juice, SpawnPos = lips },
            new() { Name = "Crumbs", Prefab = crumbs, SpawnPos = lips },
        ];

        new ParticlesGroup { ParticlesData = entries }.InstantiateParticles(food);

        SceneObject effect = Assert.Single(lips.Children);
        Assert.Equal((plays, Vector3.Up), (effect.Name, effect.Position));
    });

    private static SceneObject Effect(string name) => Pooled(
        name, new ParticleSystem { Recipe = new ParticleRecipe(), Duration = 1 }, new ParticleObject { Name = name });
}
