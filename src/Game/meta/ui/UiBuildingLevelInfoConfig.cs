namespace Meta.UI;

/// <summary>How a building level or a mini-game is presented: its card, and the 3D objects shown beside it.</summary>
public sealed class UiBuildingLevelInfoConfig : Asset
{
    // Far above any level, where only the preview camera looks.
    private static readonly Vector3 PreviewPosition = new(0f, 20f, 0f);

    /// <summary>The template of the card.</summary>
    public SceneObject? UiBuildingLevelInfo;

    public SceneObject[]? InteractivePreviewObjects;

    /// <summary>Puts the preview objects on their stage and adds them to the list; the caller destroys them.</summary>
    public void SpawnPreviews(List<SceneObject> createdObjects)
    {
        foreach (SceneObject template in InteractivePreviewObjects?.OfType<SceneObject>() ?? [])
        {
            createdObjects.Add(Scene.Spawn(template, PreviewPosition, Quaternion.Identity));
        }
    }
}
