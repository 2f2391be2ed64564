/*
 * Flies a system's particles through one step and deals with what they strike. Step empties the
 * hit list, then MoveParticles moves the particles and drops those that end, while Strikes adds
 * raycast hits to that list. ReportHits runs last, emitting spatter and telling the listeners on
 * both objects, so the hits stay readable until the next step.
 */
namespace KeepersDay.Engine;

// How particles fly, and what they hit.
public sealed partial class ParticleSystem
{
    [Transient]
    private readonly List<ParticleHit> hits = [];

    /// <summary>This frame's hits.</summary>
    public IReadOnlyList<ParticleHit> Hits => hits;

    /// <summary>Another system, which emits a particle at each hit, with its +y along the surface's normal.</summary>
    public ParticleSystem? Spatter { get; set; }

    /// <summary>The length of one of the recipe's units in the space that the particles live in.</summary>
    private float SpaceScale => Recipe.InLocalSpace ? Scale : WorldScale;

    /// <summary>Fills a list with this frame's hits on one object.</summary>
    public void GetHits(SceneObject other, List<ParticleHit> found)
    {
        found.Clear();
        foreach (ParticleHit hit in hits)
        {
            if (hit.Other == other)
            {
                found.Add(hit);
            }
        }
    }

    private static void Tell(SceneObject listener, SceneObject other)
    {
        // The count and the active state are read afresh each time round, because a listener may
        // remove components or switch the object off.
        for (int index = 0; index < listener.Components.Count && listener.IsActive; index++)
        {
            Component component = listener.Components[index];
            try
            {
                (component.IsDoomed ? null : component as IParticleHitListener)?.OnParticleHit(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private void MoveParticles(float seconds)
    {
        // Survivors slide down over the dead in the same array. The write index never passes the
        // read index, so no unread particle is overwritten.
        int survivors = 0;
        for (int index = 0; index < count; index++)
        {
            if (Move(ref particles[index], seconds))
            {
                particles[survivors++] = particles[index];
            }
        }

        count = survivors;
    }

    /// <summary>False when this ends the particle.</summary>
    private bool Move(ref Particle particle, float seconds)
    {
        Vector3 down = Recipe.InLocalSpace ? Owner.Rotation.Inverted * Vector3.Down : Vector3.Down;
        Vector3 before = particle.Velocity;
        // Drag divides the velocity, so a long step slows a particle without turning it round:
        // drag 2 over 0.5 seconds halves it.
        particle.Velocity = (before + down * (Recipe.Gravity * SpaceScale * seconds)) / (1 + Recipe.Drag * seconds);
        Vector3 way = (before + particle.Velocity) * (seconds / 2);
        particle.Angle += particle.Spin * seconds;
        particle.Age += seconds;
        if (Recipe.HitLayers.Bits != 0 && !Recipe.InLocalSpace && Strikes(ref particle, way))
        {
            return Recipe.Bounce > 0 && particle.Age < particle.Life;
        }

        particle.Position += way;
        float depth = (Recipe.InLocalSpace ? 0 : Owner.Position.Y) - particle.Position.Y;
        // Depth ends a particle only while it sinks, so one born below the limit may still rise.
        return particle.Age < particle.Life && !(depth > Recipe.MaxFall * SpaceScale && way.Y < 0);
    }

    private bool Strikes(ref Particle particle, Vector3 way)
    {
        const float Clearance = 0.01f;
        var ray = new Ray(particle.Position, way);
        if (ray.Direction == Vector3.Zero
            || !Physics.Raycast(ray, out RayHit hit, way.Length(), Recipe.HitLayers, triggers: false))
        {
            return false;
        }

        hits.Add(new ParticleHit(hit.Object, hit.Point, hit.Normal));
        // The rest of this step's way is dropped. The small gap keeps the next ray from starting
        // on the surface just struck.
        particle.Position = hit.Point + hit.Normal * Clearance;
        particle.Velocity = Vector3.Reflect(particle.Velocity, hit.Normal) * Recipe.Bounce;
        return true;
    }

    private void ReportHits()
    {
        for (int index = 0; index < hits.Count; index++)
        {
            ParticleHit hit = hits[index];
            Spatter?.Emit(1, hit.Point, Rotations.FromTo(Vector3.Up, hit.Normal));
            if (IsFirstOnItsObject(index))
            {
                Tell(hit.Other, Owner);
                Tell(Owner, hit.Other);
            }
        }
    }

    private bool IsFirstOnItsObject(int hit)
    {
        // The search ends at the hit itself at the latest. With hits on A, B and A, the third
        // finds index 0, so A is told only once.
        int first = 0;
        while (hits[first].Other != hits[hit].Other)
        {
            first++;
        }

        return first == hit;
    }
}
