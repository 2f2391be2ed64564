namespace Alpaca_haircut_objects;

/// <summary>Makes the button on its object load a scene at once, past the level flow. For testers' menus.</summary>
public sealed class SceneLoadButton : Component, IChecked
{
    public string sceneName = "";

    public void Check(ContentCheck check) => check.That(Get<Button>() is not null, "it needs a button on its object");

    protected override void OnCreate() => Require<Button>().Clicked += () => Scene.Load(sceneName);
}
