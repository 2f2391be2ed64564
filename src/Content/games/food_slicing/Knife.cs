using FoodSlicer;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.FoodSlicing;

/// <summary>The chef's knife that follows the finger, with its cutting edge and its trail.</summary>
internal static class Knife
{
    private const float EdgeRadius = 0.14f;
    private const float EdgeLength = 1.3f;

    private static readonly Prop Look = new("Kitchen knife", () => new MeshBuilder()
        .Add(Shapes.Box(new Vector3(0.2f, 0.72f, 0.035f), 0.015f).Moved(0, 0.42f, 0), Color.Hex(0xDDE6F0))
        .Add(Shapes.Box(new Vector3(0.08f, 0.7f, 0.05f), 0.012f).Moved(0.07f, 0.42f, 0), Color.Hex(0xB9C6D6))
        .Add(Shapes.Box(new Vector3(0.26f, 0.05f, 0.08f), 0.02f).Moved(0, 0.05f, 0), Color.Hex(0x6A7A8C))
        .Add(Shapes.Capsule(0.07f, 0.34f, 10).Moved(0, -0.16f, 0), Color.Hex(0xE0622F))
        .ToSurface())
    { Material = Finishes.Shiny };

    public static FoodSliceKnifeController AddTo(SceneObject stage, Vector3 home, Course course)
    {
        SceneObject knife = stage.AddChild("Knife", home);

        // At rest it leans in the corner, ready for the first stroke.
        knife.LocalEuler = new Vector3(0, 0, 35);
        Look.AddTo(knife, new Vector3(0, -0.3f, 0));
        SceneObject edge = knife.AddChild("Edge");
        edge.Add(new CapsuleCollider { Radius = EdgeRadius, Height = EdgeLength, IsTrigger = true });
        if (course.HasHeavyKnife)
        {
            knife.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        }

        return knife.Add(new FoodSliceKnifeController
        {
            sliceTriger = edge.Require<CapsuleCollider>(),
            // A thin streak of a clear blue: a slow stroke with a wider or paler one paints a white band.
            trailPrefab = Effects.Streak(0.6f, Color.Hex(0x7CC8FF)).Owner,
            forceAferSliceMode = ForceMode.Impulse,
            forceAferSlice = 1.2f,
            sliceParticleType = FoodTemplates.Juice,
            vibroPattern = Vibrations.Light,
            cutSound = FoodSlicingSounds.Chop,
            airWhooshSound = FoodSlicingSounds.Swish,
            UseSliceCorrection = course.HasHeavyKnife,
            moveSmoothTime = 0.08f,
        });
    }
}
