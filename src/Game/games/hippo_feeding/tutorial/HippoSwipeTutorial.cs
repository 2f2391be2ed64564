namespace HippoFeeding;

/// <summary>
/// The hint of the steering levels, with a moving hand. It can be set to show only until it is followed once.
/// </summary>
public sealed class HippoSwipeTutorial : HippoTutorial
{
    // States of the hand's animator.
    public const string ANIMATION_TUTOR_NAME = "HandTutor";
    public const string ANIMATION_TUTOR_HIDE_NAME = "HandTutorHide";

    public Animator tutorHandAnimator = null!;

    protected override void OnFirstFrame()
    {
        if (TutorialOptions.AlwaysShow || !TutorialOptions.WasFollowed)
        {
            Show();
            tutorHandAnimator.Play(ANIMATION_TUTOR_NAME);
        }
    }

    protected override void OnDismissed(bool followed)
    {
        tutorHandAnimator.Play(ANIMATION_TUTOR_HIDE_NAME);
        if (followed)
        {
            TutorialOptions.WasFollowed = true;
        }
    }

    protected override void OnFaded() => Enabled = false;
}
