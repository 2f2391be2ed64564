/*
 * Loads and saves the settings dictionary so that a crash in the middle of a save leaves an older
 * complete file to read. Write fills a temporary file, forces it to disk and only then puts it in
 * place, while the file it replaces becomes the last good copy. Read tries the current file, then
 * that copy, and moves a damaged one aside under a new name on the way. Values that are neither
 * strings nor ints are carried through unchanged as JSON elements.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace KeepersDay.Engine;

/// <summary>
/// The settings on disk: one flat JSON object that is only ever replaced whole, with the copy before it kept beside it.
/// </summary>
internal sealed class SettingsFile(DataDirectory directory)
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string current = directory.PathOf("settings.json");
    private readonly string lastGood = directory.PathOf("settings.last-good.json");
    private readonly string unfinished = directory.PathOf("settings.tmp");

    /// <summary>The newest readable settings; empty for a new player.</summary>
    public Dictionary<string, object> Read(out bool usedLastGood)
    {
        usedLastGood = false;
        if (TryRead(current) is { } values)
        {
            return values;
        }

        // Reached when the current file is missing as well as when it was damaged.
        if (TryRead(lastGood) is { } older)
        {
            Log.Info("Settings restored from the last good copy.");
            usedLastGood = true;
            return older;
        }

        return [];
    }

    public void Write(Dictionary<string, object> values)
    {
        // Whatever a crash left in the temporary file's place goes first; written to, a pipe would hold the game.
        File.Delete(unfinished);
        // The bytes must be on disk before the swap below; otherwise a power cut could leave the
        // new name on an incomplete file.
        using (var stream = new FileStream(unfinished, FileMode.Create, FileAccess.Write))
        {
            Serialise(values, stream);
            stream.Flush(flushToDisk: true);
        }

        // With no current file, as after a damaged one was set aside, a plain move leaves the last
        // good copy untouched.
        if (File.Exists(current))
        {
            File.Replace(unfinished, current, lastGood);
        }
        else
        {
            File.Move(unfinished, current);
        }
    }

    /// <summary>
    /// Gives null for a missing file and for a damaged one, which it first moves away. If that move
    /// fails, the exception from SetAside goes on to the caller.
    /// </summary>
    private static Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return Parse(RegularFile.ReadText(path));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || FileErrors.Covers(error))
        {
            string aside = SetAside(path);
            Log.Error($"{Path.GetFileName(path)} is damaged and was set aside as {aside}: {error.Message}");
            return null;
        }
    }

    private static Dictionary<string, object> Parse(string text)
    {
        // A root that is no object makes EnumerateObject throw InvalidOperationException, which
        // TryRead treats as damage.
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            // 7 becomes an int; 2.5 or 3000000000 fails TryGetInt32 and stays an element. The
            // clone is needed because the element would otherwise die with the document. Of
            // duplicate names the last wins.
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number when entry.Value.TryGetInt32(out int number) => number,
                _ => entry.Value.Clone(),
            };
        }

        return values;
    }

    private static void Serialise(Dictionary<string, object> values, Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, Readable);
        writer.WriteStartObject();
        foreach ((string key, object value) in values)
        {
            writer.WritePropertyName(key);
            // A new kind of value needs its own case, as a property name must be followed by a
            // value.
            switch (value)
            {
                case int number:
                    writer.WriteNumberValue(number);
                    break;
                case string text:
                    writer.WriteStringValue(text);
                    break;
                case JsonElement foreign:
                    foreign.WriteTo(writer);
                    break;
            }
        }

        writer.WriteEndObject();
    }

    private static string SetAside(string path)
    {
        int number = 1;
        // Takes the first free number, so earlier damaged files are kept: with 1 and 2 taken, this
        // one becomes 3.
        while (Path.Exists($"{path}.damaged-{number}"))
        {
            number++;
        }

        string aside = $"{path}.damaged-{number}";
        try
        {
            File.Move(path, aside);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            // Playing on would overwrite what may be the only copy of the player's progress.
            throw new DataDirectoryException($"'{path}' can be neither read nor set aside: {error.Message}", error);
        }

        return Path.GetFileName(aside);
    }
}
