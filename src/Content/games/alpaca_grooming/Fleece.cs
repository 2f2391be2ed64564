using Alpaca_haircut_objects;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AlpacaGrooming;

/// <summary>
/// Covers the alpaca in separate tufts: a shell of them round the body and up the neck, each on the bone that moves
/// it, and for a two-layer coat a second, closer shell under the first.
/// </summary>
internal sealed class Fleece(Creature alpaca, Coat coat, int woolLayer, bool saddle = false)
{
    private const float GoldenAngle = 137.5f;
    private const int BodyTufts = 210;
    private const int NeckTufts = 56;
    private const float TuftSize = 1.25f;
    private const float TuftRadius = 0.085f;

    // The tufts lie round the same egg as the kit's fleece, a little out from the shorn body.
    private static readonly Vector3 Middle = new(0, 0.84f, -0.15f);
    private static readonly Vector3 Radii = new(0.33f, 0.3f, 0.52f);
    private static readonly Vector3 NeckFrom = new(0, 1.02f, 0.25f);
    private static readonly Vector3 NeckTo = new(0, 1.5f, 0.36f);
    private const float NeckRadius = 0.19f;

    // Tufts under the belly could never be reached past the floor.
    private const float LowestReach = -0.55f;

    // A saddle covers the back and the top of the flanks.
    private const float SaddleEdge = 0.4f;

    private static readonly Vector3 Push = new(0, 0.9f, 0.2f);
    private static readonly Vector3 Spin = new(4, 2, 3);

    public List<SceneObject> Tufts { get; } = [];

    public void Grow()
    {
        if (coat.Inner is { } inner)
        {
            AddShell(0.86f, _ => inner, WoolFallController.Layer2Tag);
        }

        AddShell(1, coat.OuterAt, "");
    }

    private void AddShell(float depth, Func<Vector3, Color> colourAt, string tag)
    {
        for (int i = 0; i < BodyTufts; i++)
        {
            float z = 1 - 2 * (i + 0.5f) / BodyTufts;
            Vector3 outward = Rotations.Euler(0, 0, i * GoldenAngle) * new Vector3(0, MathF.Sqrt(1 - z * z), z);
            if (outward.Y < (saddle ? SaddleEdge : LowestReach))
            {
                continue;
            }

            Vector3 at = Middle + outward * Radii * depth;
            Bone bone = at.Z < Middle.Z ? Bone.Hips : Bone.Chest;
            AddTuft(bone, at, (outward / Radii).Normalized, colourAt(at), tag);
        }

        for (int i = 0; i < (saddle ? 0 : NeckTufts); i++)
        {
            float along = (i + 0.5f) / NeckTufts;
            Vector3 outward = Rotations.Yaw(i * GoldenAngle) * Vector3.Forward;
            Vector3 at = Vector3.Lerp(NeckFrom, NeckTo, along) + outward * NeckRadius * depth;
            AddTuft(Bone.Neck, at, outward, colourAt(at), tag);
        }
    }

    private void AddTuft(Bone bone, Vector3 at, Vector3 outward, Color colour, string tag)
    {
        SceneObject holder = alpaca[bone];
        Vector3 world = alpaca.Owner.ToWorld(at);
        SceneObject tuft = GroomingProps.Tuft.AddTo(holder, holder.ToLocal(world), scale: TuftSize * (0.9f + 0.1f * (Tufts.Count % 3)));
        tuft.Name = "Tuft";
        tuft.Tag = tag;
        tuft.Layer = woolLayer;
        tuft.Rotation = Rotations.FromTo(Vector3.Up, alpaca.Owner.Rotation * outward) * Rotations.Yaw(Tufts.Count * GoldenAngle);
        Material wool = GroomingProps.Wool(colour);
        tuft.Require<MeshRenderer>().Material = wool;
        tuft.Add(new SphereCollider { Radius = TuftRadius / TuftSize, Friction = 1 });
        tuft.Add(new RigidBody { IsKinematic = true, Mass = 0.02f, Drag = 2.5f, AngularDrag = 4 });
        tuft.Add(new WoolFallRiged { startForce = Push, startRotationForce = Spin, fallMaterial = GroomingProps.Wool(colour.Darker(0.04f)) });
        tuft.Add(new WoolHeap { bounceForce = new Vector3(0.6f, 1.2f, 0.6f) });
        Tufts.Add(tuft);
    }
}
