using global::CrocodileFeeding;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>The crocodile that dives with the keeper takes him under, behind its splash, rather than letting him fly off.</summary>
internal sealed class DraggedUnder : Component
{
    public BodyControllerWaterScene keepers = null!;

    protected override void OnCreate() => CrocodileControllerWaterScene.OnDiveWithMan += TakeUnder;

    protected override void OnDestroyed() => CrocodileControllerWaterScene.OnDiveWithMan -= TakeUnder;

    private void TakeUnder()
    {
        if (keepers.man.IsAlive())
        {
            keepers.man.Owner.ActiveSelf = false;
        }
    }
}
