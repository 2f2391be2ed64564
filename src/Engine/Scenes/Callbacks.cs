/*
 * Keeps one sorted roster for each per-frame callback. Component.Refresh calls Update whenever a
 * component's active state changes, and Update touches just the rosters that its type's layout
 * lists. RunFirstFrames empties its roster, while Run leaves its components enrolled and passes
 * over suspended ones.
 */
namespace KeepersDay.Engine;

/// <summary>Knows which enabled components want each per-frame callback, and calls them in order.</summary>
internal sealed class Callbacks
{
    private readonly Dictionary<Callback, Roster<Component>> rosters = new()
    {
        [Callback.FirstFrame] = new(InRunOrder),
        [Callback.PhysicsStep] = new(InRunOrder),
        [Callback.Frame] = new(InRunOrder),
        [Callback.LateFrame] = new(InRunOrder),
    };

    private long created;

    public long NextCreationIndex() => created++;

    /// <summary>Enrols or drops a component that was just enabled or disabled.</summary>
    public void Update(Component component)
    {
        foreach (Callback callback in TypeLayout.Of(component.GetType()).FrameCallbacks)
        {
            if (component.IsActiveAndEnabled && !(callback == Callback.FirstFrame && component.HadFirstFrame))
            {
                rosters[callback].Add(component);
            }
            else
            {
                rosters[callback].Remove(component);
            }
        }
    }

    public void RunFirstFrames()
    {
        Roster<Component> waiting = rosters[Callback.FirstFrame];
        // Repeats until none wait, so a component enabled by another's first frame gets its own in
        // the same run.
        while (waiting.Count > 0)
        {
            foreach (Component component in waiting)
            {
                // Removed and marked before the call, so that a component re-enabling itself in
                // OnFirstFrame is not enrolled again.
                waiting.Remove(component);
                component.HadFirstFrame = true;
                component.Call(Callback.FirstFrame);
            }
        }
    }

    public void Run(Callback callback)
    {
        Suspension suspension = World.Current.Suspension;
        foreach (Component component in rosters[callback])
        {
            if (!suspension.Holds(component))
            {
                component.Call(callback);
            }
        }
    }

    /// <summary>
    /// RunOrder -1 with index 9 precedes 0 with index 3, which precedes 0 with index 4.
    /// </summary>
    private static int InRunOrder(Component a, Component b) =>
        (a.RunOrder, a.CreationIndex).CompareTo((b.RunOrder, b.CreationIndex));
}
