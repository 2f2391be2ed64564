namespace KeepersDay.Engine;

/// <summary>
/// Emits, moves and draws particles. Systems on the objects below it are its children: they play, stop and clear with
/// it, and those directly below emit only while its own emission is on.
/// </summary>
public sealed partial class ParticleSystem : Renderer, IStepped
{
    [Transient]
    private Particle[] particles = [];

    [Transient]
    private int count;

    [Transient]
    private bool isPlaying;

    public ParticleSystem() => CastsShadow = false;

    public ParticleRecipe Recipe { get; set; } = null!;

    /// <summary>Seconds for which it emits, or the length of one loop. Particles may outlive it.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlayOnActivation { get; set; } = true;

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Multiplies all the recipe's lengths, as the scale of its object also does.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The tap: while it is off, time runs on and nothing is born.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>From play until it is stopped or its duration is over.</summary>
    public bool IsPlaying => isPlaying;

    /// <summary>Seconds since play or the loop's start. It stays at the duration once that is over.</summary>
    public float Time { get; private set; }

    /// <summary>Neither it nor any child plays or has a particle left.</summary>
    public bool IsFinished => IsFinishedBelow(Owner);

    /// <summary>The live particles, to read and to write. Good until the next frame.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    private float WorldScale => Scale * MathF.Abs(Owner.Scale.X);

    private bool MayEmit => EmissionEnabled && (Owner.Parent?.Get<ParticleSystem>()?.MayEmit ?? true);

    /// <summary>Starts it and its children from the beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (!isPlaying)
        {
            ForFamily(Owner, static system => system.Begin());
        }
    }

    /// <summary>Ends the emission of it and its children. Their particles live on.</summary>
    public void Stop() => ForFamily(Owner, static system => system.isPlaying = false);

    /// <summary>Removes the particles of it and its children.</summary>
    public void Clear() => ForFamily(Owner, static system => system.count = 0);

    /// <summary>Clears it and plays it from the beginning.</summary>
    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    /// <summary>Switches the emission of it and all its children.</summary>
    public void SetEmission(bool enabled) =>
        ForFamily(Owner, enabled ? static it => it.EmissionEnabled = true : static it => it.EmissionEnabled = false);

    void IStepped.Step()
    {
        float seconds = RealTime ? Clock.RealDelta : Clock.Delta;
        hits.Clear();
        if (seconds > 0 && (isPlaying || count > 0))
        {
            MoveParticles(seconds);
            RunEmission(seconds);
            ReportHits();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Current.Particles.Add(this);
        if (PlayOnActivation || Owner.Parent?.Get<ParticleSystem>() is { isPlaying: true })
        {
            Begin();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        World.Current.Particles.Remove(this);
        isPlaying = false;
        count = 0;
    }

    private static void ForFamily(SceneObject branch, Action<ParticleSystem> action)
    {
        if (branch.Get<ParticleSystem>() is { } system)
        {
            action(system);
        }

        for (int index = 0; index < branch.ChildCount; index++)
        {
            ForFamily(branch.Children[index], action);
        }
    }

    private static bool IsFinishedBelow(SceneObject branch)
    {
        bool finished = branch.Get<ParticleSystem>() is null or { isPlaying: false, count: 0 };
        for (int index = 0; finished && index < branch.ChildCount; index++)
        {
            finished = IsFinishedBelow(branch.Children[index]);
        }

        return finished;
    }

    private void Begin()
    {
        isPlaying = Owner.IsActive;
        Time = 0;
        owed = 0;
        lastPose = null;
    }
}
