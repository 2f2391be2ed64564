namespace KeepersDay.Content.Shell;

/// <summary>Builds a preview only when it is spawned, so that start-up does not make every game's meshes.</summary>
internal sealed class LatePreview(LatePreview.Recipe recipe) : Component
{
    /// <summary>A template that stands in for the one that the function makes.</summary>
    public static SceneObject Of(Func<SceneObject> create) =>
        new SceneObject("Preview stage").Add(new LatePreview(new Recipe(create))).Owner;

    protected override void OnCreate() => Owner.AddChild(recipe.Create());

    /// <summary>An asset, so that spawning shares the function's target and does not copy it.</summary>
    internal sealed class Recipe(Func<SceneObject> create) : Asset
    {
        public SceneObject Create() => create();
    }
}
