namespace KeepersDay.Engine.Tests;

/// <summary>Collects what happened, in order. It is an asset so that clones write into the same one.</summary>
internal sealed class Diary : Asset
{
    private readonly List<string> entries = [];

    public void Write(string entry) => entries.Add(entry);

    /// <summary>The entries since the last reading, joined by spaces.</summary>
    public string Read()
    {
        string text = string.Join(' ', entries);
        entries.Clear();
        return text;
    }
}
