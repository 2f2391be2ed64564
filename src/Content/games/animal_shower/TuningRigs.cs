using Elephant_Shower;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>
/// The tuning yard's three rigs, each a view with its own hose: a fixed view with finger aim, a view that turns
/// with the finger, and one steered like a stick with drag aim. The options menu switches them and scales the splash.
/// </summary>
internal static class TuningRigs
{
    private const float SplashMost = 1.6f;
    private const float SplashLeast = 0.2f;
    private const float TestBallRadius = 1;

    private static readonly Vector3 Eye = new(0, 3.8f, -7);
    private static readonly Vector3 LookAt = new(0, 1, 1.2f);

    /// <summary>Adds the rigs, the first active; returns its hose.</summary>
    public static Hose.Parts Add(SceneObject stage, Yard yard, Camera camera, LevelHud hud)
    {
        (SceneObject Rig, Hose.Parts Hose)[] rigs =
        [
            Rig(stage, "Fixed view", yard, camera, null),
            Rig(stage, "Turning view", yard, camera, ShowerCameras.Turning()),
            Rig(stage, "Stick view", yard with { Aim = Yard.Aiming.Drag }, camera, ShowerCameras.Stick()),
        ];
        foreach ((SceneObject rig, _) in rigs.Skip(1))
        {
            rig.ActiveSelf = false;
        }

        TuningPanel panel = hud.AddTuningPanel("Shower");
        SceneObject menu = stage.AddChild("Options menu");
        menu.AddChild("Test ball").Add(new SpherePainter { Radius = TestBallRadius, PaintsEachFrame = false });
        EsMenuOptions options = menu.Add(new EsMenuOptions
        {
            switchCameraButton = panel.AddButton("Switch camera"),
            currentActiveNameText = panel.AddReadout("Camera"),
            camerasList = [.. rigs.Select(each => each.Rig)],
            waterPaintDecals = [.. rigs.SelectMany(each => new[] { each.Hose.Jet, each.Hose.PowerJet }).Select(jet => jet.Require<ParticlePainter>())],
        });
        panel.AddSlider("Splash", SplashLeast, SplashMost, rigs[0].Hose.Jet.Require<ParticlePainter>().Size.X).ValueChanged += options.SetSplashScale;
        panel.AddButton("Paint ball").Clicked += options.PaintBySphere;
        return rigs[0].Hose;
    }

    private static (SceneObject, Hose.Parts) Rig(SceneObject stage, string name, Yard yard, Camera camera, Component? turning)
    {
        SceneObject rig = stage.AddChild(name);
        VirtualCamera view = rig.AddVirtualCamera($"{name} camera", Eye, LookAt, fieldOfView: 50);
        if (turning is not null)
        {
            view.Owner.Add(turning);
        }

        return (rig, Hose.Add(rig, yard, camera));
    }
}
