using KeepersDay.Content.Art;
using KeepersDay.Content.Zoo;
using Meta;
using Shared.UserPart;

namespace KeepersDay.Content.Shell;

/// <summary>The first scene, which shows while the game starts.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    // Long enough to read the name before the loading screen fades in over it.
    private const float SecondsOnShow = 0.7f;

    // The making of everything ahead of need waits until the first picture is on the screen.
    private const float AfterTheFirstPicture = 0.05f;

    public static void Build(SceneObject stage, BootOptions options)
    {
        // The rate-us popup can open here, and looks for this.
        stage.AddCanvas().AddSafeArea();

        SceneObject zooModel = stage.AddChild("Zoo model");
        zooModel.ActiveSelf = false;
        zooModel.Add(new UserMeta { zooMetaConfig = ZooPlan.For(options.Games, options.FreeBuild).Config });

        GameStarter starter = options.Scene is { } scene ? new NamedSceneStarter(scene) : new GameStarter();
        starter.metaObject = zooModel;
        stage.AddChild("Starter").Add(starter);

        // A tester who names a scene goes straight there.
        if (options.Scene is null)
        {
            ShowTitleBefore(starter.Owner, stage);
        }
        else
        {
            stage.AddChild("Camera").Add(new Camera());
            Rehearsal.CompileAhead();
        }
    }

    private static void ShowTitleBefore(SceneObject starter, SceneObject stage)
    {
        TitlePicture.Build(stage);
        starter.ActiveSelf = false;
        stage.AddTimeline("Opening", new Storyboard()
            .At(0).Sound(ShellSounds.Sparkle)
            .At(AfterTheFirstPicture).Signal(Rehearsal.Begin)
            .At(SecondsOnShow).Show(starter)).PlayOnActivation = true;
    }
}
