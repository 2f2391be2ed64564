using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>The iron and wood of the hook game: the overhead cable, its trolleys and hooks, the tray and the panel.</summary>
internal static class HookProps
{
    public const float CableHeight = 2.7f;

    /// <summary>From the cable down to the hook's ring.</summary>
    public const float CordLength = 1.0f;

    private const float PostRadius = 0.09f;

    /// <summary>The posts of a cable along +z from the origin, one at each end; the cable itself runs with the rope.</summary>
    public static Prop CablePosts(float length) => new($"Hook cable posts {length}", () =>
    {
        float postHeight = CableHeight + 0.15f;
        Surface post = Shapes.Cylinder(PostRadius, postHeight).Moved(0, postHeight / 2, 0);
        return new MeshBuilder()
            .Add(post, Paints.DarkWood)
            .Add(post.Moved(0, 0, length), Paints.DarkWood)
            .Add(Shapes.Box(0.5f, 0.12f, 0.2f).Moved(0, CableHeight + 0.1f, 0), Paints.DarkWood)
            .Add(Shapes.Box(0.5f, 0.12f, 0.2f).Moved(0, CableHeight + 0.1f, length), Paints.DarkWood)
            .ToSurface();
    });

    /// <summary>A beam across x, centred on the origin, for the rope to hang from where it also moves sideways.</summary>
    public static Prop Beam(float length) => new($"Hook beam {length}", () => new MeshBuilder()
        .Add(Shapes.Box(length, 0.1f, 0.14f).Moved(0, 0.07f, 0), Paints.DarkWood)
        .Add(Shapes.Box(0.14f, 0.16f, 0.24f).Moved(length / 2 - 0.07f, 0.07f, 0).Mirrored(), Paints.Iron)
        .ToSurface());

    /// <summary>The wheeled carriage on the cable, with its cord hanging down to the hook; the origin on the cable.</summary>
    public static Prop Trolley { get; } = new("Hook trolley", () =>
    {
        Surface wheel = Shapes.Cylinder(0.07f, 0.04f).Turned(0, 0, 90).Moved(0.05f, 0.02f, 0);
        return new MeshBuilder()
            .Add(Shapes.Box(0.16f, 0.12f, 0.32f).Moved(0, -0.1f, 0), Paints.Red)
            .Add(wheel.Moved(0, 0, 0.1f).Mirrored(), Paints.Iron)
            .Add(wheel.Moved(0, 0, -0.1f).Mirrored(), Paints.Iron)
            .Add(Shapes.Cylinder(0.015f, CordLength - 0.1f).Moved(0, -(CordLength + 0.1f) / 2, 0), Paints.Rope)
            .ToSurface();
    });

    /// <summary>A ring to hang from and a spike curving up in front: the origin at the spike's tip.</summary>
    public static Prop Hook { get; } = new("Meat hook", () => new MeshBuilder()
        .Add(Shapes.Torus(0.06f, 0.014f).Turned(0, 90, 0).Moved(0, 0.22f, 0), Paints.Tin)
        .Add(Shapes.Tube([new(0, 0.16f, 0), new(0, 0.02f, 0), new(0, -0.1f, 0.05f), new(0, -0.06f, 0.14f), new(0, 0.02f, 0.16f)], 0.018f), Paints.Tin)
        .ToSurface())
    { Material = Finishes.Shiny };

    /// <summary>A wooden tray on a bracket, its top at the origin.</summary>
    public static Prop Tray { get; } = new("Meat tray", () => new MeshBuilder()
        .Add(Shapes.Box(0.8f, 0.05f, 0.5f).Moved(0, -0.03f, 0), Paints.PaleWood)
        .Add(Shapes.Box(0.8f, 0.06f, 0.04f).Moved(0, 0.0f, 0.24f).Mirrored(), Paints.Wood)
        .Add(Shapes.Box(0.04f, 0.06f, 0.5f).Moved(0.39f, 0, 0).Mirrored(), Paints.Wood)
        .Add(Shapes.Box(0.06f, 0.06f, 0.06f).Moved(0.45f, -0.05f, 0), Paints.Iron)
        .ToSurface());

    /// <summary>The arm that the tray slides along, from off screen.</summary>
    public static Prop TrayRail(float length) => new($"Tray rail {length}", () => new MeshBuilder()
        .Add(Shapes.Box(length, 0.05f, 0.06f).Moved(-length / 2, -0.09f, 0), Paints.Iron)
        .ToSurface());

    /// <summary>The control desk on its leg, its top at the origin, tilted to the player.</summary>
    public static Prop Desk { get; } = new("Control desk", () => new MeshBuilder()
        .Add(Shapes.Box(0.7f, 0.14f, 0.5f).Turned(-25, 0, 0).Moved(0, -0.07f, 0), Paints.Teal)
        .Add(Shapes.Box(0.62f, 0.02f, 0.42f).Turned(-25, 0, 0).Moved(0, 0.005f, 0), Paints.Whitewash)
        .Add(Shapes.Cylinder(0.06f, 1.0f).Moved(0, -0.6f, 0.05f), Paints.Iron)
        .ToSurface());

    /// <summary>The big press button, its face at the origin.</summary>
    public static Prop Button { get; } = new("Rope button", () => new MeshBuilder()
        .Add(Shapes.Cylinder(0.15f, 0.06f).Moved(0, -0.06f, 0), Paints.Iron)
        .Add(Shapes.Cylinder(0.12f, 0.07f, rounding: 0.03f).Moved(0, -0.03f, 0), Paints.Red)
        .ToSurface())
    { Material = Finishes.Shiny };

    /// <summary>A stick with a red knob, pivoting at the origin.</summary>
    public static Prop Stick { get; } = new("Rope stick", () => new MeshBuilder()
        .Add(Shapes.Cylinder(0.025f, 0.3f), Paints.Iron)
        .Add(Shapes.Sphere(0.07f).Moved(0, 0.32f, 0), Paints.Red)
        .Add(Shapes.Sphere(0.09f).Scaled(1, 0.4f, 1), Paints.Iron)
        .ToSurface())
    { Material = Finishes.Shiny };
}
