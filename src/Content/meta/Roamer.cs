/*
 * Runs one endless routine that rests, picks a spot and walks there, turning on the way. It reads
 * the cheering flag from the Animator on its own object, so it needs one there.
 */
using KeepersDay.Content.Art;
using Meta;

namespace KeepersDay.Content.Zoo;

/// <summary>Lets an animal wander about its enclosure, and stand still while it cheers.</summary>
internal sealed class Roamer(Vector2 reach, float pace) : Component
{
    private const float LeastRest = 1.5f;
    private const float MostRest = 5f;

    private Animator animator = null!;

    protected override void OnCreate() => animator = Require<Animator>();

    protected override void OnFirstFrame() => StartRoutine(Wandering());

    private IEnumerator<Wait> Wandering()
    {
        Vector3 home = Owner.LocalPosition;
        yield return Wait.Seconds(Rng.Range(0f, MostRest));
        while (true)
        {
            // Scaled by axis, so the area is an ellipse around the parent's origin, not around
            // home, which gives only the height.
            Vector2 spot = Rng.InsideCircle * reach;
            var goal = new Vector3(spot.X, home.Y, spot.Y);
            while (!Owner.LocalPosition.IsNear(goal))
            {
                if (!animator.GetBool(ZooBuildingVisualController.ANIMATOR_PARAM_HAPPY))
                {
                    Vector3 way = goal - Owner.LocalPosition;
                    Owner.LocalRotation = Rotations.RotateTowards(Owner.LocalRotation, Rotations.Look(way.Normalized), 240 * Clock.Delta);
                    Owner.LocalPosition = Maths.MoveTowards(Owner.LocalPosition, goal, pace * Clock.Delta);
                }

                // Waits outside the check, so a cheering animal keeps its goal and walks on
                // afterwards; inside it, cheering would spin this loop forever.
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(Rng.Range(LeastRest, MostRest));
        }
    }
}
