namespace StealerMonkey;

/// <summary>The lion by the meat. Its idles turn its head to the meat and away again, and tell the monkey.</summary>
public sealed class SmLionController : Component
{
    public const string ANIMATOR_PARAM_IDLE_VAR = "IdleVariant";

    public Animator? animator;
    public int idleAnimationsCount = 5;
    public SmMonkeyController? monkey;

    /// <summary>Whether the lion watches the meat, so that a steal now would be seen.</summary>
    public bool LookAtMeat { get; private set; }

    /// <summary>The moment in an idle when the lion turns to the meat.</summary>
    public void AnimationEventLookAtMeat()
    {
        LookAtMeat = true;
        ChooseNextIdle();
        FindMonkey()?.HideBehindCage(true);
    }

    /// <summary>The moment in an idle when the lion has looked away.</summary>
    public void AnimationEventTurnAway()
    {
        LookAtMeat = false;
        FindMonkey()?.HideBehindCage(false);
    }

    // A lion placed from a template has no monkey of its own, and looks up the scene's.
    private SmMonkeyController? FindMonkey() => monkey ??= Scene.Find<SmMonkeyController>();

    public void ChooseNextIdle() => animator?.SetInt(ANIMATOR_PARAM_IDLE_VAR, Rng.Range(0, idleAnimationsCount));
}
