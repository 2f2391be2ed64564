using KeepersDay.Content.Games.DrawLine;
using Drawing = DrawLineAnimals.DrawLine;

namespace KeepersDay.Playtest;

/// <summary>Draws each stage's safe way from the keeper with one finger, at a hand's pace, and waits for him to walk it.</summary>
public sealed class DrawLineBot : Bot
{
    private const float Step = 0.35f;
    private const float HandSpeed = 9;
    private const float LosePatience = 40;

    // Pixels kept from the screen's edge when putting the finger on the keeper.
    private const float EdgeMargin = 24;

    public override string Folder => "draw_line";

    public override bool CanLose => true;

    private static KeeperLayout Layout => KeeperLayout.Of(Scene.Name);

    public override void Win() => Player.KeepOn(() => Play(wrong: false), () => Shell.IsFinishShown, patience: 240, what: "the level to be won");

    public override void Lose()
    {
        int before = Shell.Losses;
        Player.KeepOn(() => Play(wrong: true), () => Shell.Losses > before, patience: LosePatience, what: "the keeper to fall");
    }

    private static bool IsReady(out SceneObject keeper)
    {
        keeper = null!;
        CameraOperator? camera = Scene.Find<CameraOperator>();
        if (Drawing.Instance is not { IsDrawing: true, Keeper: { IsStopped: false } man } || camera is null || camera.IsBlending)
        {
            return false;
        }

        keeper = man.Owner;
        return true;
    }

    private void Play(bool wrong)
    {
        if (!IsReady(out SceneObject keeper))
        {
            Player.WaitFrame();
            return;
        }

        Vector3 at = keeper.Position with { Y = 0 };
        (Vector3[] safe, Vector3[] blunder) = Layout.Stages.MinBy(stage => Vector3.Distance(stage.Safe[0], at));
        Vector3[] way = wrong ? blunder : safe;
        Draw([at, .. way.Skip(1)]);
        Player.WaitUntil(() => !IsReady(out _), patience: 3, what: "the keeper to set off");
        Player.Wait(0.3f);
    }

    private void Draw(Vector3[] way)
    {
        // A keeper at the screen's edge is taken by the part of him that shows.
        Player.Press(Vector2.Clamp(Player.Sees(way[0]), new Vector2(EdgeMargin), Screen.Size - new Vector2(EdgeMargin)));
        for (int i = 1; i < way.Length; i++)
        {
            int steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(way[i - 1], way[i]) / Step));
            for (int step = 1; step <= steps; step++)
            {
                Vector3 point = Vector3.Lerp(way[i - 1], way[i], (float)step / steps);
                Player.MoveTo(Player.Sees(point), Step / HandSpeed);
            }
        }

        Player.Release();
    }
}
