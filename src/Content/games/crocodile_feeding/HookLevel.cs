namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>How the player runs the rope in a hook level.</summary>
internal enum HookRig
{
    /// <summary>Each press runs the meat out; after a feed the rope runs on by itself and brings the next hook.</summary>
    OneWay,

    /// <summary>A press runs the meat out, and the next brings the empty hook back.</summary>
    TwoWay,

    /// <summary>A joystick steers the hook over sleeping crocodiles.</summary>
    Stick,
}

/// <summary>One level of the hook game.</summary>
/// <param name="Meals">Feeds for the win.</param>
internal sealed record HookLevel(HookRig Rig, int Meals)
{
    public int Seed { get; init; } = 1;

    public bool ShowsTutorial { get; init; }
}
