using KeepersDay.Content;

namespace KeepersDay.Playtest;

/// <summary>How a playthrough starts.</summary>
public sealed record Setup
{
    public BootOptions Boot { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <summary>The screen's width over its height.</summary>
    public float Aspect { get; init; } = 9f / 16;

    /// <summary>The date and time at the start; it then runs with the game's real-time clock.</summary>
    public DateTime Date { get; init; } = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>With none, the run gets a fresh directory and removes it afterwards.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>JSON to put into the data directory as the remote configuration.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Whether the data directory holds damaged records on purpose, so that the game's reports of them pass.</summary>
    public bool IsDamaged { get; init; }

    /// <summary>Where pictures go. With none, nothing is drawn.</summary>
    public string? Shots { get; init; }

    /// <summary>
    /// Whether all garbage is collected as each scene loads and every few seconds. A run must not change by it:
    /// nothing in the game may follow when the collector runs.
    /// </summary>
    public bool CollectsGarbage { get; init; }

    /// <summary>Runs on the new world before the game boots: the place to store settings or to add scenes.</summary>
    public Action<World>? Prepare { get; init; }

    public static Setup For(string scene) => new() { Boot = new BootOptions { Scene = scene } };
}
