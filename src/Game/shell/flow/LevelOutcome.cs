namespace Shared;

/// <summary>
/// The moment a level is won. A game's rules raise it by <see cref="Won"/> as they decide the win, before their own
/// celebration; the finish screen raises it too, for the games that show it at once. From then on the level offers no
/// pause, restart or skip: what it offered goes, and the back key waits until the finish screen shows its way on.
/// </summary>
public sealed class LevelOutcome : Component
{
    /// <summary>What a won level no longer offers: the gear and the skip.</summary>
    public SceneObject[] offers = [];

    /// <summary>Inactive until the win; it carries the <see cref="GoesBack"/> that makes the back key wait.</summary>
    public SceneObject? waiting;

    public bool IsWon { get; private set; }

    /// <summary>Raises the win in the level on screen; once is enough, and a scene with no level HUD ignores it.</summary>
    public static void Won() => Scene.Find<LevelOutcome>()?.Win();

    private void Win()
    {
        if (IsWon)
        {
            return;
        }

        IsWon = true;
        foreach (SceneObject offer in offers)
        {
            offer.ActiveSelf = false;
        }

        waiting?.ActiveSelf = true;
    }
}
