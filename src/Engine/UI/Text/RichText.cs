/*
 * Turns a label's marked-up text into a flat list of letters, each carrying the scale and colour
 * in force where it stands. Parse walks from the front and offers each bracketed run to ReadTag,
 * which changes the running style, adds an icon or refuses. Styles do not nest: a closing tag goes
 * back to the default, not to the value before.
 */
using System.Globalization;

namespace KeepersDay.Engine;

/// <summary>Reads the tags of <see cref="Label.Text"/>. What is not a known tag stays as it is written.</summary>
internal static class RichText
{
    private const char IconPlaceholder = '\uFFFC';

    public static void Parse(ReadOnlySpan<char> text, Func<string, Sprite?>? icons, List<Letter> letters)
    {
        letters.Clear();
        var style = new Letter(' ', 1, null, null);
        while (!text.IsEmpty)
        {
            int end = text[0] == '<' ? text.IndexOf('>') : -1;
            if (end > 0 && ReadTag(text[1..end], ref style, icons, letters))
            {
                text = text[(end + 1)..];
            }
            else
            {
                // Consumes one character only, so the inside of a refused tag is read again as
                // text; an unclosed bracket, where end is -1, also comes here.
                letters.Add(style with { Character = text[0] });
                text = text[1..];
            }
        }
    }

    private static bool ReadTag(
        ReadOnlySpan<char> tag, ref Letter style, Func<string, Sprite?>? icons, List<Letter> letters)
    {
        int split = tag.IndexOf('=');
        ReadOnlySpan<char> value = tag[(split + 1)..];
        switch (split < 0 ? tag : tag[..split])
        {
            case "color" when value is ['#', .. { Length: 6 } hex]
                && uint.TryParse(hex, NumberStyles.HexNumber, null, out uint rgb):
                style.Color = Color.Hex(rgb);
                return true;
            // 70% gives a scale of 0.7.
            case "size" when value is [.. var digits, '%'] && uint.TryParse(digits, out uint percent):
                style.Scale = percent / 100f;
                return true;
            case "icon" when icons?.Invoke(value.ToString()) is { } icon:
                letters.Add(style with { Character = IconPlaceholder, Icon = icon });
                return true;
            case "/color":
                style.Color = null;
                return true;
            case "/size":
                style.Scale = 1;
                return true;
            default:
                return false;
        }
    }
}
