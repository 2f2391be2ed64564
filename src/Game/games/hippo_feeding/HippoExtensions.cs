namespace HippoFeeding;

/// <summary>Switches groups of objects on and off.</summary>
public static class HippoExtensions
{
    public static void SetActiveAll(this SceneObject?[]? objects, bool active)
    {
        foreach (SceneObject? each in objects ?? [])
        {
            if (each.IsAlive() && each.ActiveSelf != active)
            {
                each.ActiveSelf = active;
            }
        }
    }

    /// <summary>The first object speaks for the group.</summary>
    public static bool GetActiveState(this SceneObject?[]? objects) => objects is [{ ActiveSelf: true }, ..];
}
