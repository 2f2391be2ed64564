/*
 * Turns the command line into runs of the game and an exit code. Root gathers the shared options
 * and one Command per verb, and each verb's action reads its values from the ParseResult. SetupFor
 * makes a Setup from the shared options, and ForEachScene applies a verb's work to each scene the
 * target names, in parallel where that is allowed. Campaign and loads make a single Setup for one
 * long run instead, while gallery, bench-cut and scenes need none.
 */
using System.CommandLine;

namespace KeepersDay.Playtest;

/// <summary>The tool's verbs and switches.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Recursive lets the option stand after a verb as well as before it, as it does for the other
    /// shared options.
    /// </summary>
    private static readonly Option<int> Seed =
        new("--seed") { Description = "The random seed.", DefaultValueFactory = _ => 1, Recursive = true };

    /// <summary>
    /// Has no default, so it reads as null when left out. Giving it also makes ForEachScene run the
    /// scenes one by one.
    /// </summary>
    private static readonly Option<string> DataDirectory =
        new("--data-dir") { Description = "The data directory, in place of a fresh one.", Recursive = true };

    /// <summary>
    /// Written as width to height. The closed list of values is what lets SetupFor split and parse
    /// the text without checks of its own.
    /// </summary>
    private static readonly Option<string> Aspect =
        new Option<string>("--aspect") { Description = "The screen's shape.", DefaultValueFactory = _ => "9:16", Recursive = true }
            .AcceptOnlyFromAmong("9:21", "9:16", "3:4");

    private static readonly Option<FileInfo> RemoteConfig =
        new("--remote-config") { Description = "A remote configuration file, in place of the one the verb brings.", Recursive = true };

    private static readonly Option<bool> Damaged =
        new("--damaged") { Description = "The data and remote configuration are damaged on purpose: only exceptions fail.", Recursive = true };

    /// <summary>
    /// Not recursive: only the verbs that list it accept it. They share this one instance, through
    /// which SetupFor looks the value up.
    /// </summary>
    private static readonly Option<string> Shots = new("--shots") { Description = "A directory for pictures." };

    private static readonly Argument<string> Target =
        new("TARGET") { Description = "A scene, a game's folder, tuning, meta or all." };

    public static RootCommand Root() => new("Plays Keeper's Day by pointer, with no window.")
    {
        Seed, DataDirectory, Aspect, RemoteConfig, Damaged, ScenesVerb(), PlayVerb(), CampaignVerb(), FuzzVerb(), LazyVerb(), LoadsVerb(), BenchVerb(), CutBenchVerb(),
        SoakVerb(), GalleryVerb(),
    };

    private static Command ScenesVerb()
    {
        var verb = new Command("scenes", "Lists each level with its game's folder.");
        verb.SetAction(_ => Targets.Listed.ToList().ForEach(each => Console.WriteLine($"{each.Folder}\t{each.Scene}")));
        return verb;
    }

    private static Command PlayVerb()
    {
        var lose = new Option<bool>("--lose") { Description = "Lose first, where one can." };
        var pill = new Option<bool>("--pill") { Description = "Take the pill, where there is one." };
        var verb = new Command("play", "A bot wins each scene and presses next.") { Target, lose, pill, Shots };
        // The work returns a string, which Report.Try receives, and the same pattern serves the
        // other verbs that go scene by scene.
        verb.SetAction(line => ForEachScene(line, setup => new Play(setup, line.GetValue(lose), line.GetValue(pill)).Run()));
        return verb;
    }

    private static Command CampaignVerb()
    {
        var mode = new Option<string>("--mode") { Description = "meta, intro or free.", DefaultValueFactory = _ => Campaign.Meta }
            .AcceptOnlyFromAmong([.. Campaign.Modes]);
        var levels = new Option<int>("--levels") { Description = "Levels to play, or to play on after the end.", DefaultValueFactory = _ => 6 };
        var toTheEnd = new Option<bool>("--to-the-end") { Description = "Play until the zoo is finished." };
        var noAds = new Option<bool>("--no-ads") { Description = "Watch no ad for money." };
        var until = new Option<string?>("--until") { Description = "Stop once these things, comma-separated, are done; --levels is then the most to play." };
        var collect = new Option<bool>("--collect") { Description = "Collect all garbage as each scene loads and every few seconds, which must not change the run." };
        var verb = new Command("campaign", "Plays from a fresh install through whole levels and the zoo.") { mode, levels, toTheEnd, noAds, until, collect, Shots };
        verb.SetAction(line =>
        {
            // Starts in the zoo's scene whatever the mode, and there is no TARGET to choose
            // another.
            Setup setup = SetupFor(Shared.UserPart.SceneLoader.META_SCENE_NAME, line) with { CollectsGarbage = line.GetValue(collect) };
            string chosen = line.GetValue(mode)!;
            // Blanks and empty entries are dropped, so "a, b,,c" gives a, b and c. Without the
            // option the list is empty, not null.
            string[] deeds = line.GetValue(until)?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];
            // The switch forbids ads while the constructor's argument allows them, hence the
            // negation.
            var campaign = new Campaign(setup, chosen, line.GetValue(levels), line.GetValue(toTheEnd), !line.GetValue(noAds)) { Until = deeds };
            return Report.Try($"campaign {chosen}", () => campaign.Run()) ? 0 : 1;
        });
        return verb;
    }

    private static Command FuzzVerb()
    {
        var seconds = new Option<float>("--seconds") { Description = "Game time for each scene.", DefaultValueFactory = _ => 60 };
        var verb = new Command("fuzz", "Random input, after which a bot must still win.") { Target, seconds, Shots };
        verb.SetAction(line => ForEachScene(line, setup => new Fuzz(setup, line.GetValue(seconds)).Run()));
        return verb;
    }

    private static Command LazyVerb()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, from --seed on, to try.", DefaultValueFactory = _ => 3 };
        var verb = new Command("lazy", "Plays each level idle, with one tap, one hold, random taps and a scribble: none may win it.") { Target, seeds };
        // The seed in the setup is the first to be tried, so --seed 5 with --seeds 3 covers 5, 6
        // and 7.
        verb.SetAction(line => ForEachScene(line, setup => new Lazy(setup, line.GetValue(seeds)).Run()));
        return verb;
    }

    private static Command LoadsVerb()
    {
        var count = new Option<int>("--count") { Description = "Loads in all.", DefaultValueFactory = _ => 200 };
        var verb = new Command("loads", "Loads the scenes in turn in one run: memory must stay flat, nothing may leak.") { Target, count };
        verb.SetAction(line =>
        {
            // The zoo's scene goes last in the cycle, and its presence means that there is always
            // a first scene to start from.
            string[] scenes = [.. Targets.Named(line.GetRequiredValue(Target)), Shared.UserPart.SceneLoader.META_SCENE_NAME];
            // One setup serves the whole run, because the verb watches memory across loads, which
            // separate runs would hide.
            Setup setup = SetupFor(scenes[0], line);
            return Report.Try("loads", () => new Loads(setup, scenes, line.GetValue(count)).Run()) ? 0 : 1;
        });
        return verb;
    }

    private static Command BenchVerb()
    {
        var verb = new Command("bench", "Prints a JSON line of figures for each scene.") { Target, Shots };
        // Measuring makes the scenes run one after another, so that they do not compete for the
        // processor and spoil each other's figures.
        verb.SetAction(line => ForEachScene(line, setup => new Bench(setup).Run(), isMeasuring: true));
        return verb;
    }

    private static Command SoakVerb()
    {
        var stand = new Option<float>("--stand") { Description = "Game time for which each scene, card and panel stands untouched.", DefaultValueFactory = _ => 20 };
        var stir = new Option<float>("--stir") { Description = "Game time of random input on each level.", DefaultValueFactory = _ => 20 };
        var height = new Option<int>("--height") { Description = "The pictures' height in pixels.", DefaultValueFactory = _ => 480 };
        var frames = new Option<int>("--frames-per-picture")
        {
            Description = "Game frames to a picture, as the window runs several while drawing falls behind.",
            DefaultValueFactory = _ => 1,
        };
        // Narrower than the campaign verb's option of the same name: only meta and intro are
        // accepted.
        var mode = new Option<string>("--mode") { Description = "The zoo's campaign, meta or intro.", DefaultValueFactory = _ => Campaign.Meta }
            .AcceptOnlyFromAmong(Campaign.Meta, Campaign.Intro);
        var verb = new Command("soak", "Draws while each scene stands, then takes random input; a bot must then win. meta soaks the zoo's cards.")
        {
            Target, stand, stir, height, frames, mode, Shots,
        };
        // Drawing rules out the parallel road in ForEachScene, even when no pictures are to be
        // kept.
        verb.SetAction(line => ForEachScene(
            line,
            setup => new Soak(setup, line.GetValue(stand), line.GetValue(stir), line.GetValue(height), line.GetValue(mode)!)
            {
                FramesPerPicture = line.GetValue(frames),
            }.Run(),
            isDrawing: true));
        return verb;
    }

    private static Command CutBenchVerb()
    {
        var verb = new Command("bench-cut", "Times cuts of each food, as a JSON line each.");
        // Works without a Setup, so of the shared options only the seed has an effect here.
        verb.SetAction(line => CutBench.Run(line.GetValue(Seed)));
        return verb;
    }

    private static Command GalleryVerb()
    {
        var directory = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the exhibits whose names start so." };
        var verb = new Command("gallery", "Photographs the art kit.") { directory, only };
        verb.SetAction(line => Gallery.Run(line.GetRequiredValue(directory), line.GetValue(only) ?? "", line.GetValue(Seed)));
        return verb;
    }

    private static Setup SetupFor(string scene, ParseResult line)
    {
        // "9:16" becomes 9 and 16, and the aspect below 9 / 16 = 0.5625.
        float[] sides = [.. line.GetValue(Aspect)!.Split(':').Select(float.Parse)];
        // Begins with the defaults for the scene and lays the options over them. A remote
        // configuration file is read in full here, so a missing one throws before the run starts,
        // and without the option the value is null. Verbs such as lazy and loads do not list
        // --shots: their lookup finds no result and Shots stays null.
        return Setup.For(scene) with
        {
            Seed = line.GetValue(Seed),
            Aspect = sides[0] / sides[1],
            DataDirectory = line.GetValue(DataDirectory),
            RemoteConfig = line.GetValue(RemoteConfig) is { } file ? File.ReadAllText(file.FullName) : null,
            IsDamaged = line.GetValue(Damaged),
            Shots = line.GetResult(Shots)?.GetValueOrDefault<string>(),
        };
    }

    /// <summary>
    /// Runs the work once for each scene of the target. The exit code is 0 when they all succeed, 1
    /// when at least one fails and 2 when the target names no scene.
    /// </summary>
    private static int ForEachScene(ParseResult line, Func<Setup, string> work, bool isMeasuring = false, bool isDrawing = false)
    {
        Setup[] setups = [.. Targets.Named(line.GetRequiredValue(Target)).Select(scene => SetupFor(scene, line))];
        // Has to come before the rest: with no setups, setups[0] would throw, and 0 successes out
        // of 0 would otherwise look like success.
        if (setups.Length == 0)
        {
            Console.Error.WriteLine($"Unknown target. The scenes are: {string.Join(", ", Targets.Listed.Select(each => each.Scene))}");
            return 2;
        }

        // Report.Try turns the work into a yes or no, so a failing scene is counted and the others
        // still run.
        bool Succeeds(Setup setup) => Report.Try(setup.Boot.Scene!, () => work(setup), remarkOnly: isMeasuring);

        // Drawing belongs to the main thread, and a data directory to one run at a time.
        bool oneByOne = isMeasuring || isDrawing || setups[0] is not { Shots: null, DataDirectory: null };
        // Count visits each setup and does not stop at a failure. With three scenes and one
        // failing, 2 is not 3 and the result is 1.
        int successes = oneByOne ? setups.Count(Succeeds) : setups.AsParallel().Count(Succeeds);
        return successes == setups.Length ? 0 : 1;
    }
}
