namespace KeepersDay.Engine.Tests;

/// <summary>A world for one test. An error line that the test did not take fails it.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly List<string> errors = [];

    public TestWorld(Host? host = null)
    {
        World = new World((host ?? new Host()) with { Log = Record });
    }

    public World World { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Clock.FrameLength));

    /// <summary>A new, active, empty root object.</summary>
    public SceneObject Add(string name = "Object", Vector3 position = default) =>
        Scene.Add(new SceneObject(name) { Position = position });

    /// <summary>The error lines so far, which are thereby expected.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    private void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
        {
            errors.Add(line);
        }
    }
}
