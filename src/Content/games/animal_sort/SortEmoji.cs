using AnimalsSort;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>
/// What the pens' animals show about an arrival: joy at their own kind, fright or anger at the other. Both sad styles
/// start enabled, since the emoji switch may stand either way from an earlier scene.
/// </summary>
internal static class SortEmoji
{
    public static EmojiParticle[] Groups(SortEffects effects, Dictionary<string, List<SceneObject>> residents)
    {
        SceneObject[] alpacas = [.. residents[MoveStateSortAnimals.AlpakaTag]];
        SceneObject[] lions = [.. residents[MoveStateSortAnimals.LionTag]];
        return
        [
            Group(MoveStateSortAnimals.AlpakaTag, Emoji.Happy, alpacas, effects.Emoji("Alpacas glad", Emote.InLove), effects.Emoji("Alpacas happy", Emote.Happy)),
            Group(MoveStateSortAnimals.AlpakaTag, Emoji.Sad, alpacas, effects.Emoji("Alpacas afraid", Emote.Frightened)),
            Group(MoveStateSortAnimals.AlpakaTag, Emoji.Sad1, alpacas, effects.Emoji("Alpacas crying", Emote.Crying)),
            Group(MoveStateSortAnimals.LionTag, Emoji.Happy, lions, effects.Emoji("Lions happy", Emote.Happy)),
            Group(MoveStateSortAnimals.LionTag, Emoji.Sad, lions, effects.Emoji("Lions surprised", Emote.Surprised)),
            Group(MoveStateSortAnimals.LionTag, Emoji.Sad1, lions, effects.Emoji("Lions angry", Emote.Angry)),
        ];
    }

    private static EmojiParticle Group(string species, Emoji emoji, SceneObject[] animals, SceneObject template, SceneObject? other = null) => new()
    {
        Animals = species,
        Emoji = emoji,
        EmojiObjs = animals.Length == 0 ? [] : [new EmojiObj { ParticleObj = other is null ? [template] : [template, other], Obj = animals }],
    };
}
