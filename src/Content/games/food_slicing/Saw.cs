/*
 * Builds the saws that the pill brings out. Kitchen calls AddTo once for each column and gives the
 * inactive objects to the pill's controller; activating one starts its spin and lets its trigger
 * box meet food.
 */
using FoodSlicer;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.FoodSlicing;

/// <summary>The pill's spinning saw, hidden until the pill is spent, which splits food on its way up.</summary>
internal static class Saw
{
    private const float Radius = 0.42f;
    private const int Teeth = 14;
    private const float TurnSeconds = 0.35f;

    private static readonly Prop Disc = new("Saw disc", BuildDisc) { Material = Finishes.Shiny };

    public static SceneObject AddTo(SceneObject stage, Vector3 position)
    {
        SceneObject saw = stage.AddChild("Saw", position);
        saw.ActiveSelf = false;
        // The clip below finds the disc by this name, so both must change together.
        Disc.AddTo(saw).Name = "Disc";
        // A loop ends at -360 degrees, the same pose as its start, so the spin has no jump.
        AnimationClip spin = AnimationClip.Looping("Spin", TurnSeconds)
            .Turn("Disc", time => Rotations.Euler(0, 0, -360 * time / TurnSeconds));
        saw.Add(new ClipPlayer(spin) { PlayOnActivation = true });
        saw.Add(new BoxCollider { Size = new Vector3(1.1f, 0.3f, 1.2f), IsTrigger = true });
        saw.Add(new FoodSliceSaw
        {
            sliceParticleType = FoodTemplates.Juice,
            UseSliceCorrection = true,
            forceAferSliceMode = ForceMode.Impulse,
            forceAferSlice = 1.2f,
            cutSound = FoodSlicingSounds.Buzz,
        });
        return saw;
    }

    private static Surface BuildDisc()
    {
        var disc = new MeshBuilder()
            .Add(Shapes.Cylinder(Radius, 0.04f, 0.01f, 28).Turned(90, 0, 0), Color.Hex(0xD8E2EE))
            .Add(Shapes.Cylinder(0.1f, 0.07f, 0.02f, 12).Turned(90, 0, 0), Color.Hex(0xF0A02C));
        for (int i = 0; i < Teeth; i++)
        {
            Surface tooth = Shapes.Box(new Vector3(0.09f, 0.1f, 0.035f), 0.01f).Turned(0, 0, 45);
            // Moved out to the rim first, then turned about the centre: tooth 1 lands about 25.7
            // degrees round. In the other order the teeth would pile up at the top.
            disc.Add(tooth.Moved(0, Radius, 0).Turned(0, 0, 360f * i / Teeth), Color.Hex(0xAAB6C4));
        }

        return disc.ToSurface();
    }
}
