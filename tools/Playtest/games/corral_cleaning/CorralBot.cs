/*
 * Plays the corral one action at a time: Win repeats Step until the finish shows, and each Step
 * either clears the prompt, waits a frame, or makes one slide. The plan is rebuilt from the board
 * before every swipe, so only its first slide is used and a slide that ends elsewhere does no
 * lasting harm.
 */
using CleaningСorralAnimals;

namespace KeepersDay.Playtest;

/// <summary>
/// Reads the corral as a player sees it, the obstacles and the muck still lying in the cleaner's pen, plans the
/// fewest slides that clean it, and swipes the first of them; then looks again.
/// </summary>
public sealed class CorralBot : Bot
{
    private const float SwipeLength = 220;
    private const float SwipeSeconds = 0.12f;
    private const float Thinking = 0.15f;

    public override string Folder => "corral_cleaning";

    private static MoveCleaning Broom => Scene.Find<MoveCleaning>()!;

    private static bool IsReady => !Broom.StopMove && !Broom.isMove;

    public override void Win()
    {
        Player.KeepOn(Step, () => Shell.IsFinishShown, patience: 120, what: "the corral to be clean");
    }

    private void Step()
    {
        if (Scene.FindNamed("Tap prompt") is { ActiveSelf: true })
        {
            Player.Shoot("prompt");
            Player.Tap(Player.At(0.5f, 0.3f));
            return;
        }

        if (!IsReady)
        {
            Player.WaitFrame();
            return;
        }

        CreateBoard board = CreateBoard.Instance!;
        CleanerInfo at = Scene.Find<Cleaner>()!.CleanerInfo;
        // No direction means that no muck is left in the pen or no string of slides cleans it all,
        // so the bot just looks again next frame.
        if (new SlidePlanner(board).FirstSlide((at.X, at.Z)) is not { } direction)
        {
            Player.WaitFrame();
            return;
        }

        Player.Wait(Thinking);
        if (Scene.FindNamed("Swipe hint") is { ActiveSelf: true })
        {
            Player.Shoot("hint");
        }

        Swipe(direction);
        Player.WaitUntil(() => !Broom.isMove, patience: 5, what: "the slide to end");
    }

    private void Swipe(SwipeDirection direction)
    {
        Vector2 way = direction switch
        {
            SwipeDirection.Left => -Vector2.UnitX,
            SwipeDirection.Right => Vector2.UnitX,
            SwipeDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        // Starting half a length back centres the swipe: to the right it runs from 110 before the
        // point to 110 past it.
        Vector2 from = Player.At(0.5f, 0.42f) - way * SwipeLength / 2;
        Player.Drag(from, from + way * SwipeLength, SwipeSeconds);
        // Without this pause, the wait for isMove to clear could pass before the slide had begun.
        Player.Wait(0.05f);
    }
}
