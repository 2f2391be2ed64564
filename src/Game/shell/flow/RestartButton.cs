namespace Shared;

/// <summary>Makes the button on its object reload the scene at once, past the level flow.</summary>
public sealed class RestartButton : Component, IChecked
{
    public void Check(ContentCheck check) => check.That(Get<Button>() is not null, "it needs a button on its object");

    protected override void OnCreate() => Require<Button>().Clicked += static () => Scene.Load(Scene.Name);
}
