using Shared.UI;

namespace FoodSlicer;

/// <summary>The pill: once spent, it switches on the saws, which then cut everything thrown through them.</summary>
public sealed class FoodSlicePillController : Component
{
    public SceneObject?[] objectsToActivate = [];

    private bool isActive;

    public void OnClickPill() => Activate();

    public void Activate()
    {
        if (isActive)
        {
            return;
        }

        isActive = true;
        foreach (SceneObject? target in objectsToActivate)
        {
            target?.ActiveSelf = true;
        }
    }

    protected override void OnCreate()
    {
        if (Scene.Find<PillController>() is { } pill)
        {
            pill.ActivatePill(false);
            pill.OnClick += OnClickPill;
        }
    }
}
