/*
 * Sets up one playable level of the steal in a single pass through Build, then leaves the running
 * to the components it adds. The animals hang under two place objects, and the timelines move
 * those places and the meat, so a steal looks the same whether the animals are spawned or placed
 * directly. A failed steal shows the fade, whose own timeline restores the scene. Fade and
 * timelines refer to each other, which fixes the order in which Build creates them.
 */
using CrocodileFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using StealerMonkey;

namespace KeepersDay.Content.Games.MonkeyThief;

/// <summary>
/// Builds a level: the lion lying in its cage by the meat, the monkey outside behind the cage's boards, the ways a
/// steal goes, the fade between attempts with what is put back in the dark, and the HUD with a pip for each steal.
/// </summary>
internal static class Den
{
    public static readonly Vector3 MeatAt = new(-0.25f, 0.12f, 0.55f);
    /// <summary>
    /// Faces the monkey across the boards: the lion's place is turned by -90 degrees and the
    /// monkey's by 90.
    /// </summary>
    public static readonly Vector3 LionAt = new(1.1f, 0, 0.65f);
    public static readonly Vector3 MonkeyAt = new(-1.45f, 0, 0.55f);
    /// <summary>
    /// The timelines measure from this too: reaching through, the monkey stops 0.3 short of it, at
    /// x = -1.1, and the meat is drawn to 0.2 inside it, at x = -0.6.
    /// </summary>
    public const float WallX = -0.8f;

    public static void Build(SceneObject stage, int steals, bool spawned, bool isWary = false)
    {
        Setting.Jungle.Dress(stage, new Rect(-3, -2, 6, 4.5f), land => land.HasLandmarks = false);
        stage.AddMainCamera(new Vector3(-1.5f, 3.4f, -5.4f), new Vector3(-0.1f, 1.2f, 0.6f), width: 5);
        ThiefProps.Cage.AddTo(stage, new Vector3(WallX, 0, 0.6f));

        Meat meat = AddMeat(stage);
        SceneObject lionPoint = Point(stage, "Lion place", LionAt, -90);
        SceneObject monkeyPoint = Point(stage, "Monkey place", MonkeyAt, 90);
        SceneObject lion = ThiefLion.Create(isWary);
        SceneObject monkey = ThiefMonkey.Create(meat);
        if (spawned)
        {
            stage.AddChild("Spawner").Add(new SmAnimalsSpawner
            {
                lionPrefab = lion,
                monkeyPrefab = monkey,
                lionSpawnPoint = lionPoint,
                monkeySpawnPoint = monkeyPoint,
            });
        }
        else
        {
            lionPoint.AddChild(lion);
            monkeyPoint.AddChild(monkey);
            // Both animals exist at this point, so the lion gets its monkey directly; in the other
            // branch they are only templates.
            lion.Require<SmLionController>().monkey = monkey.Require<SmMonkeyController>();
        }

        var hud = new LevelHud(stage, finishDelay: 1);
        SceneObject rules = stage.AddChild("Rules");
        rules.Add(new SmVibroController());
        var heists = new Heists(stage, lionPoint, monkeyPoint, meat.Owner);
        SceneObject fade = AddFade(hud, heists);
        // Must come after the fade exists, since the failures show it, and before the rules below,
        // since until then Successes and Failures are empty and Feast is null.
        heists.Write(fade);
        rules.Add(new SmTimelinesController { successTimelines = heists.Successes, failTimelines = heists.Failures });
        rules.Add(new SmGameController
        {
            progressCounter = hud.AddPips(),
            targetCount = steals,
            finishPanel = hud.FinishScreen,
            timelineAtSuccess = heists.Root,
            timelineAfterSuccess = heists.Feast,
            fade = fade,
        });
        fade.Require<SmFade>().inputController = rules.Add(new SmInputController { tutor = AddTutor(hud) });
    }

    private static SceneObject Point(SceneObject stage, string name, Vector3 at, float yaw)
    {
        SceneObject point = stage.AddChild(name, at);
        point.LocalEuler = new Vector3(0, yaw, 0);
        // The timelines shift this place, not the animal on it, so it is the place that must be
        // reset in the dark.
        point.Add(new SmRestartObject());
        return point;
    }

    private static Meat AddMeat(SceneObject stage)
    {
        SceneObject meat = stage.AddChild("Meat", MeatAt);
        Meats.Steak.AddTo(meat);
        meat.Add(new SmRestartObject());
        return meat.Add(new Meat { meatRigidbodyArm = meat.Add(new RigidBody { IsKinematic = true }) });
    }

    /// <summary>The dark between attempts. In it, the wiring puts everything back as it was.</summary>
    private static SceneObject AddFade(LevelHud hud, Heists heists)
    {
        Image image = hud.Canvas.AddImage(null, 0, 0).Stretched().Named("Steal fade").Tinted(Candy.Navy);
        SceneObject fade = image.Owner;
        fade.Add(new SmFade());
        fade.AddTimeline("Put back", heists.PutBack()).PlayOnActivation = true;
        // Starts hidden, so that showing it is what sets off the timeline above.
        fade.ActiveSelf = false;
        return fade;
    }

    private static SmTutor AddTutor(LevelHud hud)
    {
        Label text = hud.Ui.AddHint("Tap when the lion looks away!", 760).At(Align.Bottom, 0, 330).Named("Tutorial");
        const float Beat = 0.6f;
        const int Beats = 200;
        (float, float)[] twinkle = [.. Enumerable.Range(0, Beats).Select(i => (i * Beat, i % 2 == 0 ? 1 : 0.45f))];
        return text.Owner.Add(new SmTutor { tutorText = text, TextTwinkleCurve = Curve.Lines(twinkle) });
    }
}
