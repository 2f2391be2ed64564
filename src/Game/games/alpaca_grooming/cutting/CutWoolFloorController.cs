namespace Alpaca_haircut_objects;

/// <summary>
/// Tells the floor where cut wool lands, so that a wool layer grows there: a marker follows the landing point, a
/// little out from the cut along the surface, and the floor's material reads the marker's place on it.
/// </summary>
public sealed class CutWoolFloorController : Component
{
    public const string PointPosition = "_PointPosition";
    public const string DeltaTimeCoefficient = "_DeltaTimeCoefficient";

    // Far off the floor, where nothing grows.
    private static readonly Vector4 Nowhere = new(-10, -10, 0, 0);

    public CutInput cutInput = null!;
    public Material textureMaterial = null!;
    public PaintableSkin[] texturesToClear = [];
    public SceneObject redCubeTransform = null!;
    public Vector2 startPos;
    public float size = 0.6f;
    public float force = 3;

    protected override void OnCreate()
    {
        foreach (PaintableSkin texture in texturesToClear)
        {
            texture.Mask.Clear();
        }

        cutInput.OnCutHairInPosition += OnCutHairInPosition;
        cutInput.OnCutHair += OnCutHair;
    }

    private void OnCutHairInPosition(Vector3 position, Vector3 normal)
    {
        textureMaterial.SetFloat(DeltaTimeCoefficient, Clock.Delta);
        Vector3 landing = new Vector3(position.X, redCubeTransform.Position.Y, position.Z) + new Vector3(normal.X, 0, normal.Z) * force;
        redCubeTransform.Position = landing;
        Vector3 local = redCubeTransform.LocalPosition;
        textureMaterial.SetVector(PointPosition, new Vector4((local.X - startPos.X) / size, (local.Z - startPos.Y) / size, 0, 0));
    }

    private void OnCutHair(bool value)
    {
        if (!value)
        {
            textureMaterial.SetVector(PointPosition, Nowhere);
        }
    }
}
