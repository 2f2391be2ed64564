/*
 * Passes events straight to the publisher when it is ready and nothing is held; otherwise a
 * routine sends the held ones later.
 */
namespace Shared.OrboKitEvents;

/// <summary>The sink of all analytics events. It holds them, in order, until the publisher is ready.</summary>
public sealed class OrboKitEventsController : Component
{
    private readonly List<OrboKitEvent> eventBuffer = [];

    public OrboKitTutorialEventsController TutorialEvents { get; private set; } = null!;

    public void Send(OrboKitEvent newEvent)
    {
        // Readiness alone is not enough: until the routine has emptied the buffer, a new event
        // must queue behind the held ones.
        if (eventBuffer.Count == 0 && OrboKit.isInitialized)
        {
            newEvent.Send();
            return;
        }

        eventBuffer.Add(newEvent);
        // Only the first held event starts the routine; later ones join its batch.
        if (eventBuffer.Count == 1)
        {
            StopAllRoutines();
            StartRoutine(SendWhenReady());
        }
    }

    protected override void OnCreate()
    {
        Scene.KeepAcrossLoads(Owner);
        TutorialEvents = Owner.Add(new OrboKitTutorialEventsController());
    }

    private IEnumerator<Wait> SendWhenReady()
    {
        yield return Wait.Until(static () => OrboKit.isInitialized);
        eventBuffer.ForEach(held => held.Send());
        eventBuffer.Clear();
    }
}
