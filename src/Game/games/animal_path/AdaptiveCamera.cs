/*
 * Sets the camera, or this object when none is given, to a standard pose, from which SetCamera
 * shifts it in proportion to the cells above four.
 */
namespace AnimalPath;

/// <summary>Places the camera over a board, and further back over a bigger one.</summary>
public sealed class AdaptiveCamera : Component
{
    private const int UsualCells = 4;
    private static readonly Vector3 StepPerCell = new(0.5f, 1.7f, -0.5f);

    public Camera? camera;
    public Vector3 standartPos = new(1.51f, 9, -2.1f);
    public Vector3 standartRot = new(70, 0, 0);

    public void SetCamera(int cells)
    {
        // With the default position, 6 cells add two steps, giving (2.51, 12.4, -3.1).
        if (cells >= UsualCells)
        {
            (camera?.Owner ?? Owner).Position = standartPos + (cells - UsualCells) * StepPerCell;
        }
    }

    protected override void OnCreate()
    {
        SceneObject rig = camera?.Owner ?? Owner;
        rig.Position = standartPos;
        rig.Euler = standartRot;
    }
}
