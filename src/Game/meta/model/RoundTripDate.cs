using System.Globalization;

namespace Meta;

/// <summary>Dates as the stored settings hold them. The minimum date stands for "never".</summary>
public static class RoundTripDate
{
    private const string Format = "O";

    public static string ToText(DateTime date) => date.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Missing text gives the minimum date; so does unreadable text, with a log line.</summary>
    public static DateTime Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return DateTime.MinValue;
        }

        try
        {
            return DateTime.ParseExact(text, Format, CultureInfo.InvariantCulture);
        }
        catch (FormatException error)
        {
            Log.Error(error.Message);
            return DateTime.MinValue;
        }
    }
}
