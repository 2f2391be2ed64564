namespace StealerMonkey;

/// <summary>The ways a steal can go. Each is an object whose timeline plays when it is shown.</summary>
public sealed class SmTimelinesController : Component
{
    public SceneObject[] successTimelines = [];
    public SceneObject[] failTimelines = [];

    public void ActivateTimeline(bool noticeMonkey)
    {
        SceneObject[] choice = noticeMonkey ? failTimelines : successTimelines;
        if (choice.Length > 0)
        {
            Rng.Pick(choice).ActiveSelf = true;
        }
    }
}
