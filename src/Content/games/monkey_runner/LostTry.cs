using MonkeyRun;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>
/// Tells the player that the try is lost, and how the next one goes better: the moment the last monkey is knocked
/// off or falls, a notice pops up over the run and stays through the dark, until the next try's track is laid. It
/// says whether the way or the steps took the last monkey.
/// </summary>
internal sealed class LostTry : Component
{
    public SceneHandler handler = null!;
    public SceneObject notice = null!;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? lostSound;

    /// <summary>The notice's advice, which says why the try was lost.</summary>
    public Label? advice;

    public string onTheWay = "";

    /// <summary>Past the "Finish" line, the steps took the last monkey: the stack was too short for them.</summary>
    public string onTheSteps = "";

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
            advice?.Text = tower.pillIsActive ? onTheWay : onTheSteps;
            notice.ActiveSelf = true;
            soundEventReceiver?.Play(lostSound);
        }
    }
}
