using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// The cable that the rope runs on, drawn as a twisted cord whose twist travels with the rope, so the cable is seen to
/// pull the hook along rather than the hook to slide on it.
/// </summary>
internal sealed class RunningCable : Component
{
    /// <summary>The cable passes just under the camera: thin at the near end, it keeps about one width on screen.</summary>
    private const float NearThickness = 0.012f;

    private const float FarThickness = 0.06f;

    /// <summary>Units of cable for one turn of the twist.</summary>
    private const float TwistLength = 0.16f;

    private const int TexelsAlong = 32;
    private const int TexelsAcross = 8;

    private static readonly Color Light = Paints.Rope;
    private static readonly Color Shadow = Paints.Rope.Darker(0.45f);

    private LineRenderer line = null!;
    private float startZ;

    public SceneObject Rope { get; init; } = null!;

    /// <summary>A cable from a point along +z.</summary>
    public static RunningCable Add(SceneObject stage, SceneObject rope, Vector3 from, float length)
    {
        SceneObject cable = stage.AddChild("Running cable");
        LineRenderer line = cable.Add(new LineRenderer
        {
            Material = new Material { Texture = Twist(), Shading = Shading.Unlit },
            StartWidth = NearThickness,
            EndWidth = FarThickness,
            TileLength = TwistLength,
        });
        line.Points.AddRange([from, from + new Vector3(0, 0, length)]);
        return cable.Add(new RunningCable { Rope = rope });
    }

    protected override void OnCreate()
    {
        line = Require<LineRenderer>();
        startZ = Rope.Position.Z;
    }

    // Tied to where the rope is, not to time, so the twist never slips against the hook.
    protected override void OnLateFrame() => line.TextureOffset = new Vector2(-(Rope.Position.Z - startZ) / TwistLength, 0);

    /// <summary>Light strands slanting across a dark groove, shaded darker towards the edges so the cord looks round.</summary>
    private static Texture Twist() => Bakery.Get("running cable twist", () =>
    {
        var texture = new Texture(TexelsAlong, TexelsAcross) { Repeats = true };
        for (int y = 0; y < TexelsAcross; y++)
        {
            float across = (y + 0.5f) / TexelsAcross;
            float roundness = MathF.Sin(across * MathF.PI);
            for (int x = 0; x < TexelsAlong; x++)
            {
                float strand = ((float)x / TexelsAlong + across * 0.5f) % 0.5f / 0.5f;
                float groove = MathF.Pow(MathF.Sin(strand * MathF.PI), 0.6f);
                Color colour = Color.Lerp(Shadow, Light, groove * (0.45f + 0.55f * roundness));
                int at = 4 * (y * TexelsAlong + x);
                texture.Pixels[at] = ToByte(colour.R);
                texture.Pixels[at + 1] = ToByte(colour.G);
                texture.Pixels[at + 2] = ToByte(colour.B);
                texture.Pixels[at + 3] = byte.MaxValue;
            }
        }

        texture.MarkChanged();
        return texture;
    });

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * byte.MaxValue);
}
