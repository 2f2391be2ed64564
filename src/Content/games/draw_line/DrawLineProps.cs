using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.DrawLine;

/// <summary>The props of the keeper game.</summary>
internal static class DrawLineProps
{
    /// <summary>A garden rake lying tines up, its handle along +z from the origin.</summary>
    public static Prop RakeHead { get; } = new("Rake head", () =>
    {
        MeshBuilder head = new MeshBuilder().Add(Shapes.Box(0.7f, 0.07f, 0.1f).Moved(0, 0.05f, 0), Paints.Iron);
        for (int tine = 0; tine < 7; tine++)
        {
            head.Add(Shapes.Box(0.035f, 0.16f, 0.035f).Moved(-0.3f + tine * 0.1f, 0.14f, 0), Paints.Tin);
        }

        return head.ToSurface();
    });

    public static Prop RakeHandle { get; } = new("Rake handle", () =>
        Shapes.Cylinder(0.035f, 1.5f).Turned(90, 0, 0).Moved(0, 0.05f, 0.05f).Painted(Paints.Wood));

    /// <summary>A red cross painted on the ground where the keeper fell.</summary>
    public static Prop Cross { get; } = new("Fail cross", () => new MeshBuilder()
        .Add(Shapes.Box(0.9f, 0.02f, 0.16f).Turned(0, 45, 0), Paints.Red)
        .Add(Shapes.Box(0.9f, 0.02f, 0.16f).Turned(0, -45, 0), Paints.Red)
        .ToSurface())
    { CastsShadow = false };
}
