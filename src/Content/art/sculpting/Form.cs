namespace KeepersDay.Content.Art;

/// <summary>A soft solid that <see cref="Clay"/> blends, given by the distance to its surface, in metres.</summary>
public abstract class Form
{
    /// <summary>The middle of a ball that holds the whole form.</summary>
    public Vector3 Centre { get; protected init; }

    /// <summary>The radius of that ball.</summary>
    public float Reach { get; protected init; }

    /// <summary>Negative inside. It need only be accurate near the surface.</summary>
    public abstract float Distance(Vector3 point);

    public static Form Ball(Vector3 centre, float radius) => new LimbForm(centre, centre, radius, radius);

    /// <summary>An ellipsoid, turned by Euler degrees. Squareness, 0 to 1, fills it out towards a cushion.</summary>
    public static Form Egg(Vector3 centre, Vector3 radii, float squareness = 0, Vector3 turn = default) =>
        new EggForm(centre, radii, squareness, turn);

    /// <summary>A capsule that tapers from one radius to the other.</summary>
    public static Form Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius) =>
        new LimbForm(from, to, fromRadius, toRadius);

    /// <summary>A tapering rope along a smooth curve through the points.</summary>
    public static Form Rope(ReadOnlySpan<Vector3> points, float fromRadius, float toRadius) =>
        new RopeForm(Outlines.Smooth(points), fromRadius, toRadius);

    /// <summary>A box with rounded edges, turned by Euler degrees.</summary>
    public static Form Block(Vector3 centre, Vector3 size, float rounding, Vector3 turn = default) =>
        new BlockForm(centre, size, rounding, turn);

    /// <summary>All space on the side of a plane to which the direction points. For carving and painting only.</summary>
    public static Form Beyond(Vector3 point, Vector3 direction) => new HalfSpaceForm(point, direction);

    public static Form Below(float height) => Beyond(new Vector3(0, height, 0), -Vector3.UnitY);

    public static Form Above(float height) => Beyond(new Vector3(0, height, 0), Vector3.UnitY);

    /// <summary>The part of this form that also lies inside the other, with the cut edge rounded.</summary>
    public Form Within(Form other, float rounding = 0) => new OverlapForm(this, other, rounding);

    /// <summary>This form's image on the other side of x = 0.</summary>
    public Form Reflected() => new ReflectedForm(this);
}
