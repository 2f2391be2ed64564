using Elephant_Shower;
using KeepersDay.Content.Art;
using Shared.Helpers;

namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>
/// A yard's lesson: a hand shows its gesture on the elephant, with a word of advice, until the player has let the
/// water run for a little while. It steps aside while the water runs and comes back if the player lets go too soon.
/// </summary>
internal sealed class HoseLesson : Component
{
    private const float LessonSeconds = 2.5f;
    private const float HintBelowChest = 340;
    private static readonly Vector3 Chest = new(0, 0.75f, 0);

    private PipeOnOffController? hose;
    private float sprayed;

    public SceneObject Elephant { get; set; } = null!;

    /// <summary>The canvas whose bottom left the hand and the hint are placed from.</summary>
    public Canvas Canvas { get; set; } = null!;

    public TutorialHand Hand { get; set; } = null!;

    public Label Hint { get; set; } = null!;

    protected override void OnFirstFrame() => hose = Scene.Find<PipeOnOffController>();

    protected override void OnLateFrame()
    {
        bool isRunning = hose is { currentEmission: true };
        if (isRunning)
        {
            sprayed += Clock.Delta;
        }

        // Learnt, or the wash is over and the hose put away.
        if (sprayed >= LessonSeconds || hose is not { Owner.IsActive: true })
        {
            Owner.ActiveSelf = false;
            return;
        }

        Hand.Owner.ActiveSelf = !isRunning;
        Hint.Owner.ActiveSelf = !isRunning;
        Vector2 chest = Canvas.WorldToAnchored(Elephant.Position + Chest);
        Hand.Require<UiRect>().AnchoredPosition = chest;
        Hint.Require<UiRect>().AnchoredPosition = chest - new Vector2(0, HintBelowChest);
    }
}
