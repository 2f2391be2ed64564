namespace KeepersDay.Content.Zoo;

/// <summary>Builds what stands on a site when it is placed, so that the zoo makes only the meshes that it shows.</summary>
internal sealed class SiteVisual(SiteVisual.Recipe recipe) : Component
{
    protected override void OnCreate() => recipe.Build(Owner);

    /// <summary>An asset, so that placing the template shares the builder and does not copy it.</summary>
    internal sealed class Recipe(Action<SceneObject> build) : Asset
    {
        public void Build(SceneObject root) => build(root);
    }
}
