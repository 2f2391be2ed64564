using Elephant_Shower;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>
/// The end of a wash: the view closes in on the clean elephant as it trots to its place, the bar bows out, the
/// elephant glints and trumpets, and only then does the finish screen come up.
/// </summary>
internal static class Finale
{
    private const float CloseUpWidth = 4.6f;
    private const float CloseUpLens = 42;
    private const float LookDamping = 0.35f;
    private const float TrumpetAt = 1.2f;
    private const float BarLeavesAt = 0.6f;
    private const float BarLeaving = 0.35f;
    private const float PanelAt = 3;

    private static readonly Vector3 EyeFromPlace = new(-1.2f, 1.9f, -4.4f);
    private static readonly Vector3 Chest = new(0, 1.05f, 0);

    private static SoundEventConfig Trumpet { get; } = SoundEvents.Once(Calls.Elephant, 0.8f);

    private static SoundEventConfig Shine { get; } = SoundEvents.Once(UiSounds.Sparkle, 0.6f);

    /// <summary>Gives the elephant its glints and returns the finish timeline, which waits inactive for the win.</summary>
    public static TimelineDirector Add(SceneObject stage, Yard yard, EsAnimalAIController elephant, LevelHud hud, ProgressBar bar)
    {
        AddGlints(elephant);
        VirtualCamera closeUp = AddCloseUp(stage, yard, elephant.Owner);
        TimelineDirector finale = stage.AddTimeline("Finish", new Storyboard()
            .At(0).Show(closeUp.Owner).Sound(Shine)
            .During(BarLeavesAt, BarLeavesAt + BarLeaving).ScaleTo(bar.Owner, 0, Ease.In)
            .At(TrumpetAt).Sound(Trumpet)
            .At(PanelAt).Show(hud.FinishScreen));
        finale.PlayOnActivation = true;
        finale.Owner.ActiveSelf = false;
        return finale;
    }

    /// <summary>A glint that rides along on the walk to the finish, and a burst when the elephant gets there.</summary>
    private static void AddGlints(EsAnimalAIController elephant)
    {
        SceneObject body = elephant.Owner;
        ParticleSystem trail = Effects.Sparkle(1.3f, steady: true);
        body.AddChild(trail.Owner);
        trail.Owner.LocalPosition = Chest;
        trail.Owner.ActiveSelf = false;

        ParticleSystem burst = Effects.Sparkle(2.2f);
        body.AddChild(burst.Owner);
        burst.Owner.LocalPosition = Chest;
        burst.Owner.ActiveSelf = false;

        elephant.finishCleanObject = trail.Owner;
        elephant.finishFxs = [burst];
    }

    /// <summary>A closer view of the finish place that keeps the elephant in sight while it trots there.</summary>
    private static VirtualCamera AddCloseUp(SceneObject stage, Yard yard, SceneObject elephant)
    {
        Vector3 place = yard.Finish.Length > 0 ? new Vector3(yard.Finish[0].X, 0, yard.Finish[0].Z) : Vector3.Zero;
        VirtualCamera closeUp = stage.AddVirtualCamera(
            "Close-up", place + EyeFromPlace, place + Chest, width: CloseUpWidth, fieldOfView: CloseUpLens);
        closeUp.LookAt = elephant;
        closeUp.LookAtOffset = Chest;
        closeUp.LookDamping = LookDamping;
        closeUp.Owner.ActiveSelf = false;
        return closeUp;
    }
}
