namespace Meta;

public sealed class ZooMetaConfig : Asset
{
    public Currency InitialMoneyCount;

    /// <summary>True: one progress target at a time, with the claim card. False: the player builds freely.</summary>
    public bool SimpleMeta;

    public SimpleGameProgressConfig SimpleGameProgressConfig = new();
}
