namespace KeepersDay.Publisher;

/// <summary>The game's texts by key. {0} to {4} in a text stand for the values given with the key.</summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string> texts = [];

    /// <exception cref="ContentException">The key already has another text.</exception>
    public void Add(string key, string text)
    {
        if (!texts.TryAdd(key, text) && texts[key] != text)
        {
            throw new ContentException($"The text key \"{key}\" is used twice.");
        }
    }

    public bool Has(string key) => texts.ContainsKey(key);

    public string Get(string key, ReadOnlySpan<string?> values)
    {
        if (!texts.TryGetValue(key, out string? text))
        {
            Log.Error($"There is no text for the key \"{key}\".");
            return key;
        }

        for (int i = 0; i < values.Length; i++)
        {
            text = text.Replace($"{{{i}}}", values[i]);
        }

        return text;
    }
}
