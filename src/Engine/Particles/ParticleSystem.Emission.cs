namespace KeepersDay.Engine;

// How particles are born.
public sealed partial class ParticleSystem
{
    // The share of a particle that the rate has run up and not yet emitted.
    private float owed;
    private (Vector3 Position, Quaternion Rotation)? lastPose;

    /// <summary>Emits particles now, playing or not.</summary>
    public void Emit(int number) => Emit(number, Owner.Position, Owner.Rotation);

    /// <summary>Emits particles as if the system stood at a world pose.</summary>
    public void Emit(int number, Vector3 position, Quaternion rotation)
    {
        float firstTurn = Rng.Value;
        for (int index = 0; index < number; index++)
        {
            Bear(position, rotation, firstTurn + (float)index / number);
        }
    }

    private void RunEmission(float seconds)
    {
        if (isPlaying && MayEmit)
        {
            EmitStream(seconds);
            EmitBursts(Time, Time + seconds);
            if (Loops)
            {
                EmitBursts(0, Time + seconds - Duration);
            }
        }

        lastPose = (Owner.Position, Owner.Rotation);
        if (isPlaying)
        {
            Time = Loops ? Maths.Repeat(Time + seconds, Duration) : Math.Min(Time + seconds, Duration);
            isPlaying = Loops || Time < Duration;
        }
    }

    private void EmitBursts(float from, float to)
    {
        foreach ((float time, int number) in Recipe.Bursts)
        {
            if (time >= from && time < to)
            {
                Emit(number);
            }
        }
    }

    // Each is born at its own instant of the frame, so that a fast or swinging jet is a line and not a row of clumps.
    private void EmitStream(float seconds)
    {
        (Vector3 position, Quaternion rotation) = lastPose ?? (Owner.Position, Owner.Rotation);
        for (owed += Recipe.Rate * seconds; owed >= 1; owed--)
        {
            float age = (owed - 1) / Recipe.Rate;
            float share = 1 - age / seconds;
            if (Bear(Maths.Lerp(position, Owner.Position, share), Maths.Lerp(rotation, Owner.Rotation, share), Rng.Value)
                && !Move(ref particles[count - 1], age))
            {
                count--;
            }
        }
    }

    private bool Bear(Vector3 origin, Quaternion rotation, float turn)
    {
        const int FirstCapacity = 16;
        if (count >= Recipe.Limit)
        {
            return false;
        }

        if (count == particles.Length)
        {
            Array.Resize(ref particles, Math.Max(FirstCapacity, 2 * count));
        }

        (Vector3 place, Vector3 direction) = Recipe.Shape.Draw(turn);
        Vector3 velocity = direction * Recipe.Speed.Draw();
        particles[count++] = new Particle
        {
            Position = Recipe.InLocalSpace ? place * Scale : origin + rotation * place * WorldScale,
            Velocity = Recipe.InLocalSpace ? velocity * Scale : rotation * velocity * WorldScale,
            Life = Recipe.Life.Draw(),
            Size = Recipe.Size.Draw() * SpaceScale,
            Color = Rng.Pick(Recipe.Colors),
            Angle = Recipe.Angle.Draw(),
            Spin = Recipe.Spin.Draw(),
            Axis = Rng.Direction,
        };
        return true;
    }
}
