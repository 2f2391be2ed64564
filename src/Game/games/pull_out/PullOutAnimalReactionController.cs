namespace Pull_Out;

/// <summary>The trigger zone at the animal: marks what arrives, and fires the reactions that count it.</summary>
public sealed class PullOutAnimalReactionController : Component, ITriggerListener, IPullOutResetable
{
    /// <summary>Once any reaction has fired, later arrivals are only marked.</summary>
    public bool ReactOnceForAll;

    public Reaction[] reactions = [];

    private bool alreadyReacted;

    public void OnTriggerEnter(Collider other)
    {
        other.Get<PullOutReactTraker>()?.DoReaction();
        if (ReactOnceForAll && alreadyReacted)
        {
            return;
        }

        foreach (Reaction reaction in reactions)
        {
            alreadyReacted |= reaction.React(other.Owner);
        }
    }

    public void Reset()
    {
        alreadyReacted = false;
        foreach (Reaction reaction in reactions)
        {
            reaction.Reset();
        }
    }

    /// <summary>Fires when enough of its objects have arrived.</summary>
    public sealed class Reaction : IPullOutResetable
    {
        public List<SceneObject> Objects = [];
        public int TargetCount;
        public bool ReactOnce;
        public Action? OnClick;

        private readonly HashSet<SceneObject> Tracked = [];
        private bool alreadyReacted;

        public bool React(SceneObject arrival)
        {
            if (!Objects.Contains(arrival))
            {
                return false;
            }

            Tracked.Add(arrival);
            if (Tracked.Count < TargetCount || (ReactOnce && alreadyReacted))
            {
                return false;
            }

            OnClick?.Invoke();
            alreadyReacted = true;
            return true;
        }

        public void Reset()
        {
            alreadyReacted = false;
            Tracked.Clear();
        }
    }
}
