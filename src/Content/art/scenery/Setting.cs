namespace KeepersDay.Content.Art;

/// <summary>
/// A kind of place: its light, ground, plants and landmarks. One call dresses a scene, out to the horizon:
/// <code>
/// Setting.Savannah.Dress(stage, new Rect(-4, -5, 8, 10), land => land.Pond(Plot.Oval(0, 2, 5, 3)));
/// </code>
/// </summary>
public abstract class Setting
{
    public static Setting Savannah { get; } = new SavannahSetting();

    public static Setting Pond { get; } = new PondSetting();

    public static Setting Jungle { get; } = new JungleSetting();

    public static Setting Farmyard { get; } = new FarmyardSetting();

    /// <summary>The zoo's own lawns.</summary>
    public static Setting Park { get; } = new ParkSetting();

    public virtual GroundCover Ground => GroundCover.Grass;

    /// <summary>What patches and paths are made of unless they say otherwise.</summary>
    public virtual GroundCover Earth => GroundCover.Sand;

    public virtual WaterColors Water => WaterColors.Clear;

    public virtual Prop Rock => Rocks.Grey;

    public abstract Fence? Fence { get; }

    /// <summary>A plant that is listed twice is twice as common, here and in the other lists.</summary>
    public abstract IReadOnlyList<Prop> Trees { get; }

    public abstract IReadOnlyList<Prop> Shrubs { get; }

    public abstract IReadOnlyList<Prop> Sprigs { get; }

    /// <summary>The share of the places for a tree that have one.</summary>
    public virtual float Woodedness => 0.6f;

    /// <summary>The share of the places for a shrub among the trees that have one.</summary>
    public virtual float Undergrowth => 0.45f;

    public virtual Color Hills => Color.Hex(0x6CC65A);

    /// <summary>Adds the light, the ground at y = 0 and all that grows. Nothing of it has a collider.</summary>
    /// <param name="stage">The scene.</param>
    /// <param name="clear">The play area in x and z. Make it snug: the scenery frames it.</param>
    /// <param name="layOut">Adds the scene's own ponds, patches and paths before the planting.</param>
    /// <returns>The object that holds it all, with the scene's <see cref="Lighting"/> on it.</returns>
    public SceneObject Dress(SceneObject stage, Rect clear, Action<Landscape>? layOut = null)
    {
        // The first scene of a run builds these meshes, and does so on every core.
        Parallel.ForEach(Trees.Concat(Shrubs).Distinct(), prop => _ = (prop.Mesh, prop.CoarseMesh, prop.MiddleMesh, prop.FarMesh));

        SceneObject root = stage.AddChild("Scenery");
        Lighting light = root.Add(NewLighting());
        Grounds.Field(root, Ground, clear);

        var land = new Landscape(root, this, clear);
        layOut?.Invoke(land);

        var gardener = new Gardener(land, this, light.SunDirection);
        gardener.BuildFence();
        if (land.HasLandmarks)
        {
            AddLandmarks(land);
        }

        gardener.Plant();
        return root;
    }

    protected virtual Lighting NewLighting() => new();

    protected virtual void AddLandmarks(Landscape land)
    {
    }
}
