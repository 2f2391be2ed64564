using Shared.Helpers;

namespace Meta;

/// <summary>Wires every decoration of the scene, inactive ones too, to the building sites.</summary>
public sealed class ZooSceneElementController : IDisposable
{
    private readonly List<ZooSceneElement> sceneElements;

    public ZooSceneElementController(IEnumerable<ZooBuildingZone> zones)
    {
        sceneElements = SceneObjectExtensions.FindObjectsOfTypeAll<ZooSceneElement>();
        foreach (ZooSceneElement element in sceneElements)
        {
            element.Init(zones);
        }
    }

    public void Dispose() => sceneElements.ForEach(element => element.Dispose());
}
