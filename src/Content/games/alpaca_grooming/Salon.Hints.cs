using Alpaca_haircut_objects;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using RizidaDezuvadOre;

namespace KeepersDay.Content.Games.AlpacaGrooming;

internal sealed partial class Salon
{
    /// <summary>Where the hand rests over the middle of the coat, or over the floor, and how far it strokes, in canvas pixels.</summary>
    private static readonly Vector2 StrokeStart = new(-170, 70);
    private static readonly Vector2 FloorStrokeStart = new(-200, -260);
    private const float StrokeLength = 300;
    private const float HintTextAbove = 330;

    /// <summary>
    /// Within the 823 canvas pixels of the narrowest screen, with a margin at each side, and low enough for words small
    /// enough that each hint stays on one line.
    /// </summary>
    private const float HintWidth = 760;
    private const float HintHeight = 96;

    /// <summary>A hint for each stage of a first level, each shown while its stage runs until the player gets it.</summary>
    private void AddHints(LevelHud hud, TrashObjectController trash, DirtyWoolController washing, WoolFallController clippers)
    {
        SceneObject picking = AddHint(hud, "Picking hint", "Tap what is caught in the wool", HandGesture.Tap);
        trash.tutorialHint = picking;
        trash.Owner.Add(new StageHint { Stage = trash, Hint = picking, Learnt = () => trash.ActivatedObjectsCount > 0 });

        SceneObject scrubbing = AddHint(hud, "Scrubbing hint", "Rub the mud off the coat", HandGesture.Swipe);
        washing.Owner.Add(new StageHint { Stage = washing, Hint = scrubbing, Learnt = () => washing.ClearedCount > 0 });

        SceneObject clipping = AddHint(hud, "Clipping hint", "Drag over the coat to clip it", HandGesture.Swipe);
        clippers.Owner.Add(new StageHint { Stage = clippers, Hint = clipping, Learnt = () => clippers.CurrentFallWool > 0 });

        FloorCleanController vacuum = rules.Require<FloorCleanController>();
        SceneObject vacuuming = AddHint(hud, "Vacuuming hint", "Sweep the nozzle over the wool", HandGesture.Swipe, FloorStrokeStart);
        vacuum.Owner.Add(new StageHint { Stage = vacuum, Hint = vacuuming, Learnt = () => vacuum.CurrentGrabedWool > 0 });
    }

    private static SceneObject AddHint(LevelHud hud, string name, string text, HandGesture gesture, Vector2? start = null)
    {
        UiRect hint = hud.Ui.AddBox(name);
        hint.Owner.Add(new CanvasGroup { BlocksPointer = false });
        Vector2 from = start ?? StrokeStart;
        TutorialHand hand = hint.AddHand(gesture).At(from.X, from.Y);
        hand.Reach = new Vector2(StrokeLength, 0);
        hint.AddHint(text, HintWidth, HintHeight).At(Align.Bottom, 0, HintTextAbove);
        return hint.Owner;
    }
}
