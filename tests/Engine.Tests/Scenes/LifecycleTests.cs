/*
 * Checks the order in which the engine calls components back as objects are activated, disabled,
 * loaded and destroyed. Probes write their object's name and the callback into a shared diary,
 * then run an optional Hook, through which a test can interfere in mid-frame. Reading the diary
 * also empties it, so each assertion covers only what happened since the last reading.
 */
namespace KeepersDay.Engine.Tests;

public sealed class LifecycleTests
{
    private readonly Diary diary = new();

    [Fact]
    public void CreationWaitsForActivationAndTheFirstFrameForEnabling()
    {
        using var test = new TestWorld();
        var root = new SceneObject("a") { ActiveSelf = false };
        root.Add(new Probe(diary));
        Probe disabled = root.AddChild("b").Add(new Probe(diary) { Enabled = false });
        Scene.Add(root);
        test.Step();
        Assert.Equal("", diary.Read());

        root.ActiveSelf = true;
        // Activation calls back at once, without a step. The disabled probe is created too, but
        // gets neither its enabled nor its first callback until it is switched on.
        Assert.Equal("a.create a.enabled b.create", diary.Read());
        test.Step();
        Assert.Equal("a.first a.frame a.late", diary.Read());

        disabled.Enabled = true;
        test.Step();
        Assert.Equal("b.enabled b.first a.frame b.frame a.late b.late", diary.Read());
    }

    [Fact]
    public void ComponentsMayDisableAndMakeOthersInMidFrame()
    {
        using var test = new TestWorld();
        Probe victim = null!;
        test.Add("a").Add(new Probe(diary) { Hook = (self, callback) => Meddle(self, callback) });
        victim = test.Add("b").Add(new Probe(diary));
        // Drops the entries from creation, so that the next reading holds the step alone.
        diary.Read();

        test.Step();

        // The frame pass goes on with what it began with: b, now disabled, loses its frame, and c,
        // made during the pass, gets none but joins in time for first and late.
        Assert.Equal("a.first b.first a.frame b.disabled c.create c.enabled a.disabled c.first c.late", diary.Read());

        void Meddle(Probe self, string callback)
        {
            if (callback == "frame")
            {
                victim.Enabled = false;
                test.Add("c").Add(new Probe(diary));
                self.Enabled = false;
            }
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCall()
    {
        using var test = new TestWorld();
        test.Add("a").Add(new Probe(diary) { Hook = (_, callback) => Assert.NotEqual("frame", callback) });
        test.Add("b").Add(new Probe(diary));
        test.Step();

        // The hook throws within a's frame callback, yet b still gets its frame and a its late
        // call in the same step.
        Assert.EndsWith("a.frame b.frame a.late b.late", diary.Read());
        Assert.StartsWith("Probe of a:", Assert.Single(test.TakeErrors()));
    }

    [Fact]
    public void ALoadDestroysTheOldSceneBeforeItCreatesTheNewInRunOrder()
    {
        using var test = new TestWorld();
        bool couldFindLater = false;
        test.World.Library.AddScene("Next", stage =>
        {
            stage.AddChild("a").Add(new Probe(diary));
            stage.AddChild("b").Add(new Probe(diary)
            {
                RunOrder = -1,
                Hook = (_, callback) => couldFindLater |= callback == "create" && Scene.FindNamed("a") is not null,
            });
        });
        Probe old = test.Add("old").Add(new Probe(diary));
        SceneObject kept = test.Add("kept");
        Scene.KeepAcrossLoads(kept);
        diary.Read();

        Scene.Load("Next");
        test.Step();

        Assert.StartsWith("old.disabled old.destroyed b.create b.enabled a.create a.enabled b.first a.first", diary.Read());
        Assert.True(couldFindLater);
        Assert.False(old.IsAlive());
        // The roots stand in the order of staging, after the kept one; run order affects only the
        // callbacks.
        Assert.Equal(["kept", "a", "b"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ADestroyedObjectKeepsItsPlaceUntilTheFrameEndsButIsNotFound()
    {
        using var test = new TestWorld();
        SceneObject root = test.Add();
        Probe first = root.AddChild("a").Add(new Probe(diary));
        Probe second = root.AddChild("b").Add(new Probe(diary));

        Scene.Destroy(first.Owner);
        // Searches pass over the doomed object at once, while its sibling index and IsAlive change
        // only when the step ends.
        Assert.Same(second, Scene.Find<Probe>());
        Assert.Equal(1, second.Owner.SiblingIndex);
        Assert.True(first.IsAlive());

        test.Step();
        Assert.False(first.IsAlive());
        Assert.Equal(0, second.Owner.SiblingIndex);
        Assert.EndsWith("a.disabled a.destroyed", diary.Read());
    }

    [Fact]
    public void AFaultySceneNamesTheObjectAndTheFieldAndLeavesTheOldOneStanding()
    {
        using var test = new TestWorld();
        SceneObject old = test.Add();
        test.World.Library.AddScene("Faulty", stage =>
        {
            // This template is never staged and is reached only through Keeper's Friend, so the
            // check has to follow references out of the scene.
            Needy template = new SceneObject("Template").Add(new Needy());
            stage.AddChild("Keeper").Add(new Needy { Friend = template }).Owner.Tag = "Typo";
        });

        string message = Assert.Throws<ContentException>(() => Scene.Load("Faulty")).Message;

        // Both faults stand in one message, so the check does not stop at the first.
        Assert.Contains("Needy of Template: Needy.Friend is not set", message);
        Assert.Contains("Faulty/Keeper: the tag \"Typo\" is unknown", message);
        Assert.DoesNotContain(nameof(Needy.Optional), message);
        Assert.True(old.IsAlive());
    }

    private sealed class Needy : Component
    {
        /// <summary>
        /// Declared as never null yet left unset on the template, which is the fault that the load
        /// must report. Optional is declared nullable and may stay empty.
        /// </summary>
        public Needy Friend = null!;

        public SceneObject? Optional { get; set; }
    }
}
