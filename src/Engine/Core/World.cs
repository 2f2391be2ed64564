namespace KeepersDay.Engine;

/// <summary>
/// One running game: its scene, its clock and its services. A world lives on the thread that made it, where the
/// static doors (<see cref="Clock"/>, <see cref="Scene"/>, <see cref="Rng"/> and the rest) lead to it.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    public World(Host? host = null)
    {
        current = this;
        Host = host ?? new Host();
        Random = new Random(Host.Seed);
        Settings = new SettingsStore(Host.DataDirectory);
        Suspension = new Suspension(this);
        Haptics = new HapticPlayer(Host.Rumble);
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread runs no world.");

    public Host Host { get; }

    public ContentLibrary Library { get; } = new();

    /// <summary>The width of the logical screen in pixels.</summary>
    public float ScreenWidth { get; private set; } = 1080;

    /// <summary>Where the host reports fingers and the mouse.</summary>
    public TouchScreen TouchScreen { get; } = new();

    /// <summary>Where the host reports keys.</summary>
    public Keyboard Keyboard { get; } = new();

    public SoundOutput Sound { get; } = new();

    /// <summary>True while objects get their last callbacks because the game is quitting.</summary>
    public bool IsEnding { get; private set; }

    internal SettingsStore Settings { get; }

    internal Suspension Suspension { get; }

    internal HapticPlayer Haptics { get; }

    internal Random Random { get; }

    internal WorldTime Time { get; } = new();

    internal SceneGraph Graph { get; } = new();

    internal Callbacks Callbacks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Visuals Visuals { get; } = new();

    internal UiStage Ui { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    /// <summary>What the world's physics holds now.</summary>
    public PhysicsCensus PhysicsCensus => Physics.Census;

    /// <summary>The letters that the interface has rasterised, and the pages that hold them.</summary>
    public (int Letters, int Pages) LetterCensus => Ui.Painter.Glyphs.Census;

    internal StepRoster Particles { get; } = new();

    internal StepRoster Directors { get; } = new();

    internal StepRoster Animators { get; } = new();

    internal StepRoster Trails { get; } = new();

    internal StepRoster CameraOperators { get; } = new();

    internal VirtualCameras VirtualCameras { get; } = new();

    internal Walkers Walkers { get; } = new();

    /// <summary>Fits the logical screen to a window's width over height, as far as the game allows.</summary>
    public void Resize(float aspect) =>
        ScreenWidth = MathF.Round(Screen.Height * Maths.Clamp(aspect, Screen.MinAspect, Screen.MaxAspect));

    /// <summary>Runs one frame of <see cref="Clock.FrameLength"/>.</summary>
    public void Step()
    {
        Time.BeginFrame();
        Callbacks.RunFirstFrames();

        ReadInput();
        Callbacks.RunFirstFrames();

        while (Time.NextStep())
        {
            StepPhysics();
            Callbacks.RunFirstFrames();
        }

        RunFrame();
        Callbacks.RunFirstFrames();

        Animate();
        Callbacks.RunFirstFrames();

        RunLateFrame();
        EndFrame();
    }

    /// <summary>Lists what the last frame looks like. A host that shows nothing never asks.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        Ui.Draw(list);
        Visuals.Draw(list);
    }

    /// <summary>Destroys every object, so that all get their last callbacks, and saves the settings.</summary>
    public void Dispose()
    {
        IsEnding = true;
        Graph.DestroyAll();
        Haptics.Stop(onlyContinuous: false);
        Settings.Flush();
        Physics.Dispose();
        current = null;
    }

    private void ReadInput()
    {
        TouchScreen.Step();
        Keyboard.Step();
        Ui.Pointers.Route(TouchScreen.Touches);
    }

    private void StepPhysics()
    {
        Callbacks.Run(Callback.PhysicsStep);
        Physics.Step();
        Routines.Resume(RoutinePhase.PhysicsStep);
    }

    private void RunFrame()
    {
        Callbacks.Run(Callback.Frame);
        Particles.Step();
        Routines.Resume(RoutinePhase.Frame);
    }

    private void Animate()
    {
        Directors.Step();
        Animators.Step();
    }

    private void RunLateFrame()
    {
        Callbacks.Run(Callback.LateFrame);
        Trails.Step();
        CameraOperators.Step();
    }

    private void EndFrame()
    {
        Routines.Resume(RoutinePhase.EndOfFrame);
        Graph.FinishDestroys();
        Ui.Arrange();
        Haptics.Advance();
        Settings.EndFrame();
    }
}
