namespace AnimalsSort;

/// <summary>A group of emoji that a pen's animals show about one species, in one feeling.</summary>
public sealed class EmojiParticle
{
    public bool Enable = true;

    /// <summary>The group answers every species whose name this contains.</summary>
    public string Animals = "";

    public Emoji Emoji;

    public EmojiObj[] EmojiObjs = [];
}
