/*
 * Start puts HouseAds and this component on one root object that survives scene loads. The remote
 * record is read only on the first frame; until then GameConfig is null and OrboKit.isInitialized
 * is false.
 */
namespace KeepersDay.Publisher;

/// <summary>The publisher behind <see cref="OrboKit"/>: an object that lives for the whole run.</summary>
internal sealed class LocalPublisher(OrboKitConfig config, HouseAds ads) : Component
{
    public OrboKitGameConfig? GameConfig { get; private set; }

    public AnalyticsFile Analytics { get; } = new(World.Current.Host.DataDirectory);

    public HouseAds Ads => ads;

    public static LocalPublisher Start(PublisherSetup setup, OrboKitConfig config)
    {
        var root = new SceneObject("Publisher");
        HouseAds ads = root.Add(new HouseAds(setup.AdArt, isAvailable: !setup.AdsUnavailable));
        Scene.KeepAcrossLoads(root);
        return Scene.Add(root.Add(new LocalPublisher(config, ads)));
    }

    protected override void OnFirstFrame()
    {
        GameConfig = RemoteConfigFile.Read(World.Current.Host.DataDirectory);
        // GameConfig is already set here, so the callback can read it.
        config.remoteConfigUpdated?.Invoke();
    }
}
