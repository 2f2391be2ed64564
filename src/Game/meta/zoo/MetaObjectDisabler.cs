namespace Meta;

/// <summary>An object that belongs to one of the two ways of building the zoo, or to both, or to neither.</summary>
public sealed class MetaObjectDisabler : Component
{
    public bool activeForSimpleMeta;
    public bool activeForNonSimpleMeta;

    protected override void OnFirstFrame() =>
        Owner.ActiveSelf = UserMeta.ZooMetaConfig.SimpleMeta ? activeForSimpleMeta : activeForNonSimpleMeta;
}
