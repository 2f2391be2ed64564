namespace KeepersDay.Publisher;

/// <summary>
/// What the house ads look like. Each builder returns a dormant tree, which the publisher wakes and removes.
/// </summary>
public interface IAdArt
{
    /// <summary>
    /// A full-screen card above everything, the loading overlay too, that takes all taps. Game time stands still while
    /// it shows, so it animates in real time.
    /// </summary>
    SceneObject BuildCard(AdCard card);

    /// <summary>A slim strip outside the safe area. Once shown, it stays for the run.</summary>
    SceneObject BuildBanner();
}
