using System.Diagnostics;
using KeepersDay.Desktop;
using Meta.UI;
using Shared.UserPart;

namespace KeepersDay.Playtest;

/// <summary>
/// Draws every frame with the game's own renderer while a scene stands untouched and then takes random input, after
/// which a bot must still win. The zoo is soaked by campaigns that leave each card and panel standing before they
/// answer it: the intro's starting window, the claim card, the choice of the next target, the speed-up and the bonus
/// offers. Each level's settings stand open too.
/// </summary>
/// <param name="StandSeconds">Game time for which a scene, card or panel stands untouched.</param>
/// <param name="StirSeconds">Game time of random input on a level.</param>
/// <param name="PictureHeight">The height of the pictures, in pixels.</param>
/// <param name="Mode">The zoo's campaign: "meta" or "intro".</param>
public sealed record Soak(Setup Setup, float StandSeconds, float StirSeconds, int PictureHeight, string Mode = Campaign.Meta)
{
    // The buttons that answer a card or panel of the zoo, which stands open before the bot taps them.
    private static readonly HashSet<string> Answers = ["Choose0", "Claim", "NoThanks", "Play", "PlayForAd", "SpeedUp", "Vip"];

    // The deeds after which a campaign has met every card.
    private static readonly string[] Deeds = ["claimed", "chose a target", "sped up", "took the bonus level"];

    // A campaign that has not met every card by then has gone wrong.
    private const int MostLevels = 12;

    /// <summary>
    /// Game frames to a picture. The window runs up to this many frames for each picture while drawing falls behind,
    /// so a soak that draws every few frames meets what a slow machine's window meets, in a fraction of the time.
    /// </summary>
    public int FramesPerPicture { get; init; } = 1;

    /// <summary>Soaks in isolation, and says what was done.</summary>
    /// <exception cref="PlaytestFailure">The game threw or logged an error, stalled, or could not be won.</exception>
    public string Run() => Isolated.Run(() =>
    {
        using var photographer = new Photographer(PictureHeight);
        return Setup.Boot.Scene == SceneLoader.META_SCENE_NAME ? Zoo(photographer, Mode) : Level(photographer);
    });

    private string Level(Photographer photographer)
    {
        using var run = new Playthrough(Setup);

        // The bot that wins the level afterwards only shows that it can still be won, so then only its finish is drawn.
        bool isRecovering = false;
        Func<string> pictures = DrawEveryFrame(run, photographer, () => !isRecovering || run.Shell.IsFinishShown);
        run.Shell.WaitForScene();
        run.Player.Wait(StandSeconds);
        StandInSettings(run);
        string after = new Fuzz(Setup, StirSeconds).StirAndRecover(run, () => isRecovering = true);
        return $"stood {StandSeconds:0} s, stirred {StirSeconds:0} s, {after}; {pictures()}".Replace(", ;", ";");
    }

    // The intro's campaign meets the starting window after its first levels; the other opens the zoo at once.
    private string Zoo(Photographer photographer, string mode)
    {
        var campaign = new Campaign(Setup, mode, MostLevels) { Until = Deeds };
        using var run = new Playthrough(campaign.Start);

        // The levels between are soaked on their own; here the pictures are of the zoo and of the finish screens.
        Func<string> pictures = DrawEveryFrame(run, photographer, () => ZooBot.IsInZoo || run.Shell.IsFinishShown);
        var stood = new List<string>();
        var zoo = new ZooBot(run)
        {
            BeforeTap = name =>
            {
                if (Answers.Contains(name) && !stood.Contains(name))
                {
                    run.Player.Wait(StandSeconds);
                    stood.Add(name);
                }
            },
        };

        run.Shell.BeforeGoingOn = () =>
        {
            if (Scene.Find<MetaStartingWindow>() is { Owner.IsActive: true })
            {
                run.Player.Wait(StandSeconds);
                stood.Add("the starting window");
            }
        };
        run.Shell.WaitForScene();
        if (ZooBot.IsInZoo)
        {
            run.Player.Wait(StandSeconds);
        }

        string played = campaign.Play(run, zoo);
        if (!Deeds.All(deed => zoo.Done.GetValueOrDefault(deed) > 0))
        {
            throw run.Failure($"The {mode} campaign met only some of the zoo's cards: {played}");
        }

        if (!ZooBot.IsInZoo)
        {
            run.Player.Wait(StandSeconds);
        }

        return $"{mode}: stood before {string.Join(" ", stood)}; {played}; {pictures()}";
    }

    // A level's settings, open for a while over the level.
    private void StandInSettings(Playthrough run)
    {
        run.Player.TapButton("Settings");
        run.Player.Wait(StandSeconds / 4);
        run.Player.KeepOn(run.Shell.ClosePopup, () => Player.Button("Close") is null, what: "the settings to close");
    }

    // Has the renderer draw after every few frames of the game, as the window does, or after those while something
    // holds, and answers how many pictures it has drawn and the median time of one.
    private Func<string> DrawEveryFrame(Playthrough run, Photographer photographer, Func<bool>? isDrawn = null)
    {
        var times = new List<double>();
        int framesPerPicture = Math.Max(1, FramesPerPicture);
        run.Stepped += (_, _) =>
        {
            if (Clock.Frame % framesPerPicture != 0 || isDrawn?.Invoke() == false)
            {
                return;
            }

            long start = Stopwatch.GetTimestamp();
            photographer.Draw(run.World);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        return () => $"{times.Count} pictures, median {times.Order().ElementAtOrDefault(times.Count / 2):0.0} ms";
    }
}
