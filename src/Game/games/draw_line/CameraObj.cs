namespace DrawLineAnimals;

/// <summary>One stage of a level: what it shows and hides as it begins, and how it leads on.</summary>
public sealed class CameraObj
{
    public List<SceneObject> GameObjectsSetActiveTrue = [];

    /// <summary>Hidden first, before the others show.</summary>
    public List<SceneObject> GameObjectsSetActiveFalse = [];

    /// <summary>When above 0, the next stage begins this many seconds after this one.</summary>
    public float TimeNextLvl;

    /// <summary>The keeper starts afresh, and the lions go back on their rounds.</summary>
    public bool newLvl;

    /// <summary>The tutorial's hints stop here.</summary>
    public bool FalseTutor;

    /// <summary>The hint that a failed try goes back to during this stage.</summary>
    public int TutorialStartIndex;
}
