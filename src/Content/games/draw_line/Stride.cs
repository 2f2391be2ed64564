using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.DrawLine;

/// <summary>Keeps an animal's walk at the pace at which its round moves it.</summary>
internal sealed class Stride(Creature creature, float speed) : Component
{
    protected override void OnCreate() =>
        creature.Animator.SetFloat(Species.Pace, speed / (creature.Species.WalkSpeed * creature.Owner.LocalScale.X));
}
