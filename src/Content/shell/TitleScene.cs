using KeepersDay.Content.Art;
using Meta;
using Shared;
using Shared.UserPart;

namespace KeepersDay.Content.Shell;

/// <summary>The first scene, which shows while the game starts.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    public static void Build(SceneObject stage, BootOptions options)
    {
        stage.AddChild("Camera").Add(new Camera());

        // The rate-us popup can open here, and looks for this.
        stage.AddCanvas().Owner.Add(new CanvasSafeAreaController());

        SceneObject zooModel = stage.AddChild("Zoo model");
        zooModel.ActiveSelf = false;
        zooModel.Add(new UserMeta { zooMetaConfig = new ZooMetaConfig { SimpleMeta = !options.FreeBuild } });

        GameStarter starter = options.Scene is { } scene ? new NamedSceneStarter(scene) : new GameStarter();
        starter.metaObject = zooModel;
        stage.AddChild("Starter").Add(starter);
    }
}
