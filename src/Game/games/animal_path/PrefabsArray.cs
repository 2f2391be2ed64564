namespace AnimalPath;

/// <summary>The templates that the cells ask for by name.</summary>
public sealed class PrefabsArray : Asset
{
    public Prefab[] Array = [];

    /// <summary>One named template.</summary>
    public sealed class Prefab
    {
        public string name = "";
        public SceneObject Pref = null!;
    }
}
