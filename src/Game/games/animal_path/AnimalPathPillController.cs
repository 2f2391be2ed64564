using Shared.UI;

namespace AnimalPath;

/// <summary>The pill: the path tiles laid after it have a look of their own.</summary>
public sealed class AnimalPathPillController : Component
{
    /// <summary>The pill was taken in this level.</summary>
    public static bool IsActive { get; private set; }

    public void OnClickPill() => IsActive = true;

    protected override void OnCreate()
    {
        if (Scene.Find<PillController>() is { } pill)
        {
            pill.ActivatePill(false);
            pill.OnClick += OnClickPill;
        }
    }

    protected override void OnDestroyed() => IsActive = false;
}
