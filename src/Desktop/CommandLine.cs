/*
 * Turns the command line into the options for the window and for the world's start, then hands
 * both to the play callback. The option fields serve twice: Run lists them in the command, and
 * WindowFrom and BootFrom use them as keys to read the parsed values. Run deals with parse errors
 * first, then an unknown scene, and only then invokes the command, so bad usage ends with BadUsage
 * before play is called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using KeepersDay.Content;
using static KeepersDay.Desktop.WindowOptions;

namespace KeepersDay.Desktop;

/// <summary>The game's switches, all of them for testers.</summary>
public sealed class CommandLine
{
    /// <summary>
    /// Differs from DesktopHost.CannotStart, which is 1, so that the exit code tells a mistyped
    /// switch from a failed start.
    /// </summary>
    public const int BadUsage = 2;

    private const string Title = "Keeper's Day";

    /// <summary>
    /// The default lets WindowFrom ask for this as a required value even when the switch is absent.
    /// </summary>
    private readonly Option<string> dataDirectory = new("--data-dir")
    {
        Description = "Where the settings and the log are kept",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataDirectory.DefaultPathFor("KeepersDay"),
    };

    /// <summary>
    /// Null when absent, which leaves GameWindow to fit the window to the display.
    /// </summary>
    private readonly Option<(int, int)?> size = new("--size")
    {
        Description = "The window's size, such as 540x960",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<string> scene = new("--scene") { Description = "Start in this scene", HelpName = "NAME" };
    /// <summary>
    /// Nullable, so that an absent seed can be told from a seed of 0.
    /// </summary>
    private readonly Option<int?> seed = new("--seed")
    {
        Description = "Seed the random numbers",
        HelpName = "N",
        CustomParser = ParseSeed,
    };
    private readonly Option<bool> debugMenu = new("--debug-menu") { Description = "Offer the debug menu" };
    private readonly Option<bool> freeBuild = new("--free-build") { Description = "Build the zoo in any order" };
    private readonly Option<bool> adsUnavailable = new("--ads-unavailable") { Description = "Have no ad to show" };

    /// <summary>Reads the switches and plays, or says in one line what is wrong with them.</summary>
    /// <returns>The process's exit code.</returns>
    public int Run(string[] arguments, Func<WindowOptions, BootOptions, int> play)
    {
        var command = new RootCommand($"{Title}: look after the animals and build your zoo.")
        {
            dataDirectory, scene, seed, size, debugMenu, freeBuild, adsUnavailable,
        };
        // Only registers the action; play runs when the result is invoked at the end.
        command.SetAction(parsed => play(WindowFrom(parsed), BootFrom(parsed)));

        ParseResult result = command.Parse(arguments);
        // Handled here because Invoke would answer errors with the library's own output. Only the
        // first error is shown, to keep to one line.
        if (result.Errors.Count > 0)
        {
            string known = string.Join(", ", command.Options.Select(option => option.Name));
            Console.Error.WriteLine($"{result.Errors[0].Message} The switches are: {known}.");
            return BadUsage;
        }

        // Before the data directory is opened, so that a mistyped name leaves the last run's log where it was.
        try
        {
            Boot.CheckScene(BootFrom(result));
        }
        catch (UnknownSceneException error)
        {
            Console.Error.WriteLine(error.Message);
            return BadUsage;
        }

        // With the library's handler off, an exception from play reaches the caller of Run instead
        // of becoming a printed message and an exit code.
        return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // Needs exactly two parts, each a valid side: "540x960" and "540X960" pass, while "540",
        // "540x" and "1x2x3" fall through to the error.
        if (text.Split('x', 'X') is [string first,
            string second] && Side(first) is int width && Side(second) is int height)
        {
            return (width, height);
        }

        // The error goes into the parse result, where Run finds it, so the null returned with it
        // is not taken for an absent switch.
        argument.AddError($"'{text}' is not a size like 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return null;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // Takes a sign but no spaces or separators, whatever the system's culture. A number too
        // big for an int, such as 2147483648, fails here too, hence the range in the message.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
        {
            return seed;
        }

        argument.AddError($"'{text}' is not a seed: give a whole number from {int.MinValue} to {int.MaxValue}.");
        return null;
    }

    /// <summary>
    /// Gives null alike for text that is no number, one that overflows and one out of range, so
    /// that ParseSize needs a single message.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, out int pixels) && pixels is >= SmallestSide and <= LargestSide ? pixels : null;

    private WindowOptions WindowFrom(ParseResult parsed)
    {
        var options = new WindowOptions(Title, parsed.GetRequiredValue(dataDirectory)) { Size = parsed.GetValue(size) };
        // The options must exist first, since their own Seed is the fallback when no switch gives
        // one.
        return options with { Seed = parsed.GetValue(seed) ?? options.Seed };
    }

    /// <summary>
    /// Run calls this twice, to check the scene and again to play, so it should only read values.
    /// </summary>
    private BootOptions BootFrom(ParseResult parsed) => new()
    {
        Scene = parsed.GetValue(scene),
        DebugMenu = parsed.GetValue(debugMenu),
        FreeBuild = parsed.GetValue(freeBuild),
        AdsUnavailable = parsed.GetValue(adsUnavailable),
    };
}
