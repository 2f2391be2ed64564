/*
 * Shows the animal's reactions through an animator trigger, an emoji and a sound. OnSad can also
 * report a failure to the stage's PullOutFinishReactionTracker, whose reset calls Reset here if
 * the animal is under one of its reset roots. OnCreate fills in the tracker and emoji root when
 * they are unset.
 */
using Shared.SoundPart;

namespace Pull_Out;

/// <summary>The animal, glad or sad at what reaches it. Its sadness can fail the try.</summary>
public sealed class PullOutAnimalController : Component, IPullOutResetable
{
    public string funKey = "Fun";
    public string sadKey = "Sad";
    public string resetKey = "Reset";

    /// <summary>Once sad, it is not glad again until the reset.</summary>
    public bool sadIsPriority = true;

    public bool failOnSad = true;
    public SoundEventConfig? funSound;
    public SoundEventConfig? sadSound;
    public TimelineDirector? customfailTimeline;

    /// <summary>Each emoji destroys all children of this; when unset, of the animal itself.</summary>
    public SceneObject? emojiRoot;

    public SceneObject? emojiFunPrefab;
    public SceneObject? emojiSadPrefab;
    public PullOutFinishReactionTracker? finishReactionTracker;

    private Animator? animator;
    private bool hasSadReaction;

    public void OnFun()
    {
        if (hasSadReaction)
        {
            return;
        }

        animator?.SetTrigger(funKey);
        ShowEmoji(emojiFunPrefab);
        Shared.Game.GlobalSoundEventReceiver.Play(funSound);
    }

    public void OnSad()
    {
        // A fun trigger still waiting in the animator would otherwise play after the sad one.
        animator?.ClearTrigger(funKey);
        animator?.SetTrigger(sadKey);
        // The flag is only ever raised here, so a later sad reaction cannot lift the block on
        // OnFun; with sadIsPriority off it stays false.
        hasSadReaction |= sadIsPriority;
        if (failOnSad)
        {
            // A null timeline makes the tracker use its own failTimeline, and a stage already
            // ended ignores the call.
            finishReactionTracker?.OnFail(customfailTimeline);
        }

        ShowEmoji(emojiSadPrefab);
        Shared.Game.GlobalSoundEventReceiver.Play(sadSound);
    }

    public void ShowEmoji(SceneObject? template)
    {
        if (template is null || emojiRoot is null)
        {
            return;
        }

        foreach (SceneObject shown in emojiRoot.Children)
        {
            Scene.Destroy(shown);
        }

        Scene.Spawn(template, emojiRoot);
    }

    public void Reset()
    {
        hasSadReaction = false;
        // Triggers not yet consumed are dropped, so that no old reaction plays after the reset.
        animator?.ClearTrigger(funKey);
        animator?.ClearTrigger(sadKey);
        animator?.SetTrigger(resetKey);
    }

    protected override void OnCreate()
    {
        animator = Get<Animator>();
        finishReactionTracker ??= Scene.Find<PullOutFinishReactionTracker>();
        emojiRoot ??= Owner;
    }
}
