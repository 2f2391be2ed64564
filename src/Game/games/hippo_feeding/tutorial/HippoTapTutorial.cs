namespace HippoFeeding;

/// <summary>The hint of the throwing levels, shown at every start.</summary>
public sealed class HippoTapTutorial : HippoTutorial
{
    protected override void OnFirstFrame() => Show();

    protected override void OnFaded() => Owner.ActiveSelf = false;
}
