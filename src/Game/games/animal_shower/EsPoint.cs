namespace Elephant_Shower;

/// <summary>A marker in the yard: where the animal walks to, and with its forward, where it then faces.</summary>
public sealed class EsPoint : Component
{
    public PointTypes PointType;

    /// <summary>The hide actions allowed at a hidden place; may be empty.</summary>
    public EsAnimalController.ActionDirection[] ActionDirections = [];

    public enum PointTypes
    {
        OpenPlace = 0,
        HidenPlace = 10,
        FinishPoint = 20,
        MoodPlace = 30,
    }

    /// <summary>The active markers of one kind, in the scene's order.</summary>
    public static List<SceneObject> FindPointTransforms(PointTypes forTypes) =>
        [.. Scene.FindAll<EsPoint>().Where(point => point.PointType == forTypes).Select(point => point.Owner)];
}
