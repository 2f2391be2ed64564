namespace CleaningСorralAnimals;

/// <summary>What to show and hide, after a wait in seconds, when the next pen begins.</summary>
public sealed class CameraObj
{
    public List<SceneObject> GameObjectsSetActiveTrue = [];
    public List<SceneObject> GameObjectsSetActiveFalse = [];
    public float WaitTime;
}
