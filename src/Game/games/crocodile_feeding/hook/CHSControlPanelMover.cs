/*
 * Moves the panel by feeding tParam, from 0 (hidden) to 1 (shown), to the animator as its time.
 * The hook's MeatOnHook event leads to ShowPanel, and the start events of either rig lead to
 * HidePanel, which first waits out the button's press clip. Both end in StartSlide, which flips
 * showPanel and sets move; OnPhysicsStep then does the sliding until an end is reached. The rig's
 * button is activated only by the animation event of the slide-in.
 */
using Shared.SoundPart;

namespace CrocodileFeeding;

/// <summary>Slides the control panel in when a meat is put on the hook, and out once the rope starts.</summary>
public sealed class CHSControlPanelMover : Component
{
    public const string ANIMATOR_PARAM_TIME = "time";

    public CHSMechanism? mechanisnm;
    public CHSMechanismStick? mechanisnmWithStick;

    /// <summary>Seconds of one slide.</summary>
    public float TimeForMooving = 0.5f;

    /// <summary>The button's press clip: the panel waits for it before it hides.</summary>
    public AnimationClip? buttonPressingAniimation;

    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? hidePanelSound;
    public SoundEventConfig? showPanelSound;
    public SoundEventConfig? pressButtonSound;
    public SoundEventConfig? releaseButtonSound;
    public Animator? animator;
    public bool move;
    public bool showPanel;
    public float tParam;
    public float buttonAnimationTime;

    private SoundEventReceiver Sounds => soundEventReceiver ?? Shared.Game.GlobalSoundEventReceiver;

    public void ShowPanel(bool meatOnHook)
    {
        // The hook raises the same event with false when it lets a meat go, and that must not move
        // the panel.
        if (!meatOnHook)
        {
            return;
        }

        StartSlide();
        Sounds.Play(showPanelSound);
        Sounds.Play(pressButtonSound);
    }

    public void HidePanel()
    {
        // StartSlide only flips the direction, so without this test a hide request on a hidden
        // panel would bring it in.
        if (!showPanel)
        {
            return;
        }

        Sounds.Play(releaseButtonSound);
        StartRoutine(WaitBeforeHide());
    }

    /// <summary>The slide-in has ended: the rig takes input.</summary>
    public void AnimationEventShowPanel()
    {
        mechanisnm?.ActivateButton();
        mechanisnmWithStick?.ActivateButton();
    }

    protected override void OnCreate()
    {
        CHSHook.MeatOnHook += ShowPanel;
        CHSMechanism.OnStartMooveRope += HidePanel;
        CHSMechanismStick.OnHidePanel += HidePanel;
    }

    protected override void OnFirstFrame()
    {
        animator ??= Get<Animator>();
        // Without a clip the wait before hiding is zero seconds.
        buttonAnimationTime = buttonPressingAniimation?.Length ?? 0;
    }

    protected override void OnDestroyed()
    {
        // These events are static, so a handler left behind would be called on a destroyed panel.
        CHSHook.MeatOnHook -= ShowPanel;
        CHSMechanism.OnStartMooveRope -= HidePanel;
        CHSMechanismStick.OnHidePanel -= HidePanel;
    }

    protected override void OnPhysicsStep()
    {
        if (!move)
        {
            return;
        }

        float step = Clock.Delta / TimeForMooving;
        // With a slide of 0.5 seconds and a physics step of 0.02, tParam changes by 0.04, so a
        // full slide takes about 25 steps. The clamp makes it land exactly on 0 or 1, where the
        // next line ends the movement.
        tParam = Maths.Clamp01(showPanel ? tParam + step : tParam - step);
        move = showPanel ? tParam < 1 : tParam > 0;
        animator?.SetFloat(ANIMATOR_PARAM_TIME, tParam);
    }

    private void StartSlide()
    {
        showPanel = !showPanel;
        move = true;
    }

    private IEnumerator<Wait> WaitBeforeHide()
    {
        yield return Wait.Seconds(buttonAnimationTime);
        StartSlide();
        Sounds.Play(hidePanelSound);
    }
}
