namespace KeepersDay.Content.Art;

/// <summary>
/// The land round a play area while a <see cref="Setting"/> dresses it. Whatever is laid out here keeps the plants
/// off. Points are (x, z) in metres, and the camera is taken to stand towards -z.
/// </summary>
public sealed class Landscape
{
    private readonly List<(Rect Around, Func<Vector2, float> DistanceTo)> taken = [];
    private readonly List<Plot> ponds = [];
    private readonly Setting setting;
    private float patchHeight = Grounds.Layer;

    internal Landscape(SceneObject root, Setting setting, Rect clear)
    {
        this.setting = setting;
        Root = root;
        Clear = clear;
        Fence = setting.Fence;
        Scatter = root.Add(new Scatter());
    }

    public SceneObject Root { get; }

    public Rect Clear { get; }

    public Scatter Scatter { get; }

    /// <summary>Another seed gives another arrangement of the plants.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>The fence along the far side of the play area, or none.</summary>
    public Fence? Fence { get; set; }

    /// <summary>Whether the setting's barn, lake, waterfall or rocks stand behind the play area.</summary>
    public bool HasLandmarks { get; set; } = true;

    /// <summary>Whether a few tufts grow on the play area too. Turn it off under a board.</summary>
    public bool HasTuftsInside { get; set; } = true;

    internal IReadOnlyList<Plot> Ponds => ponds;

    /// <summary>A point counted from the middle of the play area's far side.</summary>
    public Vector2 Behind(float x, float distance) => new(Clear.Center.X + x, Clear.Max.Y + distance);

    /// <summary>Lays a patch, by default of the setting's bare earth.</summary>
    public Landscape Patch(Plot plot, GroundCover? cover = null)
    {
        const float Step = Grounds.Layer / 10;
        Grounds.Patch(Root, cover ?? setting.Earth, plot, patchHeight);
        patchHeight = MathF.Min(patchHeight + Step, Grounds.Layer + 5 * Step);
        return KeepClear(plot);
    }

    /// <summary>Lays water with a bank. Reeds and lilies grow where it lies outside the play area.</summary>
    public Landscape Pond(Plot plot, WaterColors? colors = null)
    {
        Waters.Pond(Root, plot, colors ?? setting.Water);
        ponds.Add(plot);
        return KeepClear(plot, Waters.BankWidth);
    }

    public Landscape Path(float width, Vector2[] through, GroundCover? cover = null)
    {
        Grounds.Path(Root, cover ?? setting.Earth, width, through);
        return KeepClear(Grounds.Centreline(through), width / 2);
    }

    /// <summary>Stands a prop on the ground.</summary>
    public Landscape Place(Prop prop, Vector2 point, float yaw = 0, float scale = 1)
    {
        Scatter.Add(prop, point.At(), yaw, scale);
        return KeepClear([point], prop.Radius * scale);
    }

    public Landscape KeepClear(Plot plot, float margin = 0)
    {
        const float MostWobble = 0.5f;
        taken.Add((Grown(plot.Area, margin + MostWobble), point => plot.DistanceTo(point) - margin));
        return this;
    }

    /// <summary>Keeps plants a distance away from each of the points.</summary>
    public Landscape KeepClear(Vector2[] points, float distance)
    {
        var around = Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        taken.Add((Grown(around, distance), point => points.Min(each => Vector2.Distance(each, point)) - distance));
        return this;
    }

    internal static Rect Grown(Rect rect, float margin) =>
        Rect.Between(rect.Min - new Vector2(margin), rect.Max + new Vector2(margin));

    /// <summary>Metres outside the play area; 0 on it.</summary>
    internal float DistanceOutside(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, Clear.Min, Clear.Max));

    internal bool IsFree(Vector2 point, float radius)
    {
        foreach ((Rect around, Func<Vector2, float> distanceTo) in taken)
        {
            if (Grown(around, radius).Contains(point) && distanceTo(point) < radius)
            {
                return false;
            }
        }

        return true;
    }
}
