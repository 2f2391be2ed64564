/*
 * Passes one tutorial step, named by its tutorial and step, to the publisher.
 */
namespace Shared.OrboKitEvents;

public sealed class TutorialStepEvent : OrboKitEvent
{
    public string TutorialName = "";
    public string StepName = "";

    public override void Send() => OrboKit.trackTutorialStep(TutorialName, StepName);
}
