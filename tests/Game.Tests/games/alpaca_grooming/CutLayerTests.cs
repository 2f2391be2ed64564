/*
 * Tests cutting of the undercoat through the paint mask, the shed snippets, the trimmer's sound
 * and the blade's enabled state. StartShaving waits until the shave controller is active,
 * BareUndercoat then finds two places clear of tufts, and Stroke moves a finger that the test has
 * already pressed between them. Other tests raise the cut event themselves, read the mask by
 * coordinate, or work the tuning tools.
 */
using Alpaca_haircut_objects;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

public sealed class CutLayerTests
{
    [Fact]
    public void HoldingOnTheUndercoatCutsItShedsCountedSnippetsAndStopsOnceTheFingerRests() => Isolated.Run(() =>
    {
        using Playthrough run = StartShaving("AlpacaTuning");
        WoolFallController shave = Scene.Find<WoolFallController>()!;
        PaintableSkin coat = Scene.Find<CutMaterialsController>()!.paintableTexture!;
        SoundSource trimmer = Scene.Find<CutAudioSourceController>()!.trimmerSource;
        (Vector2 pixel, Vector2 far, int vertex) = BareUndercoat(coat);

        run.Player.Press(pixel);
        bool buzzing = false;
        // The sound flag is latched at each check, so the trimmer need not be playing at the
        // moment the fourth snippet appears. The result of the stroke is ignored here, because the
        // assertions below say which part failed.
        Stroke(run, pixel, far, () => (buzzing |= trimmer.IsPlaying) && SnippetCount() >= 4);
        int snippets = SnippetCount();
        int counted = shave.CurrentFallWool;

        // Resting on one place cuts for a moment only; then the snippets and the trimmer stop.
        run.Player.Wait(1);
        // Snippets may still appear during the first second of rest; from this count on, there
        // must be no more for half a second.
        int restingSnippets = SnippetCount();
        run.Player.Wait(0.5f);

        Assert.True(coat.Mask.Get(vertex, PaintChannel.Red) > 0.5f, "the coat under the press was not cut");
        Assert.True(snippets >= 4 && buzzing, $"{snippets} snippets, trimmer playing: {buzzing}");
        // The counter may exceed the snippets, because fallen tufts go into it too.
        Assert.True(counted >= snippets, $"{counted} pieces counted for {snippets} snippets");
        Assert.Equal(restingSnippets, SnippetCount());
        Assert.False(trimmer.IsPlaying);
        Assert.True(Scene.Find<CutWoolFloorController>()!.texturesToClear[0].Mask.Sum(PaintChannel.Red) > 0, "no wool settled on the mat");
        run.Player.Release();
    });

    [Fact]
    public void WhileTuftsFallTheBladeIsHeldBackForAMoment() => Isolated.Run(() =>
    {
        using Playthrough run = StartShaving("AlpacaTuning");
        CutInput cut = Scene.Find<CutInput>()!;
        PaintableSkin coat = Scene.Find<CutMaterialsController>()!.paintableTexture!;
        var reports = new List<bool>();
        // Records each report in order, so a test can ask whether any was true or what the latest
        // one said.
        cut.OnCutHair += reports.Add;
        (Vector2 pixel, Vector2 far, _) = BareUndercoat(coat);

        run.Player.Press(pixel);
        run.Player.WaitFrame();
        cut.ForbidDraw();
        // Drops the reports made by the press itself, so that only those after ForbidDraw are
        // judged.
        reports.Clear();
        // Stays inside the hold: with a delay of 0.5 seconds this looks after 0.4.
        run.Player.Wait(cut.allowChangeDelay * 0.8f);
        bool heldBack = !reports.Contains(true) && !cut.paintable!.Enabled;

        Assert.True(heldBack);
        // Fresh strokes are needed to see the blade return, since a finger at rest soon stops
        // cutting.
        Assert.True(Stroke(run, pixel, far, () => reports.Contains(true)), $"the blade did not come back: {reports.Count} reports, at {run.Player.Position} from {pixel}");
        Assert.True(cut.paintable!.Enabled);
        run.Player.Release();
    });

    [Fact]
    public void AShaveStageThatEndsInMidStrokeSilencesAndStopsTheCut() => Isolated.Run(() =>
    {
        using Playthrough run = StartShaving("AlpacaTuning");
        WoolFallController shave = Scene.Find<WoolFallController>()!;
        CutInput cut = Scene.Find<CutInput>()!;
        SoundSource trimmer = Scene.Find<CutAudioSourceController>()!.trimmerSource;
        var reports = new List<bool>();
        cut.OnCutHair += reports.Add;
        (Vector2 pixel, Vector2 far, _) = BareUndercoat(Scene.Find<CutMaterialsController>()!.paintableTexture!);

        run.Player.Press(pixel);
        Assert.True(Stroke(run, pixel, far, () => trimmer.IsPlaying && cut.paintable!.Enabled));

        // The stage ends with the finger still down, and the move after it would go on cutting if
        // the blade did not heed the stage.
        shave.Enabled = false;
        run.Player.MoveTo(pixel, 0.3f);

        Assert.False(trimmer.IsPlaying);
        Assert.False(cut.paintable!.Enabled);
        // The last report must be false, so that listeners are told of the stop and are not left
        // with a cut in progress.
        Assert.False(reports[^1]);
        run.Player.Release();
    });

    [Fact]
    public void BurstsCycleThroughTheTemplatesOnPastTheCopiesMadeReady() => Isolated.Run(() =>
    {
        using Playthrough run = StartShaving("AlpacaTuning");
        CutParticleSystem shedding = Scene.Find<CutParticleSystem>()!;
        int ready = shedding.readyPerTemplate * shedding.prefabs.Length;
        // Always asks for more than the ready copies hold. With 12 ready and 5 to a burst, 12 / 5
        // + 2 gives 4 bursts and 20 snippets.
        int bursts = ready / shedding.spawnPerTime + 2;
        Vector3 point = Scene.Find<CutMaterialsController>()!.Owner.Position + Vector3.Up;
        for (int burst = 0; burst < bursts; burst++)
        {
            // Raises the event directly, which sets the number of bursts exactly and leaves the
            // pointer and the coat out of it.
            shedding.cutInput.OnCutHairInPosition!(point, Vector3.Up);
            // Waits half as long again as prefabDelay, so that bursts do not run into each other's
            // delay.
            run.Player.Wait(shedding.prefabDelay * 1.5f);
        }

        WoolFallRiged[] snippets = [.. Scene.FindAll<WoolFallRiged>().Where(wool => wool.Owner.Name == "Snippet")];
        Assert.True(ready > 0 && snippets.Length == bursts * shedding.spawnPerTime, $"{snippets.Length} snippets from {bursts} bursts");
        Assert.All(snippets, each => Assert.True(each.IsBeenFalling));
        // Snippet i must have the colour of template i modulo the number of templates, and the
        // cycle runs on across bursts. The comparison relies on the snippets being found in the
        // order they were made.
        Assert.Equal(
            Enumerable.Range(0, snippets.Length).Select(i => shedding.prefabs[i % shedding.prefabs.Length].FallMaterial!.Color),
            snippets.Select(each => each.FallMaterial!.Color));
    });

    [Fact]
    public void ACoordinateOfOneReadsTheLastTexelOfItsRowAndColumn() => Isolated.Run(() =>
    {
        using Playthrough run = StartShaving("AlpacaTuning");
        CutMaterialsController controller = Scene.Find<CutMaterialsController>()!;
        PaintMask mask = controller.paintableTexture!.Mask;

        // The last texel of the first row is cut; the first of the next row, one past it, is not.
        mask.Set(PaintMask.Width - 1, PaintChannel.Red, 1);
        // Waits a little longer than the controller's checking delay, so that the checks see the
        // texel just set.
        run.Player.Wait(controller.checkTextureDelay + 0.1f);
        Assert.True(controller.CheckIsAbleCutOnTexture(new Vector2(0.1f, 0.1f / controller.textureHeight)));

        // A column of 1 times the width would land one past the row, on the uncut first texel of
        // the next, and give true. False shows that it was held to the last column.
        Assert.False(controller.CheckPixelCondition(1, 0));
        // A height of 1.5 texels falls inside the second row, whose first texel is uncut.
        Assert.True(controller.CheckPixelCondition(0, 1.5f / controller.textureHeight));
        Assert.Equal(controller.CheckPixelCondition(0.9999f, 0.9999f), controller.CheckPixelCondition(1, 1));
    });

    [Fact]
    public void TheTestTuftsLieUprightInRowsAndTheToolsEditTheBladeAndWipeTheCuts() => Isolated.Run(() =>
    {
        using Playthrough run = StartShaving("AlpacaTuning");
        GroundWoolController layout = Scene.Find<GroundWoolController>()!;
        SceneObject[] tufts = [.. layout.Owner.Children];
        // Measures each tuft's depth in tuft sizes and rounds it, so that tiny differences do not
        // split a row.
        float[] rows = [.. tufts.Select(tuft => MathF.Round((tuft.Position.Z - layout.Owner.Position.Z) / layout.defaultSize, 3))];

        // Ten tufts fill three rows of three and leave one over. Groups keep the order in which
        // they first appear, so the short row must come last.
        Assert.Equal([3, 3, 3, 1], rows.GroupBy(row => row).Select(row => row.Count()));
        Assert.All(tufts, tuft => Assert.True(Vector3.Distance(tuft.Up, Vector3.Up) < 1e-4f, $"a test tuft leans to {tuft.Up}"));
        Assert.All(tufts, tuft => Assert.Equal(layout.defaultSize, tuft.LocalScale.X, 4));

        run.Player.TapButton("Tune");
        PointerPainter blade = Scene.Find<CutInput>()!.paintable!;
        TestDrawColor colours = Scene.Find<TestDrawColor>(includeInactive: true)!;
        Assert.Equal(1, blade.Brush.Value);
        colours.ChangeColor();
        colours.ChangeColor();
        Assert.Equal(0, blade.Brush.Value);

        PaintableSkin coat = Scene.Find<CutMaterialsController>()!.paintableTexture!;
        // Fills the mask first, so that a sum of zero can only come from the wipe.
        coat.Mask.Fill(PaintChannel.Red, 1);
        Scene.Find<TestHelper>()!.EraseProgress();
        Assert.Equal(0, coat.Mask.Sum(PaintChannel.Red));
    });

    // Screen pixels a second: a brisk stroke, which keeps reaching coat that the blade has not yet whitened.
    private const float StrokeSpeed = 400;

    // Tufts that fall under the clippers hold the blade back, so the tests cut well away from them.
    private const float ClearOfTufts = 0.3f;
    /// <summary>
    /// Seconds to a step. At 400 pixels a second a step is 20 pixels, and 20 steps make the one
    /// second that a stroke may last.
    /// </summary>
    private const float StrokeStep = 0.05f;
    private const int StrokeSteps = 20;
    /// <summary>
    /// The wished distance in pixels between the two ends; BareUndercoat takes the nearest to it
    /// that has bare coat all along.
    /// </summary>
    private const float StrokeLength = 220;

    /// <summary>Strokes the pressed finger to and fro between two places until something is true, for a second at most.</summary>
    private static bool Stroke(Playthrough run, Vector2 from, Vector2 to, Func<bool> until)
    {
        Vector2 goal = to;
        for (int step = 0; step < StrokeSteps; step++)
        {
            Vector2 at = run.Player.Position;
            float reach = StrokeSpeed * StrokeStep;
            // Turns round within a step of the end, so the finger does not overshoot. It also
            // keeps the direction from being taken over a zero distance, provided the ends lie
            // more than a step apart.
            if (Vector2.Distance(at, goal) <= reach)
            {
                goal = goal == to ? from : to;
            }

            run.Player.MoveTo(at + Vector2.Normalize(goal - at) * reach, StrokeStep);
            if (until())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Snippets carry the same component as tufts, so only their name keeps them out.
    /// </summary>
    private static SceneObject[] AttachedTufts() =>
        [.. Scene.FindAll<WoolFallRiged>().Where(wool => !wool.IsBeenFalling && wool.Owner.Name != "Snippet").Select(wool => wool.Owner)];

    private static int SnippetCount() => Scene.FindAll<WoolFallRiged>().Count(wool => wool.Owner.Name == "Snippet");

    /// <summary>
    /// Two places on the undercoat that the camera sees with no tuft near: the one nearest the middle of the screen,
    /// and one about a stroke away from it.
    /// </summary>
    private static (Vector2 Pixel, Vector2 Far, int Vertex) BareUndercoat(PaintableSkin coat)
    {
        Camera camera = Camera.Main!;
        SceneObject[] tufts = AttachedTufts();
        var bare = new List<(Vector2 Pixel, int Vertex)>();
        // Looks at every third vertex, which spares raycasts and still leaves plenty of places to
        // choose from.
        for (int vertex = 0; vertex < coat.Mask.VertexCount; vertex += 3)
        {
            Vector3 point = coat.PositionOf(vertex);
            Vector2 pixel = Player.Sees(point);
            // A vertex counts when it faces within about 53 degrees of the camera, the ray through
            // its pixel meets the coat within 0.03 of it, and no tuft is near. The distance check
            // rejects vertices hidden behind a nearer part of the coat.
            if (Vector3.Dot(coat.NormalOf(vertex), (camera.Owner.Position - point).Normalized) > 0.6f
                && Physics.Raycast(camera.ScreenToRay(pixel), out RayHit hit, triggers: false) && hit.Object == coat.Owner
                && Vector3.Distance(hit.Point, point) < 0.03f && tufts.All(tuft => Vector3.Distance(tuft.Position, point) > ClearOfTufts))
            {
                bare.Add((pixel, vertex));
            }
        }

        Assert.NotEmpty(bare);
        (Vector2 Pixel, int Vertex) start = bare.MinBy(each => Vector2.Distance(each.Pixel, Screen.Size / 2));
        Vector2 far = bare.Select(each => each.Pixel)
            .OrderBy(pixel => MathF.Abs(Vector2.Distance(pixel, start.Pixel) - StrokeLength))
            .First(pixel => IsBareAllAlong(start.Pixel, pixel));
        return (start.Pixel, far, start.Vertex);

        // Tests nine evenly spaced points, both ends included: on a stroke of 220 pixels, one
        // every 27.5. A single miss or nearby tuft rules the stroke out.
        bool IsBareAllAlong(Vector2 from, Vector2 to) => Enumerable.Range(0, 9).All(step =>
            Physics.Raycast(camera.ScreenToRay(Vector2.Lerp(from, to, step / 8f)), out RayHit hit, triggers: false)
            && hit.Object == coat.Owner && tufts.All(tuft => Vector3.Distance(tuft.Position, hit.Point) > ClearOfTufts));
    }

    private static Playthrough StartShaving(string scene)
    {
        var run = new Playthrough(Setup.For(scene));
        run.Shell.WaitForScene();
        // The pattern is also false while there is no controller, so the wait covers both its
        // appearance and its activation.
        run.Player.WaitUntil(() => Scene.Find<WoolFallController>() is { IsActiveAndEnabled: true });
        return run;
    }
}
