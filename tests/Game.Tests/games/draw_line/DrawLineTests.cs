/*
 * Plays the line-drawing levels as a player would and reads the outcome from the singleton
 * DrawLineAnimals.DrawLine.Instance and from searches of the scene. A test starts a named scene
 * inside Isolated.Run, acts through run.Player, run.Shell or a direct call into the game, lets
 * time pass, and then asserts. Start returns once a keeper exists and the camera has stopped
 * blending, which matters because Player.Sees turns world positions into screen positions. The two
 * framing theories go through Framing.Start with a screen shape instead, wait for the same two
 * conditions before measuring a stage, and step to the next one with ActiveNewCam.
 */
using DrawLineAnimals;
using HippoFeeding;
using KeepersDay.Content.Games;
using KeepersDay.Content.Games.DrawLine;
using KeepersDay.Playtest;
using Shared.SoundPart;

namespace KeepersDay.Game.Tests;

public sealed class DrawLineTests
{
    private static DrawLineAnimals.DrawLine Drawing => DrawLineAnimals.DrawLine.Instance!;

    /// <summary>
    /// Looked up afresh on each use, so it follows Drawing.Keeper when that changes. A test that
    /// must go on speaking of the same man keeps him in a local.
    /// </summary>
    private static SceneObject Keeper => Drawing.Keeper!.Owner;

    [Fact]
    public void ALineDrawnFromTheKeeperIsWalkedAndAPressFarFromHimDrawsNothing() => Isolated.Run(() =>
    {
        using Playthrough run = Start("DrawLineRakes");
        // Taken before he walks, because the later positions are measured from where he began.
        Vector3 home = Keeper.Position;

        // This stroke begins 2 m to the side and 2 m forward, about 2.8 m from him, so it does not
        // start on the keeper. IsDrawing must still hold afterwards, or the real stroke below
        // could not be drawn.
        run.Player.Drag(Player.Sees(home + new Vector3(2, 0, 2)), Player.Sees(home + new Vector3(2, 0, 4)));
        Assert.True(Drawing.IsDrawing);

        run.Player.Press(Player.Sees(home));
        run.Player.MoveTo(Player.Sees(home + new Vector3(1.5f, 0, 1.5f)), 0.4f);
        // Read while the finger is still down: the slow move has to leave a trail of points, not
        // just its two ends.
        Assert.True(Drawing.FingerPositions.Count > 4);
        run.Player.Release();
        run.Player.Wait(1.2f);

        // The target is about 2.1 m from home, so a keeper who never set off would fail the 0.4 m
        // tolerance by far.
        Assert.True(Vector3.Distance(Keeper.Position, home + new Vector3(1.5f, 0, 1.5f)) < 0.4f, $"he stands at {Keeper.Position}");
        Assert.True(Drawing.IsDrawing);
    });

    [Fact]
    public void AStrokeDroppedByAResetTakesItsDrawingSoundWithIt() => Isolated.Run(() =>
    {
        using Playthrough run = Start("DrawLineRakes");
        SoundEventReceiver receiver = Drawing.soundEventReceiver!;

        run.Player.Press(Player.Sees(Keeper.Position));
        run.Player.MoveTo(Player.Sees(Keeper.Position + new Vector3(0.8f, 0, 0.8f)), 0.2f);
        Assert.True(receiver.IsPlay(Drawing.soundDrawLine));

        // The reset comes while the finger is still pressed, so the silence asserted below cannot
        // be owed to the release. The release at the end merely finishes the gesture.
        Drawing.ResetAds();
        run.Player.WaitFrame();

        Assert.False(receiver.IsPlay(Drawing.soundDrawLine));
        run.Player.Release();
    });

    [Fact]
    public void AHazardKnocksTheKeeperOverAndHeStartsAgainWithFreshMeat() => Isolated.Run(() =>
    {
        using Playthrough run = Start("DrawLineRakes");
        // Held so that the man who fell can be told from whoever Drawing.Keeper names after the
        // restart.
        ManAnimationController first = Drawing.Keeper!;
        run.Shell.BotForLevel().Lose();
        run.Player.Wait(3.5f);

        Assert.Equal(1, run.Shell.Losses);
        Assert.False(first.IsAlive());
        Assert.False(Drawing.Keeper!.IsStopped);
        Assert.True(Drawing.IsDrawing);
        // Nine children make an untouched meal; the meal test below counts the same nine when it
        // is served and none once it is eaten.
        Assert.Equal(9, Drawing.Keeper.Owner.GetAllInChildren<MeatCollisionWater>()[0].Owner.ChildCount);
    });

    [Fact]
    public void APreviewKeepersFallFailsNothing() => Isolated.Run(() =>
    {
        using Playthrough run = Start("DrawLineRakes");
        MiniGame game = Catalogue.Games.First(each => each.Folder == "draw_line");
        // Spawned 20 m up, clear of the level's own keeper and hazards.
        SceneObject preview = Scene.Spawn(game.CreatePreview(), new Vector3(0, 20, 0), Quaternion.Identity);
        run.Player.Wait(0.5f);
        ManAnimationController walker = preview.GetInChildren<ManAnimationController>()!;

        // The trigger is called by hand with a real rake's collider, since the preview touches
        // none up there. The walker must stop, which shows that he reacted, while the level
        // records no loss and can still be drawn on.
        walker.OnTriggerEnter(Scene.FindNamed("Rake")!.Require<Collider>());
        run.Player.Wait(4);

        Assert.Equal(0, run.Shell.Losses);
        Assert.True(walker.IsStopped);
        Assert.True(Drawing.IsDrawing);
    });

    [Fact]
    public void AFailEffectBringsBackOnlyARoundEffectThatItHid() => Isolated.Run(() =>
    {
        using Playthrough run = Start("DrawLineProwlers");
        // The tag and the component are both asked for, so an object that has just one of them is
        // passed over.
        AnimationControllerDrawLine lion = Scene.Objects().First(each => each.Tag == AnimationControllerDrawLine.LionTag && each.Get<AnimationControllerDrawLine>() is not null).Require<AnimationControllerDrawLine>();
        SceneObject template = Scene.Objects(includeInactive: true).First(each => each.Get<PoolName>()?.Name == "Puff");
        SceneObject effect = ObjectPool.Instance!.SpawnFromPool("Puff", template, lion.Owner.Position, Quaternion.Identity)!;
        lion.SetParticle = effect;
        // The effect has to run out and go inactive before the failure. Only then does the last
        // assertion tell apart an effect the failure hid, which may come back, from one that was
        // already gone.
        run.Player.WaitUntil(() => !effect.ActiveSelf, what: "the effect to go back to the pool");

        FailUI.IsFail!(true);
        run.Player.Wait(2.5f);

        Assert.False(effect.ActiveSelf);
    });

    [Fact]
    public void TheDinerEatsTheWholeMealBeforeTheNextStageBegins() => Isolated.Run(() =>
    {
        using Playthrough run = Start("DrawLineRakes");
        CameraDrawLine stages = Scene.Find<CameraDrawLine>()!;
        // Kept from before the finish so that the meal he carries himself can be left out of the
        // served ones.
        SceneObject keeper = Keeper;

        // As the keeper's arrival at the goal does.
        DrawLineAnimals.DrawLine.Finish!(true);
        run.Player.Wait(0.2f);
        // Copied into an array at once, so the final check looks at these same meals and not at
        // whatever a new search would find in the next stage.
        MeatCollisionWater[] served = [.. Scene.FindAll<MeatCollisionWater>().Where(meal => !meal.Owner.IsWithin(keeper))];
        Assert.NotEmpty(served);
        Assert.All(served, meal => Assert.Equal(9, meal.Owner.ChildCount));

        // The wait ends as soon as the stage number turns to 2, so a meal still being eaten at
        // that moment fails the assertion that follows.
        run.Player.WaitUntil(() => stages.CurrentStage == 2, patience: 10, what: "the next stage");
        Assert.All(served, meal => Assert.Equal(0, meal.Owner.ChildCount));
    });

    /// <summary>
    /// The showers' stages are seen whole on every shape of screen, the elephants at the sides too, and the keeper no
    /// smaller than a share of the picture's height that a player can make out.
    /// </summary>
    [Theory]
    [InlineData(9f / 21, 0.05f)]
    [InlineData(9f / 16, 0.065f)]
    [InlineData(3f / 4, 0.085f)]
    public void EachShowerStageIsSeenWholeAndTheKeeperLarge(float aspect, float keeperHeight) => Isolated.Run(() =>
    {
        const float KeeperTall = 1.5f;
        // How far from the keeper along x an elephant may stand and still count as belonging to
        // his stage.
        const float StageReach = 10;
        using Playthrough run = Framing.Start("DrawLineShowers", aspect);
        CameraDrawLine stages = Scene.Find<CameraDrawLine>()!;
        var seen = new List<float>();
        for (int stage = 0; stage < 2; stage++)
        {
            // After a change of stage the keeper may be stopped and the camera on its way;
            // measuring then would judge a view that the player sees only in passing.
            run.Player.WaitUntil(() => Drawing.Keeper is { IsStopped: false } && !Scene.Find<CameraOperator>()!.IsBlending, what: "the stage");
            // The stages stand side by side, far apart, each with its own elephants.
            foreach (SceneObject elephant in Scene.Objects().Where(each => each.Tag == AnimationControllerDrawLine.CuriousTag
                && MathF.Abs(each.Position.X - Keeper.Position.X) < StageReach))
            {
                Framing.AssertWhollyInView(elephant.GetInChildren<SkinnedMeshRenderer>()!.Owner);
            }

            Vector3 foot = Keeper.Position;
            Framing.AssertInView(foot, "the keeper's feet");
            Framing.AssertInView(foot + Vector3.Up * KeeperTall, "the keeper's hat");
            // The share is the screen distance from feet to hat over the screen's height. On a
            // picture 1000 high, feet at 300 and hat at 370 give 0.07, enough for the 9:16 row's
            // 0.065 but not for the 0.085 of 3:4.
            seen.Add((Player.Sees(foot + Vector3.Up * KeeperTall).Y - Player.Sees(foot).Y) / Screen.Height);

            // As the keeper's arrival does, and then the stage's pause.
            stages.ActiveNewCam(true);
            run.Player.Wait(3);
        }

        Assert.All(seen, height => Assert.True(height >= keeperHeight, $"the keeper is {height:P1} of the picture's height"));
    });

    /// <summary>
    /// Pairs four levels with three screen shapes, which makes twelve cases.
    /// </summary>
    public static TheoryData<string, float> LevelsAndShapes()
    {
        var cases = new TheoryData<string, float>();
        foreach (string level in (string[])["DrawLineRakes", "DrawLinePond", "DrawLineProwlers", "DrawLineShowers"])
        {
            foreach (float aspect in (float[])[9f / 21, 9f / 16, 3f / 4])
            {
                cases.Add(level, aspect);
            }
        }

        return cases;
    }

    /// <summary>
    /// On every stage the keeper at his start is not seen much nearer than the diner: the view stands far enough back
    /// that he does not loom in the foreground, his start no more than so many times nearer the eye than the goal.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelsAndShapes))]
    public void NoStageShowsTheKeeperLoomingInTheForeground(string scene, float aspect) => Isolated.Run(() =>
    {
        const float MostNearer = 1.85f;
        using Playthrough run = Framing.Start(scene, aspect);
        CameraDrawLine stages = Scene.Find<CameraDrawLine>()!;
        // The opening stage has no entry of its own here, so one is added to the entries flagged
        // newLvl: two flagged entries mean three passes of the loop.
        int count = 1 + stages.CamObjects.Count(stage => stage.newLvl);
        var nearer = new List<float>();
        for (int stage = 0; stage < count; stage++)
        {
            run.Player.WaitUntil(() => Drawing.Keeper is { IsStopped: false } && !Scene.Find<CameraOperator>()!.IsBlending, what: "the stage");
            Vector3 eye = Camera.Main!.Owner.Position;
            // Both points are raised by 1 m, so bodies are compared and not the ground beneath
            // them. With the goal 18.5 m from the eye and the keeper 10 m, the ratio is 1.85, the
            // largest that still passes.
            nearer.Add(Vector3.Distance(eye, Drawing.StopPoint.Position + Vector3.Up) / Vector3.Distance(eye, Keeper.Position + Vector3.Up));

            // As the keeper's arrival does, and then the stage's pause.
            stages.ActiveNewCam(true);
            run.Player.Wait(3);
        }

        // Checked after the loop, so a failure message can list the ratios of the whole level.
        Assert.All(nearer, ratio => Assert.True(ratio <= MostNearer, $"the keeper's start is {ratio:F2} times nearer than the goal, stages {string.Join(", ", nearer.Select(r => r.ToString("F2")))}"));
    });

    /// <summary>
    /// The caller owns the playthrough and must dispose it.
    /// </summary>
    private static Playthrough Start(string scene)
    {
        var run = new Playthrough(Setup.For(scene));
        run.Shell.WaitForScene();
        // Instance may still be null while the scene comes up, hence the null-conditional access.
        run.Player.WaitUntil(() => DrawLineAnimals.DrawLine.Instance?.Keeper is not null && !Scene.Find<CameraOperator>()!.IsBlending);
        return run;
    }
}
