namespace KeepersDay.Engine;

/// <summary>The components that share one turn in the frame. An exception is logged and ends only that one's step.</summary>
internal sealed class StepRoster
{
    private readonly Roster<IStepped> members = new();

    public void Add(IStepped member) => members.Add(member);

    public void Remove(IStepped member) => members.Remove(member);

    public void Step()
    {
        foreach (IStepped member in members)
        {
            try
            {
                member.Step();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, member);
            }
        }
    }
}
