using KeepersDay.Content.Games;
using Meta;
using Meta.UI;
using Meta.VisitorsPart;
using static Meta.SimpleGameProgressConfig;
using static Meta.ZooBuildingConfig;

namespace KeepersDay.Content.Zoo;

/// <summary>
/// The zoo's buildings and targets, made when the game starts from the enclosures and the games in the catalogue: a
/// game joins its building's levels by its folder, so one that joins the catalogue later joins its building by itself.
/// </summary>
public sealed class ZooPlan
{
    private const int FirstMoney = 50;
    private const int FirstReward = 60;
    private const int RewardPerLevel = 40;

    // The construction camera looks a little towards the main path, where the visitors stand to watch.
    private const float WatchersInView = 1.8f;

    // A game's levels are shared out over the building's levels, this many to each, the rest to the last.
    private const int GameLevelsPerBuildingLevel = 2;

    private const int IntroLength = 2;

    private static readonly Dictionary<(IReadOnlyList<MiniGame>, bool), ZooPlan> Made = [];

    private readonly Dictionary<Exhibit, ZooBuildingConfig> buildings = [];

    private ZooPlan(IReadOnlyList<MiniGame> games, bool freeBuild)
    {
        foreach (Exhibit exhibit in Exhibits.All)
        {
            buildings[exhibit] = new ZooBuildingConfig
            {
                UniqueId = exhibit.Id,
                startLevel = exhibit.StartLevel,
                TitleNameLocalize = exhibit.TitleKey,
                BuildingZoomType = exhibit.IsWide ? ZooBuildingController.BuildingZoomType.ZoomOut : ZooBuildingController.BuildingZoomType.Default,
                DefautGamesPriority = Exhibits.All.Count - Exhibits.All.ToList().IndexOf(exhibit),
            };
        }

        foreach (Exhibit exhibit in Exhibits.All)
        {
            Furnish(exhibit, games);
        }

        Requires(Exhibits.CrocodileSwamp, Exhibits.HippoPool, 2);
        Requires(Exhibits.LionDen, Exhibits.MonkeyIsland, 2);
        Requires(Exhibits.ElephantYard, Exhibits.CrocodileSwamp, 1);
        this[Exhibits.MonkeyIsland].LevelInfos[2].otherBuildingRequerments = [new(this[Exhibits.AlpacaMeadow], 1)];

        Config = new ZooMetaConfig
        {
            InitialMoneyCount = Currency.Money(FirstMoney),
            SimpleMeta = !freeBuild,
            SimpleGameProgressConfig = new SimpleGameProgressConfig { ProgressSequence = [.. Targets()] },
        };
        Wishes = [.. Targets().Select(target => target.LastSubTarget!).Select(goal => new VisitorsConfig.WishInfo(goal.BuildingConfig, goal.Level))];
    }

    public ZooMetaConfig Config { get; }

    public IReadOnlyList<ZooBuildingConfig> Buildings => [.. Exhibits.All.Select(exhibit => buildings[exhibit])];

    /// <summary>What the visitors wish for in free build, most wanted first.</summary>
    public IReadOnlyList<VisitorsConfig.WishInfo> Wishes { get; }

    /// <summary>
    /// The buildings whose games come first in the intro mode: those that stand open from the start, in turn, since a
    /// building still to be built has no game to give.
    /// </summary>
    public IReadOnlyList<ZooBuildingConfig> Intro =>
        [.. Enumerable.Repeat(Buildings.Where(IsOpenAtStart), IntroLength).SelectMany(open => open).Take(IntroLength)];

    public ZooBuildingConfig this[Exhibit exhibit] => buildings[exhibit];

    /// <summary>One plan a run for each list of games, so that the configuration and the zoo share its assets.</summary>
    public static ZooPlan For(IReadOnlyList<MiniGame> games, bool freeBuild)
    {
        lock (Made)
        {
            if (!Made.TryGetValue((games, freeBuild), out ZooPlan? plan))
            {
                Made[(games, freeBuild)] = plan = new ZooPlan(games, freeBuild);
            }

            return plan;
        }
    }

    private static bool IsOpenAtStart(ZooBuildingConfig building) =>
        building.LevelInfos.Take(building.startLevel).Any(level => level.InGameScenes.Count > 0);

    private void Furnish(Exhibit exhibit, IReadOnlyList<MiniGame> catalogue)
    {
        ZooBuildingConfig building = buildings[exhibit];
        MiniGame[] games = [.. exhibit.Games.Select(folder => catalogue.FirstOrDefault(game => game.Folder == folder)).OfType<MiniGame>()];
        int firstProper = exhibit.StartsAsConstruction ? 1 : 0;
        int properLevels = exhibit.Prices.Length - firstProper;
        building.LevelInfos = [.. exhibit.Prices.Select((price, index) => new BuildingLevelInfo
        {
            BuildingType = index < firstProper ? BuildingLevelType.Constraction : BuildingLevelType.Building,
            price = Currency.Money(price),
            Prefab = Enclosures.Visual(exhibit, index + 1),
            TargetAditionalVisual = Enclosures.TargetMarker(),
            HappyOnUnlock = exhibit != Exhibits.AlpacaMeadow || index > 0,
            AutoStartFirstGame = index == firstProper && exhibit != Exhibits.ElephantYard,
            InGameScenes = index < firstProper ? [] : ScenesOf(games, index - firstProper, properLevels),
            UiInfoConfig = ZooCards.For(exhibit, games),
            CustomSprite = BuildingPictures.Of(exhibit, index + 1),
            BuildingPrefixLocalize = index == firstProper ? ZooTexts.Build : ZooTexts.Upgrade,
            BuildiingActionLocalize = index < firstProper ? ZooTexts.StartBuilding : ZooTexts.Claim,
            FocusCameraOffset = new Vector3(-MathF.Sign(exhibit.Site.X) * WatchersInView, 0, 0),
        })];
        building.LockedVisual = Enclosures.Locked(exhibit);
        building.UnlockedVisual = Enclosures.Plot(exhibit);
        building.UnlockedAditionalVisual = Enclosures.ForSale();
        building.TargetAditionalVisual = Enclosures.TargetMarker();
        building.ObserverPoints = Enclosures.ObserverPoints(exhibit);
        building.defaultBuildingFx = Enclosures.Fireworks;
        building.defaultSprite = BuildingPictures.Of(exhibit, 0);
    }

    private static List<BuildingLevelInfo.InGameSceneInfo> ScenesOf(MiniGame[] games, int properIndex, int properLevels)
    {
        var reward = Currency.Money(FirstReward + (RewardPerLevel * properIndex));

        // The games take turns, so that a building with several plays its first scenes in a mix, not one game twice.
        return
        [
            .. games
                .SelectMany(game => game.Levels
                    .Where((_, i) => Math.Min(i / GameLevelsPerBuildingLevel, properLevels - 1) == properIndex)
                    .Index())
                .OrderBy(entry => entry.Index)
                .Select(entry => new BuildingLevelInfo.InGameSceneInfo(entry.Item.SceneName, reward)),
        ];
    }

    private void Requires(Exhibit exhibit, Exhibit first, int level) =>
        buildings[exhibit].unlockBuildingRequerments = [new(buildings[first], level)];

    // The main flow: the hippo pool in two steps first, then the others one by one, then the upgrades.
    private IEnumerable<ProgressTarget> Targets()
    {
        yield return Target((Exhibits.HippoPool, 1), (Exhibits.HippoPool, 2));
        foreach ((Exhibit exhibit, int level) in new[]
        {
            (Exhibits.MonkeyIsland, 2), (Exhibits.AlpacaMeadow, 1), (Exhibits.CrocodileSwamp, 1), (Exhibits.LionDen, 1),
            (Exhibits.ElephantYard, 1), (Exhibits.HippoPool, 3), (Exhibits.AlpacaMeadow, 2), (Exhibits.MonkeyIsland, 3),
            (Exhibits.CrocodileSwamp, 2), (Exhibits.LionDen, 2), (Exhibits.ElephantYard, 2), (Exhibits.HippoPool, 4),
            (Exhibits.AlpacaMeadow, 3), (Exhibits.CrocodileSwamp, 3), (Exhibits.LionDen, 3), (Exhibits.ElephantYard, 3),
        })
        {
            yield return Target((exhibit, level));
        }
    }

    private ProgressTarget Target(params (Exhibit Exhibit, int Level)[] goals) => new()
    {
        SubTargets = [.. goals.Select(goal => new SubTarget { BuildingConfig = buildings[goal.Exhibit], Level = goal.Level })],
    };
}
