/// <summary>The name under which <see cref="HippoFeeding.ObjectPool"/> files a template's instances.</summary>
public sealed class PoolName : Component
{
    public string Name = null!;
}
