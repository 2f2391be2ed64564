/*
 * Runs the stage from a set of the things still in the wool. OnEnabled fills the set from the
 * scene and fixes the total, and OnFrame turns a new touch into a ray and takes the thing it hits
 * out of the set. The counters that result feed IsFinished and ProgressFactor.
 */
using Alpaca_haircut_objects;
using Shared;
using Shared.Vibro;

namespace RizidaDezuvadOre;

/// <summary>The trash stage: each tap on a thing in the wool makes it drop out.</summary>
public sealed class TrashObjectController : Component
{
    private const float RayLength = 100;

    public VibroPatternConfig? vibroPattern;
    public ParticleSystem? onActivationParticle;
    public SceneObject? tutorialHint;

    private readonly HashSet<TrashObject> trashObjects = [];
    private Camera camera = null!;
    private AlpacaAnimationController? alpacaAnimationController;

    public int TottalObjectsCount { get; private set; }

    public int ActivatedObjectsCount { get; private set; }

    public bool IsFinished => ActivatedObjectsCount >= TottalObjectsCount;

    /// <summary>
    /// The cast avoids whole-number division: 3 of 4 gives 0.75, not 0. The test keeps a total of 0
    /// from dividing.
    /// </summary>
    public float ProgressFactor => TottalObjectsCount > 0 ? Maths.Clamp01((float)ActivatedObjectsCount / TottalObjectsCount) : 0;

    protected override void OnCreate() => alpacaAnimationController = Scene.Find<AlpacaAnimationController>();

    protected override void OnEnabled()
    {
        camera = Camera.Main!;
        List<TrashObject> all = Scene.FindAll<TrashObject>();
        TottalObjectsCount = all.Count;
        trashObjects.Clear();
        trashObjects.UnionWith(all);
    }

    protected override void OnFrame()
    {
        InputInfo touch = InputInfo.GetAnyFirst();
        if (!touch.InputDounValue || !Physics.Raycast(camera.ScreenToRay(touch.InputPosition.XY), out RayHit hit, RayLength))
        {
            return;
        }

        if (hit.Object.Get<TrashObject>() is not { } trash)
        {
            return;
        }

        // Remove is true only the first time, so tapping a thing that is already falling neither
        // counts nor plays the effects again.
        if (trashObjects.Remove(trash))
        {
            trash.StartFall();
            ActivatedObjectsCount++;
            alpacaAnimationController?.PlayActivity();
            vibroPattern?.Play();
            if (onActivationParticle is not null)
            {
                ObjectsPool.Pop(onActivationParticle.Owner, trash.Owner.Position, trash.Owner.Rotation).AutoPushToPoolParticle();
            }
        }

        // Reached by a tap on any TrashObject, even one already dropped, but not by a miss.
        tutorialHint?.ActiveSelf = false;
    }
}
