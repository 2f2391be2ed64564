namespace AnimalsSorteeding;

/// <summary>The sort game's referee. The spawner listens to it, to send only the species that is still wanted.</summary>
public sealed class AnimalsSortFinishUI : Component
{
    /// <summary>True when the alpacas are complete and the lions are not; false again at the finish.</summary>
    public static Action<bool>? AlpakaFinish;

    /// <summary>True when the lions are complete and the alpacas are not; false again at the finish.</summary>
    public static Action<bool>? LionFinish;

    protected override void OnDestroyed()
    {
        AlpakaFinish = null;
        LionFinish = null;
    }
}
