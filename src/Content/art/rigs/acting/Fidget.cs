/*
 * Counts down a random patience over the frames spent in Idle, then fades in a random fidget.
 */
namespace KeepersDay.Content.Art;

/// <summary>Starts a creature in its first act, out of step with its neighbours, and breaks up long idling.</summary>
internal sealed class Fidget(Animator animator, Act first) : Component
{
    /// <summary>
    /// LookAround fills two of the four places, which doubles its chances.
    /// </summary>
    private static readonly Act[] Fidgets = [Act.LookAround, Act.LookAround, Act.Shake, Act.Stretch];

    private float patience;
    private bool hasStarted;

    private bool IsIdle => animator.CurrentState().Name == Act.Idle.Name;

    protected override void OnEnabled()
    {
        patience = Rng.Range(3f, 9f);
        // Enabled again, an animator that kept its state while hidden is not restarted.
        if (IsIdle && !(hasStarted && animator.KeepsStateWhenHidden))
        {
            hasStarted = true;
            bool loops = animator.Require<Creature>().Species.Clip(first).Loops;
            // A clip that plays once starts at 0, so none of it is skipped.
            animator.Play(first.Name, loops ? Rng.Value : 0);
        }
    }

    protected override void OnFrame()
    {
        // The short circuit pauses the countdown outside Idle.
        if (IsIdle && animator.Enabled && (patience -= Clock.Delta) <= 0)
        {
            patience = Rng.Range(4f, 10f);
            animator.CrossFade(Rng.Pick(Fidgets).Name, Creature.FadeTime);
        }
    }
}
