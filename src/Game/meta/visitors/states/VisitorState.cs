namespace Meta.VisitorsPart.States;

/// <summary>What a visitor is doing: one routine that runs on the visitor while the state is active.</summary>
public abstract class VisitorState(VisitorAiController controller)
{
    private Routine? coroutine;

    public bool IsActive { get; private set; }

    public VisitorAiController Controller { get; } = controller;

    public void Start()
    {
        Stop();
        IsActive = true;
        OnStart();
        coroutine = Controller.StartRoutine(UpdateCoroutine());
    }

    public void Stop()
    {
        IsActive = false;
        coroutine?.Stop();
        coroutine = null;
        OnStop();
    }

    protected abstract IEnumerator<Wait> UpdateCoroutine();

    protected virtual void OnStart()
    {
    }

    protected virtual void OnStop()
    {
    }
}
