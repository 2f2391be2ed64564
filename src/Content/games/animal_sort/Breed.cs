using AnimalPath;
using AnimalsSort;
using KeepersDay.Content.Art;
using KeepersDay.Content.Sound;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>A species of the sort game, as the rules and the art know it.</summary>
internal sealed record Breed(string Tag, Quadruped Species, Quadruped Cub, Animals Held, float Scale, SoundClip Call)
{
    public static Breed Lion { get; } = new(MoveStateSortAnimals.LionTag, Cast.Lion, Cast.LionCub, Animals.Lion, 0.62f, Calls.Lion);

    public static Breed Alpaca { get; } = new(MoveStateSortAnimals.AlpakaTag, Cast.Alpaca, Cast.AlpacaCub, Animals.Alpaca, 0.6f, Calls.Alpaca);

    /// <summary>Metres a second on the road: a trot that the run clip carries without sliding.</summary>
    public float Speed => Species.RunSpeed * Scale * 0.85f;

    public Breed Other => this == Lion ? Alpaca : Lion;
}
