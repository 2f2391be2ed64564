/*
 * Plays grooming levels by simulated pointer and checks what the shaving, camera, trash and hint
 * components report. Each test runs inside Isolated.Run, makes its own playthrough with Start, and
 * then looks components up through the static Scene. FacingTufts supplies tufts to press, and
 * Player.Sees turns their world positions into pixels for the camera as it stands, so a pixel goes
 * stale once the camera turns. AttachedTufts gives a second count of the wool, against which the
 * controller's own counter is checked.
 */
using Alpaca_haircut_objects;
using KeepersDay.Playtest;
using RizidaDezuvadOre;

namespace KeepersDay.Game.Tests;

public sealed class AlpacaGroomingTests
{
    [Fact]
    public void AFingerHeldStillKeepsShavingAndEveryTuftIsCountedOnce() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AlpacaFirstCut");
        WoolFallController shave = Scene.Find<WoolFallController>()!;

        run.Player.Press(Player.Sees(FacingTufts()[0].Position));
        run.Player.Wait(0.1f);
        int early = shave.CurrentFallWool;
        // The press is held through a 40-pixel move and a second of rest, so the second count
        // covers both.
        run.Player.MoveTo(run.Player.Position + new Vector2(40, 0), 0.2f);
        run.Player.Wait(1);
        int later = shave.CurrentFallWool;
        run.Player.Release();

        Assert.True(early > 0 && later > early, $"{early} then {later} tufts fell");
        // Fallen and attached tufts must add up to the total. A tuft counted twice would push the
        // counter above the difference.
        Assert.Equal(shave.TottalCountWool - AttachedTufts().Length, shave.CurrentFallWool);
    });

    [Fact]
    public void FinishingTheShaveDropsTheRestOntoTheStandWithoutCountingAnyTwice() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AlpacaFirstCut");
        WoolFallController shave = Scene.Find<WoolFallController>()!;

        run.Shell.BotForLevel().Win();
        run.Player.Wait(2);

        // With no tuft attached, the counter must equal the total exactly; more would mean that
        // some were counted both while shaving and at the finish.
        Assert.Empty(AttachedTufts());
        Assert.Equal(shave.TottalCountWool, shave.CurrentFallWool);
        Assert.False(shave.IsActiveAndEnabled);

        // The vacuum must be able to reach all but a few.
        WoolFallRiged[] loose = [.. Scene.FindAll<WoolFallRiged>()];
        // A tuft has left the stand when it is over 1.6 units from the world's vertical axis or
        // below height zero. With 200 loose tufts, up to 10 may do so.
        int outside = loose.Count(wool => wool.Owner.Position.XZ.Length() > 1.6f || wool.Owner.Position.Y < 0);
        Assert.True(outside <= 0.05f * loose.Length, $"{outside} of {loose.Length} tufts left the stand");
    });

    [Fact]
    public void ADragBesideTheAlpacaTurnsTheCameraAndCutsNothing() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AlpacaFirstCut");
        WoolFallController shave = Scene.Find<WoolFallController>()!;
        SceneObject camera = Camera.Main!.Owner;
        Quaternion before = camera.Rotation;

        // From beside the alpaca onto the coat: the whole stroke turns the camera.
        run.Player.Press(Player.At(0.2f, 0.3f));
        run.Player.MoveTo(Player.Sees(Salon()), 0.6f);
        run.Player.Wait(0.5f);
        run.Player.Release();

        Assert.NotEqual(before, camera.Rotation);
        // The stroke ends on the alpaca and rests there for half a second, so a zero count shows
        // that where the press began decides what the whole drag does.
        Assert.Equal(0, shave.CurrentFallWool);
    });

    [Fact]
    public void DraggingKeepsThePitchWithinItsLimits() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AlpacaFirstCut");
        RotationCamera orbit = Scene.Find<RotationCamera>()!;
        Vector2 limits = orbit.RotationCameraSettings.clampRotationX;
        float distance = Vector3.Distance(orbit.Owner.Position, orbit.RotationCameraSettings.rotationPoint);

        foreach (float drag in new[] { 0.5f, -0.7f })
        {
            // Centres the drag on mid-height so that both ends stay on the screen: 0.5 runs from
            // 0.25 to 0.75, and -0.7 from 0.85 to 0.15.
            Vector2 from = Player.At(0.15f, 0.5f - drag / 2);
            run.Player.Drag(from, from + new Vector2(0, drag * Screen.Height), 0.4f);
            // Brings angles above 180 to their negative equals, so that 350 becomes -10 and can be
            // compared with limits on both sides of zero.
            float pitch = orbit.Owner.Euler.X > 180 ? orbit.Owner.Euler.X - 360 : orbit.Owner.Euler.X;
            Assert.InRange(pitch, limits.X - 0.01f, limits.Y + 0.01f);
            // Orbiting may change the angle but not the distance from the rotation point, here to
            // three decimals.
            Assert.Equal(distance, Vector3.Distance(orbit.Owner.Position, orbit.RotationCameraSettings.rotationPoint), 3);
        }
    });

    [Fact]
    public void TheInnerLayerStaysShutWhileTheFingerIsOnTheOuterOne() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AlpacaPatchwork");

        run.Player.Press(Player.Sees(FacingTufts()[0].Position));
        run.Player.Wait(0.3f);
        // Sampled before the release, since the rule concerns only the time the finger is down.
        bool innerFell = Scene.FindAll<WoolFallRiged>().Any(wool => wool.IsBeenFalling && wool.Owner.Tag == WoolFallController.Layer2Tag);
        run.Player.Release();

        Assert.False(innerFell);
        // Proves that the press did cut something; without this, a press that missed would pass
        // the check above.
        Assert.True(Scene.Find<WoolFallController>()!.CurrentFallWool > 0);
    });

    [Fact]
    public void TrashFallsOutOnceAtATapAndNeverAtADrag() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AlpacaMuddyWalk");
        TrashObjectController trash = Scene.Find<TrashObjectController>()!;
        run.Player.WaitUntil(() => trash.IsActiveAndEnabled);
        // Picks the trash whose up axis points most nearly at the camera, as the likeliest to be
        // in plain sight.
        TrashObject target = Scene.FindAll<TrashObject>().MaxBy(each => Vector3.Dot(each.Owner.Up, -Camera.Main!.Owner.Forward))!;
        Vector2 pixel = Player.Sees(target.Owner.ToWorld(target.Require<SphereCollider>().Center));

        // From a place beside it where no other thing is caught.
        Vector2 start = new[] { new Vector2(-120, 0), new Vector2(120, 0), new Vector2(0, -120), new Vector2(0, 120) }
            .Select(offset => pixel + offset)
            .First(place => !(Physics.Raycast(Camera.Main!.ScreenToRay(place), out RayHit hit, 100) && hit.Object.Get<TrashObject>() is not null));
        // The drag ends on the trash itself, so only the 120 pixels of travel tell it from a tap.
        // The search for a start throws if all four places are taken by trash.
        run.Player.Drag(start, pixel, 0.3f);
        Assert.Equal(0, trash.ActivatedObjectsCount);

        // The pixel is worked out again because the drag may have turned the camera.
        pixel = Player.Sees(target.Owner.ToWorld(target.Require<SphereCollider>().Center));
        run.Player.Tap(pixel);
        // The second tap on the same place must not raise the count to two.
        run.Player.Tap(pixel);
        run.Player.Wait(1);

        Assert.Equal(1, trash.ActivatedObjectsCount);
        Assert.False(target.Require<RigidBody>().IsKinematic);

        // Picked out, it does not stay lying on the stand.
        run.Player.Wait(1.5f);
        Assert.False(target.Owner.IsActive);
    });

    [Fact]
    public void AQuickStrokeCutsAllAlongItsWayAndNotOnlyWhereItsFramesFell() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AlpacaFirstCut");
        SceneObject[] facing = FacingTufts();
        Vector2 from = Player.Sees(facing[0].Position);
        // The facing tuft farthest from the first on the screen gives the longest stroke
        // available.
        Vector2 to = Player.Sees(facing.MaxBy(tuft => Vector2.Distance(Player.Sees(tuft.Position), from))!.Position);
        Assert.True(Vector2.Distance(from, to) > 0.06f * Screen.Height, $"the stroke is {Vector2.Distance(from, to)} px");
        Vector2 middle = (from + to) / 2;
        SceneObject between = facing.MinBy(tuft => Vector2.Distance(Player.Sees(tuft.Position), middle))!;
        // Keeps the checked tuft clear of both ends. On a screen 1000 pixels high the stroke is
        // over 60, so its middle is over 30 from either end; a tuft within 15 of the middle is
        // then over 15 from both.
        Assert.True(Vector2.Distance(Player.Sees(between.Position), middle) < 0.015f * Screen.Height);

        // One frame from the one end of the stroke to the other, as a quick flick goes.
        run.Player.Press(from);
        run.Player.WaitFrame();
        // Moves the touch directly, because the whole way must be covered between two frames with
        // no positions in between.
        run.World.TouchScreen.Move(0, to);
        run.Player.WaitFrame();
        run.World.TouchScreen.Release(0, to);
        run.Player.WaitFrame();

        Assert.True(between.Require<WoolFallRiged>().IsBeenFalling);
    });

    [Fact]
    public void LateInTheShaveTheWoolLeftGlowsWhileTheClippersRest() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AlpacaFirstCut");
        WoolFallController shave = Scene.Find<WoolFallController>()!;
        run.Player.WaitUntil(() => shave.IsActiveAndEnabled);
        // The tufts out of sight go first, so that some in sight are left to cut.
        SceneObject[] facing = FacingTufts();
        // Puts the facing tufts at the end of the array, so Take uses them up last and the final
        // element is one the camera can see.
        WoolFallRiged[] attached = [.. AttachedTufts().Except(facing).Concat(facing).Select(tuft => tuft.Require<WoolFallRiged>())];
        // Stops at 92% of the count the stage aims for. With a factor of 0.9 and 100 tufts, 82
        // fall and the stage still has wool to wait for.
        foreach (WoolFallRiged wool in attached.Take((int)(0.92f * shave.woolFallTargetFactor * shave.TottalCountWool)))
        {
            wool.StartFall(false);
        }

        WoolFallRiged left = attached[^1];
        // Keeps the material object itself, because the glow is recognised by the renderer holding
        // a different one: still the same after half a second, replaced two seconds later.
        Material coat = left.Renderer!.Material!;
        run.Player.Wait(0.5f);
        Assert.Same(coat, left.Renderer!.Material);

        run.Player.Wait(2);
        Assert.NotSame(coat, left.Renderer!.Material);
        Assert.True(Scene.Find<WoolLeftGlow>()!.IsShowing);

        run.Player.Press(Player.Sees(left.Owner.Position));
        run.Player.Wait(0.2f);
        run.Player.Release();
        // Checked straight after the release with no further wait, so the cut itself must have
        // ended the glow.
        Assert.False(Scene.Find<WoolLeftGlow>()!.IsShowing);
    });

    [Fact]
    public void AFirstLevelShowsHowToWorkTheRunningStageUntilTheFirstStrokeWorks() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AlpacaFirstCut");
        WoolFallController shave = Scene.Find<WoolFallController>()!;
        run.Player.Wait(0.2f);
        // The hints of the other two stages must stay hidden while clipping is the running stage.
        Assert.True(Hint("Clipping hint").ActiveSelf);
        Assert.False(Hint("Picking hint").ActiveSelf);
        Assert.False(Hint("Scrubbing hint").ActiveSelf);

        run.Player.Press(Player.Sees(FacingTufts()[0].Position));
        run.Player.Wait(0.3f);
        run.Player.Release();
        run.Player.Wait(1);

        Assert.True(shave.CurrentFallWool > 0);
        Assert.False(Hint("Clipping hint").ActiveSelf);
    });

    private static Vector3 Salon() => new(0, 1, 0);

    /// <summary>
    /// Inactive objects are searched too, since the tests also ask about hints that are hidden.
    /// </summary>
    private static SceneObject Hint(string name) => Scene.FindNamed(name, includeInactive: true)!;

    /// <summary>
    /// Counts inactive tufts as well, so that wool which is merely switched off still shows up as
    /// not yet fallen.
    /// </summary>
    private static SceneObject[] AttachedTufts() =>
        [.. Scene.FindAll<WoolFallRiged>(includeInactive: true).Where(wool => !wool.IsBeenFalling).Select(wool => wool.Owner)];

    /// <summary>Outer tufts that the camera sees face on, nearest the middle of the screen first.</summary>
    private static SceneObject[] FacingTufts()
    {
        Camera camera = Camera.Main!;
        // A dot product above 0.8 keeps tufts whose up axis is within about 37 degrees of the
        // direction to the camera.
        return [.. AttachedTufts()
            .Where(tuft => tuft.Tag == "" && Vector3.Dot(tuft.Up, (camera.Owner.Position - tuft.Position).Normalized) > 0.8f)
            .OrderBy(tuft => Vector2.Distance(Player.Sees(tuft.Position), Screen.Size / 2))];
    }

    /// <summary>
    /// Returns once the scene is there, as the lookups that follow need its objects. The caller
    /// disposes of the run.
    /// </summary>
    private static Playthrough Start(string scene)
    {
        var run = new Playthrough(Setup.For(scene));
        run.Shell.WaitForScene();
        return run;
    }
}
