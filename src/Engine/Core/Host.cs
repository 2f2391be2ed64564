namespace KeepersDay.Engine;

/// <summary>All that a world takes from outside. The defaults make a silent, repeatable world.</summary>
public sealed record Host
{
    public int Seed { get; init; } = 1;

    /// <summary>Gives the local date and time.</summary>
    public Func<DateTime> Date { get; init; } = () => new DateTime(2030, 6, 1, 12, 0, 0, DateTimeKind.Local);

    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    /// <summary>Where the settings are stored; the host opens and closes it. With none they live in memory.</summary>
    public DataDirectory? DataDirectory { get; init; }

    public IRumbleDevice? Rumble { get; init; }

    public ILinkOpener? Links { get; init; }
}
