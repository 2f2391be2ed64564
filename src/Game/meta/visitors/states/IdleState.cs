namespace Meta.VisitorsPart.States;

/// <summary>Stands where it is, as a watcher of a construction does, until another state starts.</summary>
public sealed class IdleState(VisitorAiController controller, NavigationAgent navMeshAgent) : VisitorState(controller)
{
    protected override IEnumerator<Wait> UpdateCoroutine()
    {
        navMeshAgent.ResetPath();
        yield break;
    }

    protected override void OnStart() => navMeshAgent.IsStopped = true;

    protected override void OnStop() => navMeshAgent.IsStopped = false;
}
