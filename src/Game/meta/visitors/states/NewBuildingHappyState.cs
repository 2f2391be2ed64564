/*
 * Plays a single cheer and then ends itself through Stop. The routine clears the path, waits a
 * random moment so that visitors started together do not move in step, chooses a jump or a clap,
 * may spawn a face, and holds for four to eight seconds. OnStop lowers both animator flags, so the
 * pose also ends when the state is stopped from outside.
 */
namespace Meta.VisitorsPart.States;

/// <summary>One cheer for a new building, jumping or clapping, sometimes with a happy face over the head.</summary>
public sealed class NewBuildingHappyState(VisitorAiController controller, NavigationAgent navMeshAgent, Animator? animator)
    : VisitorState(controller)
{
    private const float MostStagger = 1f;
    private const float LeastCheer = 4f;
    private const float MostCheer = 8f;
    private const int JumpVariants = 3;
    private const float EmojiHeight = 1f;

    protected override IEnumerator<Wait> UpdateCoroutine()
    {
        navMeshAgent.ResetPath();
        yield return Wait.Seconds(Rng.Range(0f, MostStagger));
        float jumpOrClap = Rng.Value;
        int variant = Rng.Range(0, JumpVariants);
        if (animator is not null)
        {
            bool jumps = jumpOrClap >= 0.5f;
            if (jumps)
            {
                // The variant is set before the jump flag, so the animator already has it when the
                // jump begins.
                animator.SetInt(VisitorAiController.ANIMATOR_JUMP_VARIANT, variant);
            }

            animator.SetBool(VisitorAiController.ANIMATOR_JUMP, jumps);
            animator.SetBool(VisitorAiController.ANIMATOR_CLAP, !jumps);
        }

        SceneObject? emoji = null;
        if (Rng.Value >= 0.5f && Controller.GetVisitorsEmoji(VisitorsConfig.VisitorsEmojiType.Happy) is { } template)
        {
            // The height replaces the visitor's own Y and is not added to it.
            Vector3 at = Controller.Owner.Position with { Y = EmojiHeight };
            emoji = Scene.Spawn(template, at, Quaternion.Identity, Controller.Owner);
        }

        yield return Wait.Seconds(Rng.Range(LeastCheer, MostCheer));
        Scene.Destroy(emoji);
        Stop();
    }

    protected override void OnStop()
    {
        animator?.SetBool(VisitorAiController.ANIMATOR_JUMP, false);
        animator?.SetBool(VisitorAiController.ANIMATOR_CLAP, false);
    }
}
