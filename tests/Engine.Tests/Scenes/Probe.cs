/*
 * Records lifecycle callbacks as lines such as "Lamp.enabled" in a diary handed in by the test, so
 * that their order can be checked.
 */
namespace KeepersDay.Engine.Tests;

/// <summary>Writes "name.callback" into a diary at each callback, and can act on one.</summary>
internal sealed class Probe(Diary diary) : Component
{
    public Action<Probe, string>? Hook { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback)
    {
        // The line is written before the hook runs, so whatever the hook sets off lands after it
        // in the diary.
        diary.Write($"{Owner.Name}.{callback}");
        Hook?.Invoke(this, callback);
    }
}
