using HippoFeeding;

namespace AnimalsSorteeding;

/// <summary>A counting trigger in a pen, with the label over it that shows its count.</summary>
public sealed class FinishCollision
{
    /// <summary>"Lion" or "Alpaka".</summary>
    public string TagAnimals = null!;

    /// <summary>An animal counts when it leaves it.</summary>
    public CollisionController CollisionController = null!;

    /// <summary>Shows "count/target"; it keys the count, so each trigger needs its own.</summary>
    public Label CountLabel = null!;

    public int TargetCount;

    /// <summary>Seconds from leaving to counting.</summary>
    public float TimeCheckFinish;

    /// <summary>Played at each count.</summary>
    public ClipPlayer? Animation;

    /// <summary>The camera trigger whose arrivals must reach the target for the last animal's view.</summary>
    public Collider? CameraCheckCollider;
}
