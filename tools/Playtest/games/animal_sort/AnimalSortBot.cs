using AnimalsSort;
using HippoFeeding;
using KeepersDay.Content.Games.AnimalSort;

namespace KeepersDay.Playtest;

/// <summary>
/// Watches the animal that is next to reach a pair of gates, and taps whenever the gates point the wrong way for it:
/// to its own pen, and round any treat that lies on the road.
/// </summary>
public sealed class AnimalSortBot : Bot
{
    private const float Pause = 0.25f;
    private const float LosePatience = 40;

    public override string Folder => "animal_sort";

    public override bool CanLose => true;

    /// <summary>Where a tap reaches the touch surface and nothing else.</summary>
    private static Vector2 Anywhere => Player.At(0.5f, 0.42f);

    private static SortMap Map => SortMap.Of(Scene.Name);

    public override void Win() => Player.KeepOn(() => Steer(wrong: false), () => Shell.IsFinishShown, patience: 150, what: "the level to be won");

    public override void Lose()
    {
        int before = Shell.Losses;
        Player.KeepOn(() => Steer(wrong: true), () => Shell.Losses > before, patience: LosePatience, what: "an animal in the wrong pen");
    }

    private void Steer(bool wrong)
    {
        FenceController? gates = Scene.Find<FenceController>();
        if (gates is null || Map.NextChoice(wrong) is not { } wanted || wanted == FenceController.Direction || gates.IsBlocked)
        {
            Player.WaitFrame();
            return;
        }

        Player.Tap(Anywhere);
        Player.Wait(Pause);
    }
}
