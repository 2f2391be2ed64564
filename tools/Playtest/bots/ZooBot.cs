using KeepersDay.Content.Zoo;
using KeepersDay.Publisher;
using Meta;
using Meta.UI;
using Meta.VisitorsPart;
using Shared;
using Shared.UserPart;

namespace KeepersDay.Playtest;

/// <summary>
/// Works the zoo by pointer, as a player would: it answers whatever panel is up, collects what the visitors carry,
/// takes the speed-up and the VIP's offer, builds in free build, and otherwise presses play.
/// </summary>
/// <param name="takesAds">Whether it watches ads for money; without, the zoo must still be finishable.</param>
public sealed class ZooBot(Playthrough run, bool takesAds = true)
{
    private const float Patience = 60;

    // An ad is not watched again in a visit once it paid nothing.
    private readonly HashSet<string> fruitlessAds = [];

    // A wish is followed once a visit, or the bot would open and close its site for ever.
    private bool hasFollowedWish;

    // A newcomer taps a locked site once a visit to see what it is, scrolling a little to find one.
    private const int PansToALock = 3;
    private bool hasTriedALock;
    private int pansToALock;

    // Game time spent in BeforeTap during this visit.
    private float stood;

    private Player Player => run.Player;

    /// <summary>Called with a button's name just before the bot taps it.</summary>
    public Action<string>? BeforeTap { get; init; }

    /// <summary>What the bot has done so far, counted by kind.</summary>
    public Dictionary<string, int> Done { get; } = [];

    public static bool IsInZoo => Scene.Name == SceneLoader.META_SCENE_NAME;

    /// <summary>Acts in the zoo until a level starts loading.</summary>
    public void PlayOn(bool takesBonus)
    {
        hasFollowedWish = false;
        hasTriedALock = false;
        pansToALock = 0;
        fruitlessAds.Clear();

        // The time for which a soak leaves a card standing before it answers is the soak's, not the zoo's: several
        // cards in one visit would otherwise use up the patience while an ad or a card is still running its course.
        stood = 0;
        float deadline = Clock.RealNow + Patience;
        Player.KeepOn(() => Act(takesBonus), () => !IsInZoo || run.Shell.IsLoading || Clock.RealNow > deadline + stood, float.PositiveInfinity);
        if (IsInZoo && !run.Shell.IsLoading)
        {
            PlaytestFailure stalled = run.Failure($"Waited {Patience} s in vain for a level to start from the zoo");
            throw new PlaytestFailure($"{stalled.Message}, with {Busy}; done {string.Join(", ", Done)}");
        }
    }

    /// <summary>One thing to do, if there is one, or a short wait.</summary>
    public void Act(bool takesBonus)
    {
        if (TryTap("Choose0", "chose a target") || (TryTap("Claim", "claimed") && Watch("construction")) || TryBonus(takesBonus)
            || TryTap("Coins", "collected visitors' coins") || (takesAds && IsShort && TryVip()) || (takesAds && TryAd("SpeedUp", "sped up"))
            || TryBuild() || TryLockedSite())
        {
            return;
        }

        if (IsIdle && Player.Button("Zoo play") is { } play)
        {
            Player.Wait(0.5f);
            if (IsIdle && Player.Button("Zoo play") is not null)
            {
                Player.Tap(play);
                Count("pressed play");
                Player.WaitUntil(() => run.Shell.IsLoading, patience: 5, what: "the game to load after play");
            }

            return;
        }

        Player.Wait(0.2f);
    }

    public void Count(string what) => Done[what] = Done.GetValueOrDefault(what) + 1;

    private static string Busy =>
        $"claim {Scene.Find<UiClaimGameProgress>()?.IsPlaying}, choice {Scene.Find<UiSelectNextProgressTarget>()?.IsPlaying}, "
        + $"start {Scene.Find<StartingMetaSceneController>()?.IsPlayStarting}, progress {Scene.Find<UiSimpleGameProgress>()?.IsPlaying}, "
        + $"play {Player.Button("Zoo play") is not null}";

    // A person taps only what has faded in.
    private static bool IsShown(Button button)
    {
        for (SceneObject? each = button.Owner; each is not null; each = each.Parent)
        {
            if (each.Get<CanvasGroup>() is { Alpha: < 0.9f })
            {
                return false;
            }
        }

        return true;
    }

    // The VIP pays only what the current step lacks.
    private static bool IsShort => UserMeta.UserSimpleGameProgress.CurrentTarget?.FirstUnReachedSubTarget is { ReadyToComplete: false };

    // A person waits for the coins to land too, by when the zoo has shown any offer it has.
    private static bool IsIdle => Scene.Find<UiClaimGameProgress>() is not { IsPlaying: true }
        && Scene.Find<UiSelectNextProgressTarget>() is not { IsPlaying: true }
        && Scene.Find<StartingMetaSceneController>() is not { IsPlayStarting: true }
        && Scene.Find<UiSimpleGameProgress>() is not ({ IsPlaying: true } or { IsPlayMoneyFly: true });

    private bool TryTap(string name, string what)
    {
        if (Player.Button(name) is not { } button || !Player.IsOnScreen(Pointer.FindTapPoint(button)!.Value) || !IsShown(button))
        {
            return false;
        }

        Player.Shoot(what);
        float before = Clock.RealNow;
        BeforeTap?.Invoke(name);
        stood += Clock.RealNow - before;
        if (!Player.CanTap(button))
        {
            return false;
        }

        Player.Tap(button);
        Count(what);
        Player.Wait(0.4f);
        return true;
    }

    // The construction is worth a picture.
    private bool Watch(string moment)
    {
        Player.Wait(1.6f);
        Player.Shoot(moment);
        return true;
    }

    // A rewarded ad plays for a few seconds and must not be closed early, or it pays nothing. It pays only while the
    // current target still lacks money.
    private bool TryAd(string name, string what)
    {
        int before = UserMeta.UserCurrency.Get().Value;
        if (fruitlessAds.Contains(name) || !TryTap(name, what))
        {
            return false;
        }

        Player.WaitUntil(() => OrboKit.isRewardedAvailable(name), patience: 10, what: $"the ad for \"{name}\" to end");
        Player.Wait(0.3f);
        if (UserMeta.UserCurrency.Get().Value == before)
        {
            Done[what]--;
            fruitlessAds.Add(name);
        }

        return true;
    }

    // The VIP walks about the paths; a person who wants its money scrolls it into view first.
    private bool TryVip()
    {
        if (Scene.Find<VIPVisitor>() is not { } vip)
        {
            return false;
        }

        Vector2 onScreen = Player.Sees(vip.visitorAiController.HeadPosition);
        if (!Player.IsOnScreen(onScreen) || onScreen.Y > Screen.Height * 0.75f || onScreen.Y < Screen.Height * 0.2f)
        {
            Pan(onScreen);
            return true;
        }

        return TryAd("Vip", "took the VIP's money");
    }

    // A tap on a locked site that stands in the middle of the screen must shake its padlock; a tap that lands on a
    // bubble or a button instead is no fault of the site's, and counts as nothing.
    private bool TryLockedSite()
    {
        if (hasTriedALock || !IsIdle || !UserMeta.ZooMetaConfig.SimpleMeta)
        {
            return false;
        }

        ZooBuildingZone? locked = Scene.FindAll<ZooBuildingZone>().FirstOrDefault(zone => zone.CurrentState.State == ZooBuildingZone.ZoneState.Locked);
        if (locked is null)
        {
            hasTriedALock = true;
            return false;
        }

        Vector2 seen = Player.Sees(locked.Owner.Position);
        if (!Player.IsOnScreen(seen) || seen.Y > Screen.Height * 0.75f || seen.Y < Screen.Height * 0.25f)
        {
            hasTriedALock = ++pansToALock > PansToALock;
            if (!hasTriedALock)
            {
                Pan(seen);
            }

            return !hasTriedALock;
        }

        hasTriedALock = true;
        Player.Tap(seen);
        Player.Wait(0.1f);
        if (Scene.FindAll<LockedSiteNudge>().Any(nudge => nudge.IsShaking))
        {
            Player.Shoot("shook a locked site");
            Count("shook a locked site");
        }

        Player.Wait(0.5f);
        return true;
    }

    private bool TryBonus(bool takesBonus)
    {
        if (Player.Button("NoThanks") is null)
        {
            return false;
        }

        if (takesBonus && (TryTap("Play", "took the bonus level") || (takesAds && TryTap("PlayForAd", "took the bonus level"))))
        {
            return true;
        }

        return TryTap("NoThanks", "declined the bonus level");
    }

    // Free build: open a buildable site, or a built one that the money can grow, and build.
    private bool TryBuild()
    {
        if (UserMeta.ZooMetaConfig.SimpleMeta)
        {
            return false;
        }

        if (!hasFollowedWish && Player.Button("Wish") is not null && TryTap("Wish", "followed a visitor's wish"))
        {
            hasFollowedWish = true;
            return true;
        }

        if (Player.Button("Upgrade") is { Interactable: true } && TryTap("Upgrade", BuildWord()))
        {
            return true;
        }

        if (Player.Button("Close") is not null && Scene.FindNamed("Site panel") is { IsActive: true })
        {
            return TryTap("Close", "closed a site");
        }

        ZooBuildingZone? affordable = Scene.FindAll<ZooBuildingZone>().FirstOrDefault(CanGrow);
        if (affordable is null)
        {
            return false;
        }

        Vector2 onScreen = Player.Sees(affordable.Owner.Position);
        if (!Player.IsOnScreen(onScreen) || onScreen.Y > Screen.Height * 0.75f || onScreen.Y < Screen.Height * 0.2f)
        {
            Pan(onScreen);
            return true;
        }

        Player.Tap(onScreen);
        Player.Wait(0.3f);
        return Player.Button("Upgrade") is not null;
    }

    private string BuildWord() =>
        Scene.Find<UiZoneInfoPanel>() is { CurrentZone.CurrentState.State: ZooBuildingZone.ZoneState.Builded } ? "upgraded" : "built";

    private static bool CanGrow(ZooBuildingZone zone)
    {
        ZooBuildingConfig building = zone.ZooBuildingConfig;
        int level = UserMeta.UserBuildings.Get(building).CurrentLevel;
        return zone.CurrentState.State is ZooBuildingZone.ZoneState.Unlocked or ZooBuildingZone.ZoneState.Builded
            && building.Get(level + 1) is { } next && next.UserHasOtherBuildingRequerments()
            && UserMeta.UserCurrency.Contains(building.GetPrice(level + 1));
    }

    /// <summary>Drags the zoo so that a point of the screen comes towards its middle.</summary>
    private void Pan(Vector2 toward)
    {
        Vector2 middle = Player.At(0.5f, 0.5f);
        Vector2 step = Vector2.Clamp(middle - toward, new Vector2(-400), new Vector2(400));
        Vector2 from = Player.At(0.5f, 0.45f);
        Player.Drag(from, from + step, 0.4f);
        Player.Wait(0.6f);
        Count("panned");
    }
}
