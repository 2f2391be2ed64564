/*
 * Turns each live particle into one draw item for the view, leaving the particle itself unchanged.
 * Draw reads the recipe's curves at age over life, scales the mesh, turns it by Orientation and
 * sets it at a world position. Local-space particles go through the owner's drawn matrix first;
 * world-space ones are used as they stand.
 */
namespace KeepersDay.Engine;

// How particles are drawn: each is one instance of the recipe's mesh.
public sealed partial class ParticleSystem
{
    /// <summary>
    /// Radians a second; a particle's Axis.Y shifts it to between 5 and 7, so that neighbours sway
    /// out of step.
    /// </summary>
    private const float SwayRate = 6;

    private static readonly Mesh Square = new()
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    protected internal override void Draw(DrawView view)
    {
        if (count == 0)
        {
            return;
        }

        Matrix4x4 space = Recipe.InLocalSpace ? Owner.DrawnMatrix : Matrix4x4.Identity;
        float growth = Recipe.InLocalSpace ? MathF.Abs(Owner.Scale.X) : 1;
        float sway = Recipe.Sway * WorldScale;
        Quaternion camera = view.Camera.Owner.Rotation;
        foreach (ref readonly Particle particle in Particles)
        {
            float progress = Maths.Clamp01(particle.Age / particle.Life);
            float size = particle.Size * growth * (Recipe.SizeOverLife?.Evaluate(progress) ?? 1);
            // This also keeps zero out of the divisor in the stretch below.
            if (size <= 0)
            {
                continue;
            }

            Vector3 velocity = Vector3.TransformNormal(particle.Velocity, space);
            float height = size * (Recipe.HeightOverLife?.Evaluate(progress) ?? 1);
            if (Recipe.Facing == ParticleFacing.Stretched)
            {
                // The quotient is the SizeOverLife value, so the stretch shrinks with the
                // particle: speed 10 and Stretch 0.04 add 0.4 at curve value 1, and 0.2 at 0.5.
                height += velocity.Length() * Recipe.Stretch * size / (particle.Size * growth);
            }

            // A height curve at 0 still leaves a hundredth of the size, so the scale never
            // collapses.
            Matrix4x4 matrix = Matrix4x4.CreateScale(size, Math.Max(height, size / 100), size)
                * Matrix4x4.CreateFromQuaternion(Orientation(particle, velocity, camera));
            // Sway moves only the drawn place, and starts from 0 at birth.
            matrix.Translation = Vector3.Transform(particle.Position, space)
                + particle.Axis.Flat * (sway * MathF.Sin(particle.Age * (SwayRate + particle.Axis.Y)));
            Color color = Recipe.ColorAt(particle.Color * Tint, progress);
            view.Items.Add(new DrawItem(Recipe.Mesh ?? Square, Material, matrix, color, CastsShadow));
        }
    }

    /// <summary>
    /// The right-hand turn acts first, in the mesh's own space. A stretched particle at rest has no
    /// flight to look along, so it takes the camera's turn.
    /// </summary>
    private Quaternion Orientation(in Particle particle, Vector3 velocity, Quaternion camera) => Recipe.Facing switch
    {
        ParticleFacing.Camera => camera * Rotations.Euler(0, 0, particle.Angle),
        ParticleFacing.Stretched when velocity.Normalized != Vector3.Zero =>
            Rotations.Look(velocity, camera * Vector3.Back) * Rotations.Euler(90, 0, 0),
        ParticleFacing.Stretched => camera,
        ParticleFacing.Flat => Rotations.Euler(90, particle.Angle, 0),
        ParticleFacing.Upright => Rotations.Yaw(particle.Angle),
        _ => Rotations.About(particle.Axis, particle.Angle),
    };
}
