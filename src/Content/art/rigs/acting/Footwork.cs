namespace KeepersDay.Content.Art;

/// <summary>Measures how fast a creature is being moved, and has it stand, walk or run to match.</summary>
internal sealed class Footwork(Creature creature, Animator animator) : Component
{
    // Anything faster, in metres a second, is a jump to another place.
    private const float Teleport = 40;
    private const float Responsiveness = 0.25f;
    private const float SlowestWalk = 0.12f;

    // A gait is kept a little past the speed at which it was taken up, so that it does not flicker.
    private const float Stickiness = 0.8f;

    private Vector3 lastPosition;
    private float speed;

    protected override void OnEnabled() => (lastPosition, speed) = (Owner.Position, 0);

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0 || Owner.Scale.Z <= 0)
        {
            return;
        }

        float measured = (Owner.Position - lastPosition).Flat.Length() / Clock.Delta;
        lastPosition = Owner.Position;
        speed = Maths.Lerp(speed, measured < Teleport ? measured / Owner.Scale.Z : speed, Responsiveness);

        Act gait = Gait();
        bool travelling = creature.IsPlaying(Act.Walk) || creature.IsPlaying(Act.Run);
        animator.SetFloat(Species.Pace,
            speed / (gait == Act.Run ? creature.Species.RunSpeed : creature.Species.WalkSpeed));
        if (!creature.IsPlaying(gait) && (travelling || (gait != Act.Idle && IsAtLeisure())))
        {
            creature.Play(gait);
        }
    }

    private Act Gait()
    {
        Species species = creature.Species;
        float runFrom = (species.WalkSpeed + species.RunSpeed) / 2 * (creature.IsPlaying(Act.Run) ? Stickiness : 1);
        float walkFrom = species.WalkSpeed * SlowestWalk * (creature.IsPlaying(Act.Walk) ? Stickiness : 1);
        return speed > runFrom ? Act.Run : speed > walkFrom ? Act.Walk : Act.Idle;
    }

    private bool IsAtLeisure() => creature.IsPlaying(Act.Idle) || creature.IsPlaying(Act.LookAround)
        || creature.IsPlaying(Act.Shake) || creature.IsPlaying(Act.Stretch);
}
