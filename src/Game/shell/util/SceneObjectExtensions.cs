namespace Shared.Helpers;

public static class SceneObjectExtensions
{
    /// <summary>Every such component in the scene, inactive ones included.</summary>
    public static List<T> FindObjectsOfTypeAll<T>()
        where T : class
    {
        return Scene.FindAll<T>(includeInactive: true);
    }

    /// <summary>Destroys the objects and forgets them.</summary>
    public static void DestroyAll(this List<SceneObject> objects)
    {
        objects.ForEach(static each => Scene.Destroy(each));
        objects.Clear();
    }
}
