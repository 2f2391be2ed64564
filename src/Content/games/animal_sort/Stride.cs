using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>Sets the pace of the run to the speed at which the rules move the animal, so that its feet do not slide.</summary>
internal sealed class Stride : Component
{
    private const float Responsiveness = 0.3f;
    private const float Teleport = 30;

    private readonly List<(Animator Animator, float RunSpeed)> gaits = [];
    private Vector3 lastPosition;
    private float speed;

    /// <summary>Each animator below that runs, with the speed at which its run clip's feet keep their hold.</summary>
    public void Add(Creature creature, float scale) => gaits.Add((creature.Animator, creature.Species.RunSpeed * scale));

    protected override void OnEnabled() => (lastPosition, speed) = (Owner.Position, 0);

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0)
        {
            return;
        }

        float measured = (Owner.Position - lastPosition).Flat.Length() / Clock.Delta;
        lastPosition = Owner.Position;
        if (measured < Teleport)
        {
            speed = Maths.Lerp(speed, measured, Responsiveness);
        }

        foreach ((Animator animator, float runSpeed) in gaits)
        {
            animator.SetFloat(Species.Pace, MathF.Max(speed / runSpeed, 0.5f));
        }
    }
}
