/*
 * Names the camera zooms for a construction and the stages reported to its callback.
 */
namespace Meta;

public sealed partial class ZooBuildingController
{
    public enum BuildingZoomType
    {
        Default = 0,
        ZoomOut = 10,
    }

    public enum BuildingStage
    {
        Error = 0,
        VisualChanged = 1,
        Completed = 2,
    }
}
