namespace DrawLineAnimals;

/// <summary>An elephant that sprays water on a timer; while the spray lasts its hazard trigger is live.</summary>
public sealed class ElephantSelfWaterDrawLine : Component
{
    private const float LiveSeconds = 1.5f;

    public bool IsPreview;
    public float TimePreview;

    /// <summary>Seconds between sprays.</summary>
    public float TimeShowWater = 5;

    public Animator? Animator;
    public SceneObject trigger = null!;
    public SceneObject particleWater = null!;

    private float currentTime;

    /// <summary>Whether the spray's hazard is live now.</summary>
    public bool IsSpraying => trigger.ActiveSelf;

    protected override void OnFirstFrame()
    {
        currentTime = IsPreview ? TimePreview : Rng.Range(1, 4);
        trigger.ActiveSelf = false;
        particleWater.ActiveSelf = false;
    }

    protected override void OnFrame() => Spray();

    private void Spray()
    {
        currentTime -= Clock.Delta;
        if (currentTime > 0)
        {
            return;
        }

        currentTime = TimeShowWater;
        Animator?.SetTrigger("SelfWaterAction");
        trigger.ActiveSelf = true;
        particleWater.ActiveSelf = true;
        StartRoutine(Dry());
    }

    private IEnumerator<Wait> Dry()
    {
        yield return Wait.Seconds(LiveSeconds);
        trigger.ActiveSelf = false;
        yield return Wait.Seconds(LiveSeconds);
        particleWater.ActiveSelf = false;
    }
}
