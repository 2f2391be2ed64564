namespace Shared;

/// <summary>Sets how far shadows are drawn, for as long as it lives.</summary>
public sealed class ShadowOptionsChanger : Component
{
    public float shadowDistance;

    private Lighting? lighting;
    private float oldShadowDistance;

    protected override void OnCreate()
    {
        lighting = Scene.Find<Lighting>();
        if (lighting is not null)
        {
            oldShadowDistance = lighting.ShadowDistance;
            lighting.ShadowDistance = shadowDistance;
        }
    }

    protected override void OnDestroyed() => lighting?.ShadowDistance = oldShadowDistance;
}
