/*
 * Checks the shower game from single parts up to a whole level. Most tests build a few objects in
 * a TinyGame with the Animal and Skin helpers, feed them particle hits, touches or paint, run some
 * frames and read the state back. The hose's hum needs a world with its own rumble device, and the
 * jet's aim needs a real scene with its camera, so those two run under Isolated instead.
 */
using Elephant_Shower;
using Shared.Vibro;
using static KeepersDay.Game.Tests.TinyKit;

namespace KeepersDay.Game.Tests;

public sealed class ShowerTests
{
    /// <summary>
    /// Sprays the animal on every frame and notes how long each break took to come, then checks
    /// that spraying no longer moves it once it is finishing.
    /// </summary>
    [Fact]
    public void EachShowerBreakToleratesLongerAndTheFinishIsBeyondBreaks() => TinyGame.Test(game =>
    {
        (EsAnimalAIController ai, OnParticleCollisionObserver body) = Animal(EsAnimalAIController.State.WantShower);
        var breaks = new List<float>();
        // The clock restarts at every break, so the limit of 2.4 seconds applies to each wait and
        // not to all three together.
        for (float spraying = 0; spraying < 2.4f; spraying += Clock.FrameLength)
        {
            // Clearing the lock and setting the target again on every frame leaves the spraying
            // time as the thing that decides when a break comes.
            ai.breakLockTime = 0;
            ai.targetState = EsAnimalAIController.State.WantShower;
            int before = ai.breakShowerCount;
            body.OnParticleHit(body.Owner);
            game.Run(Clock.FrameLength);
            if (ai.breakShowerCount > before)
            {
                // A break that leads anywhere but to hiding is noted as -1, which can match none
                // of the expected times.
                breaks.Add(ai.currentState == EsAnimalAIController.State.WantHide ? spraying : -1);
                // Puts the animal straight back under the shower with its time at zero, so the
                // next wait is measured from nothing. breakShowerCount is left alone, because the
                // longer patience is tied to the breaks already taken.
                ai.currentState = EsAnimalAIController.State.WantShower;
                spraying = 0;
                ai.showerTimeAtThisState = 0;
            }

            if (breaks.Count == 3)
            {
                break;
            }
        }

        Assert.Equal(3, breaks.Count);
        // Rounding to a tenth absorbs the error of a frame or so: 0.71 becomes 7.1, then 7, then
        // 0.7.
        Assert.Equal([0.5f, 0.7f, 0.9f], breaks.Select(seconds => MathF.Round(seconds * 10) / 10));

        // The state must survive 120 more frames of hits, with neither the lock nor the target
        // reset by the test.
        ai.StartFinishMove();
        for (int frame = 0; frame < 120; frame++)
        {
            body.OnParticleHit(body.Owner);
            game.Run(Clock.FrameLength);
        }

        Assert.Equal(EsAnimalAIController.State.Finish, ai.currentState);
    });

    /// <summary>
    /// At a time scale of 0 no game time passes, so a speed divided by the frame's time would turn
    /// infinite or NaN. The last run at normal scale shows that no such value lingers.
    /// </summary>
    [Fact]
    public void APausedFrameLeavesTheWalkParametersFinite() => TinyGame.Test(game =>
    {
        (EsAnimalAIController ai, _) = Animal(EsAnimalAIController.State.WantShower);
        game.Run(0.5f);
        Clock.Scale = 0;
        game.Run(0.2f);
        Clock.Scale = 1;
        game.Run(0.2f);

        Animator animator = ai.Require<Animator>();
        Assert.True(float.IsFinite(animator.GetFloat(EsAnimalController.SPEED_KEY)));
        Assert.True(float.IsFinite(animator.GetFloat(EsAnimalController.ROTATION_KEY)));
    });

    /// <summary>
    /// The first two rises are half the distance squared: 1.5 * 1.5 = 2.25 for a distance of 3. For
    /// 6 that would give 9, but the expected rise is only 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f)]
    [InlineData(3, 2.25f)]
    [InlineData(6, 6)]
    public void TheAimRisesAboveTheMiddleOfTheWayWithItsLength(float distance, float rise) => TinyGame.Test(_ =>
    {
        SceneObject nozzle = Scene.Add(new SceneObject("Nozzle"));
        // The nozzle stands at the origin and the offset is zero, so the height of the point is
        // the rise alone.
        var aim = new EsPipeToTargetController { target = nozzle, verticalOffset = 0 };
        Vector3 look = aim.GetLookAtPoint(new Vector3(distance, 0, 0));
        Assert.True(look.IsNear(new Vector3(distance / 2, rise, 0)), $"{look}");
    });

    /// <summary>
    /// The touch begins at exactly (0, 0), where a direction or ratio taken from the touch position
    /// could divide by zero.
    /// </summary>
    [Fact]
    public void TheStickCameraStaysFiniteAfterATouchDownOnTheScreensCorner() => TinyGame.Test(game =>
    {
        SceneObject camera = Scene.Add(new SceneObject("Camera"));
        camera.Add(new EsCameraAsStickController
        {
            screenOuterEdge = Vector2.One,
            rotationSpeed = new Vector2(30, 30),
            clampRotationX = new Vector2(-80, 80),
            clampRotationY = new Vector2(-80, 80),
        });
        game.World.TouchScreen.Press(1, Vector2.Zero);
        game.Run(0.1f);
        game.World.TouchScreen.Move(1, new Vector2(200, 300));
        game.Run(0.5f);

        Assert.True(float.IsFinite(camera.Euler.X) && float.IsFinite(camera.Euler.Y));
        // A camera that ignored the drag would also stay finite, so the test asks for an actual
        // turn too.
        Assert.NotEqual(0, camera.Euler.Y);
    });

    /// <summary>
    /// Follows one wash from before any measure, through a half-clean reading, to the finish.
    /// </summary>
    [Fact]
    public void TheWashStartsFromTheFirstMeasureAndFinishesOnceAt95Percent() => TinyGame.Test(game =>
    {
        PaintableSkin skin = Skin(dirt: 0.05f);
        SceneObject hose = Scene.Add(new SceneObject("Hose"));
        hose.Add(new PipeOnOffController());
        EsFinishUI finish = Place(new EsFinishUI());

        // No ratio exists until a frame has measured the skin, and null keeps that apart from a
        // ratio of zero, which would mean clean.
        Assert.Null(EsFinishUI.CurrentRatio);
        game.Run(0.1f);
        Assert.Equal(0.5f, finish.Washed, 0.02f);
        Assert.False(finish.isFinished);

        // Repainting the mask stands for washing: what is left falls from 0.05 to 0.004, which
        // takes the wash past its finishing mark.
        skin.Mask.Fill(PaintChannel.Red, 0.004f);
        game.Run(0.1f);
        Assert.True(finish.isFinished);
        // Finishing also switches the hose object off, so no more water can be sprayed.
        Assert.False(hose.ActiveSelf);
        Assert.Equal(0.004f, EsFinishUI.CurrentRatio!.Value, 0.002f);
    });

    /// <summary>
    /// Sprays two boxes of equal size and distance side by side, of which only the left one has the
    /// Animal tag.
    /// </summary>
    [Fact]
    public void DripsGrowOnlyOnTheTaggedBodyAndStopAtTheirCap() => TinyGame.Test(game =>
    {
        SceneObject animal = Scene.Add(new SceneObject("Animal") { Tag = "Animal", Position = new Vector3(-0.6f, 0, 4) });
        animal.Add(new BoxCollider { Size = new Vector3(1, 4, 0.2f) });
        SceneObject fence = Scene.Add(new SceneObject("Fence") { Position = new Vector3(0.6f, 0, 4) });
        fence.Add(new BoxCollider { Size = new Vector3(1, 4, 0.2f) });
        var drip = new SceneObject("Drip");
        drip.Add(new SpherePainter());
        var water = new SceneObject("Water");
        water.Add(new ParticleSystem
        {
            Loops = true,
            Recipe = new() { Rate = 600, Life = 2, Speed = 30, Shape = EmitterShape.Cone(Vector3.Forward, degrees: 20), HitLayers = LayerMask.All },
        });
        // Each drip lives 5 seconds and the run lasts 1.5, so none can expire. That is why the
        // active list sits at its cap and the cache stays empty.
        EsWashDrips drips = water.Add(new EsWashDrips { dripPrefabe = drip, lifeTime = new Vector2(5, 5), minSpawnTimeDelay = 0 });
        Scene.Add(water);

        game.Run(1.5f);

        Assert.Equal(drips.maxActiveCount, drips.activeDrips.Count);
        Assert.All(drips.activeDrips, each => Assert.Equal(animal, each.Paint.Owner.Parent));
        Assert.Empty(drips.cachedDrips);
    });

    /// <summary>
    /// Steps a world by hand and compares the changes felt by the rumble device with the spells of
    /// water.
    /// </summary>
    [Fact]
    public void TheHoseHumsOnceForEachSpellOfWaterAndFallsQuietWithIt() => Playtest.Isolated.Run(() =>
    {
        var pad = new Pad();
        using var world = new World(new Host { Rumble = pad });
        SceneObject hose = Scene.Add(new SceneObject("Hose"));
        hose.Add(new PipeOnOffController
        {
            vibroPattern = new VibroPatternConfig { CurrentPattern = VibroPatternConfig.PatternType.ContinuousHaptic, ContinuousDuration = 60 },
        });
        var spot = new Vector2(300, 900);

        // Gives the game a few frames after each touch, so that every change is noticed before the
        // next one.
        void Frames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                world.Step();
            }
        }

        Frames(5);
        world.TouchScreen.Press(1, spot);
        Frames(5);
        world.TouchScreen.Press(2, spot);
        Frames(5);
        world.TouchScreen.Release(2, spot);
        Frames(5);
        world.TouchScreen.Release(1, spot);
        Frames(5);
        world.TouchScreen.Press(1, spot);
        Frames(5);
        // The finger is still down here, so the hum has to stop because of the hose and not
        // because of a release.
        hose.ActiveSelf = false;
        Frames(5);

        // A second finger neither restarts nor stops it; lifting the last finger and turning the hose off both do.
        Assert.Equal([true, false, true, false], pad.Felt);
    });

    /// <summary>Held on a spot of the ground near the hose, in the middle or at the back, the water lands on it.</summary>
    [Theory]
    [InlineData(2, 0.6f)]
    [InlineData(-2, 2.2f)]
    [InlineData(1.2f, 4.6f)]
    public void TheJetLandsWhereTheFingerPoints(float x, float z) => Playtest.Isolated.Run(() =>
    {
        const float HoldSeconds = 1.5f;
        const int Frames = 20;
        // The allowed miss as a share of the screen's height, so the check is equally strict at
        // any resolution.
        const float MostMiss = 0.05f;

        using Playtest.Playthrough run = Framing.Start("ShowerFirstSplash", 9f / 16);
        run.Player.WaitUntil(() => Scene.Find<PipeOnOffController>() is { Owner.IsActive: true }, what: "the hose");
        // The elephant stands still, so that it keeps out of the way to the spot.
        foreach (Component walker in Scene.FindAll<EsAnimalAIController>(includeInactive: true))
        {
            walker.Enabled = false;
        }

        Vector2 finger = Playtest.Player.Sees(new Vector3(x, 0, z));
        run.Player.Press(finger);
        run.Player.Wait(HoldSeconds);

        ParticleSystem jet = Scene.Find<EsWashDrips>(includeInactive: true)!.Require<ParticleSystem>();
        List<Vector2> landed = [];
        // Hits are gathered only after the hold, which keeps the water of the first 1.5 seconds
        // out of the mean.
        for (int frame = 0; frame < Frames; frame++)
        {
            run.Player.WaitFrame();
            // Each hit is projected to the screen, because the finger's position is known there
            // and the camera's angle then counts as it does for a player.
            landed.AddRange(jet.Hits.Select(hit => Playtest.Player.Sees(hit.Point)));
        }

        // Checked before the mean, since dividing by a count of zero would give NaN and a
        // misleading message.
        Assert.NotEmpty(landed);
        // The jet scatters, so its average is held to the finger; single drops may land further
        // off.
        Vector2 mean = landed.Aggregate(Vector2.Zero, (sum, point) => sum + point) / landed.Count;
        Assert.True(Vector2.Distance(mean, finger) < MostMiss * Screen.Height, $"the water lands at {mean}, the finger is at {finger}");
    });

    /// <summary>
    /// Makes a skin whose mask has the same amount of red everywhere. The mask is filled before the
    /// counter is added, so the counter cannot read it unpainted.
    /// </summary>
    private static PaintableSkin Skin(float dirt)
    {
        SceneObject owner = Scene.Add(new SceneObject("Skin"));
        owner.Add(new MeshRenderer { Mesh = new Mesh { Positions = [Vector3.Zero, Vector3.One, Vector3.UnitX] } });
        PaintableSkin skin = owner.Add(new PaintableSkin());
        skin.Mask.Fill(PaintChannel.Red, dirt);
        owner.Add(new ChannelCounter());
        return skin;
    }

    /// <summary>
    /// Builds an animal in a walkable yard of 10 by 10 around the origin, with the animator
    /// parameters its driver uses, and returns its brain with the part that feels water.
    /// </summary>
    private static (EsAnimalAIController, OnParticleCollisionObserver) Animal(EsAnimalAIController.State start)
    {
        Scene.Add(new SceneObject("Yard")).Add(new WalkableArea { Map = new WalkableMap().Area(new Rect(-5, -5, 10, 10)) });
        var animal = new SceneObject("Animal");
        AnimatorGraph graph = new AnimatorGraph()
            .Floats(EsAnimalController.SPEED_KEY, EsAnimalController.ROTATION_KEY)
            .Triggers(
                EsAnimalController.SOMERSAULT_KEY,
                EsAnimalController.HIDE_ACTION_LEFT_KEY,
                EsAnimalController.SELF_WATER_ACTION_KEY,
                EsAnimalController.STAND_ACTION_ACTION_KEY,
                EsAnimalController.SHAKE_ACTION_ACTION_KEY,
                EsAnimalController.FALL_ACTION_KEY,
                EsAnimalController.FINISH_ACTION_KEY,
                EsAnimalController.RESET_KEY);
        graph.Empty();
        animal.Add(new Animator { Graph = graph });
        NavigationAgent agent = animal.Add(new NavigationAgent());
        EsAnimalController driver = animal.Add(new EsAnimalController());
        animal.AddChild("Body").Add(new SphereCollider());
        EsAnimalAIController ai = animal.Add(new EsAnimalAIController
        {
            navMeshAgent = agent,
            animalController = driver,
            startState = start,
        });
        Scene.Add(animal);
        // The helper gives the body only a collider; the observer is put there by the game's own
        // components, so it is fetched after the animal has entered the scene.
        return (ai, animal.Children[0].Require<OnParticleCollisionObserver>());
    }

    /// <summary>
    /// Stands in for a gamepad and keeps, in order, whether each call turned the motors on or off.
    /// The strengths and the duration are dropped.
    /// </summary>
    private sealed class Pad : IRumbleDevice
    {
        public List<bool> Felt { get; } = [];

        public void Rumble(float heavyMotor, float lightMotor, float seconds) => Felt.Add(heavyMotor + lightMotor > 0);
    }
}
