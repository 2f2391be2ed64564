namespace KeepersDay.Engine;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    public Roster<Routine> Running { get; } = new();

    public void Resume(RoutinePhase phase)
    {
        foreach (Routine routine in Running)
        {
            routine.Resume(phase);
        }
    }
}
