namespace HippoFeeding;

/// <summary>Effects that play together: those that name the fed object or, if none does, the default ones.</summary>
public sealed class ParticlesGroup
{
    public string Id = null!;
    public ParticlesGroupData[] ParticlesData = [];

    public void InstantiateParticles(string poolNameObject)
    {
        bool isNamed = Array.Exists(ParticlesData, entry => entry.Names(poolNameObject));
        foreach (ParticlesGroupData entry in ParticlesData)
        {
            if (isNamed ? entry.Names(poolNameObject) : string.IsNullOrEmpty(entry.NameObject))
            {
                ObjectPool.Instance?.SpawnFromPool(entry.Name, entry.Prefab, Vector3.Zero, Quaternion.Identity)
                    ?.SetParent(entry.SpawnPos, keepWorldPose: false);
            }
        }
    }
}
