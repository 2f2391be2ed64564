using Alpaca_haircut_objects;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AlpacaGrooming;

/// <summary>
/// A round felt mat on the stand, on which clipped wool settles in a soft layer. Its material says where wool lands
/// now and for how long; the mat grows wool there, so the layer thickens wherever the clippers keep working.
/// </summary>
internal sealed class WoolRug : Component
{
    public const float Radius = 1.25f;

    private const int Rows = 56;
    private const float GrowthPerSecond = 2.5f;
    private const float Spot = 0.28f;

    private static readonly Color Felt = Color.Hex(0x4FA3A5);

    public Material growth = null!;
    public PaintableSkin skin = null!;

    /// <summary>The mat's corner in its own x and z, at texture coordinate 0, and its width, at coordinate 1.</summary>
    public static Vector2 Corner => new(-Radius, -Radius);

    public static float Size => 2 * Radius;

    public static Mesh Mesh => Bakery.Get("Wool rug", () => Shapes.Grid(Rows, Rows, OnDisc).Painted(Felt).ToMesh());

    public static WoolRug Add(SceneObject parent, float height, Color wool)
    {
        SceneObject mat = parent.AddChild("Wool rug", new Vector3(0, height, 0));
        mat.Add(new MeshRenderer { Mesh = Mesh, Material = new Material { Gloss = 0.02f }, CastsShadow = false });
        PaintableSkin skin = mat.Add(new PaintableSkin { Tint = wool, Shows = PaintChannel.Red });
        return mat.Add(new WoolRug { growth = new Material(), skin = skin });
    }

    // Lays the mat's vertices out at the load rather than when the first wool lands, halfway through a stroke.
    protected override void OnCreate() => _ = skin.PositionOf(0);

    protected override void OnLateFrame()
    {
        Vector4 point = growth.GetVector(CutWoolFloorController.PointPosition);
        if (point.X is < 0 or > 1 || point.Y is < 0 or > 1)
        {
            return;
        }

        Vector3 local = new(Corner.X + point.X * Size, 0, Corner.Y + point.Y * Size);
        float strength = GrowthPerSecond * growth.GetFloat(CutWoolFloorController.DeltaTimeCoefficient);
        skin.PaintSphere(Owner.ToWorld(local), Spot, new PaintBrush(PaintChannel.Red, 1, Opacity: strength, Hardness: 0.2f));
    }

    /// <summary>A square grid pulled round into a disc, so that its rows stay even.</summary>
    private static (Vector3, Vector3) OnDisc(int row, int column)
    {
        float x = 2f * column / (Rows - 1) - 1, z = 2f * row / (Rows - 1) - 1;
        Vector2 disc = new(x * MathF.Sqrt(1 - z * z / 2), z * MathF.Sqrt(1 - x * x / 2));
        return (new Vector3(disc.X, 0, disc.Y) * Radius, Vector3.Up);
    }
}
