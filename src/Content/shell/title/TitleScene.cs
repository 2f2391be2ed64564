using KeepersDay.Content.Art;
using KeepersDay.Content.Zoo;
using Meta;
using Shared.UserPart;

namespace KeepersDay.Content.Shell;

/// <summary>The first scene, which shows while the game starts.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    private const float SecondsOnShow = 1.8f;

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
        }
    }

    private static void ShowTitleBefore(SceneObject starter, SceneObject stage)
    {
        TitlePicture.Build(stage);
        starter.ActiveSelf = false;
        stage.AddTimeline("Opening", new Storyboard()
            .At(0).Signal(Rehearsal.Begin).Sound(ShellSounds.Sparkle)
            .At(SecondsOnShow).Show(starter)).PlayOnActivation = true;
    }
}
