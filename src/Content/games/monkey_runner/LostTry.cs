using MonkeyRun;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>
/// Tells the player that the try is lost, and how the next one goes better: the moment the last monkey is knocked
/// off or falls, a notice pops up over the run and stays through the dark, until the next try's track is laid.
/// </summary>
internal sealed class LostTry : Component
{
    public SceneHandler handler = null!;
    public SceneObject notice = null!;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? lostSound;

    private SceneObject? level;
    private MonkeyTower? tower;
    private bool hadMonkeys;

    protected override void OnFirstFrame() => notice.ActiveSelf = false;

    protected override void OnFrame()
    {
        // Each try runs on a fresh copy of the track, with a tower of its own.
        if (handler.GetCurrentLevel() != level)
        {
            level = handler.GetCurrentLevel();
            tower = level?.GetInChildren<MonkeyTower>(includeInactive: true);
            hadMonkeys = false;
            notice.ActiveSelf = false;
        }

        if (tower is null || notice.ActiveSelf)
        {
            return;
        }

        // The tower counts its monkeys on its first frame; until then none is no loss.
        if (tower.monkeyCount > 0)
        {
            hadMonkeys = true;
        }
        else if (hadMonkeys)
        {
            notice.ActiveSelf = true;
            soundEventReceiver?.Play(lostSound);
        }
    }
}
