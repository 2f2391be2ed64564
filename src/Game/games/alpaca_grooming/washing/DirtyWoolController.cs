/*
 * Runs the washing of dirty tufts from setup to finish. Init paints the random zones and fills
 * notClearedObjects, from which the progress values are worked out, so it has to run before they
 * mean anything. On each frame the finger gives the sponge a new target, and the cleaning itself
 * comes from the sponge's trigger: ClearObjectOnEnter takes the touched tuft out of the set and
 * starts its fade.
 */
using Alpaca_haircut_objects;
using Shared;
using Shared.Helpers;
using Shared.SoundPart;
using Shared.Vibro;

namespace RizidaDezuvadOre;

/// <summary>The washing stage: a sponge follows the finger over the animal, and cleans every dirty tuft it touches.</summary>
public sealed class DirtyWoolController : Component
{
    private const float RayLength = 100;

    public FollowObject clearObject = new();
    public LayerMask cleanObjectMoveMask;
    public float dirtyWoolFactor = 0.9f;
    public VibroPatternConfig? vibroPattern;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? washSound;
    public RandomZoneInfo[] randomZones = [];

    private readonly HashSet<DirtyWool> notClearedObjects = [];
    private readonly List<Collider> zone = [];
    private bool isVibrationPlaying;
    private Camera camera = null!;
    private AlpacaAnimationController? alpacaAnimationController;
    private bool startedOnAnimal;

    public int TottalCount { get; private set; }

    public int ClearedCount => TottalCount - notClearedObjects.Count;

    /// <summary>
    /// With the default 0.9 and 20 dirty tufts, 18 cleared are enough. With none at all this is
    /// true, while ProgressFactor gives 0.
    /// </summary>
    public bool IsFinished => dirtyWoolFactor * TottalCount <= ClearedCount;

    public float ProgressFactor => Progress.Factor(ClearedCount, dirtyWoolFactor * TottalCount);

    /// <summary>Dirties random zones of the coat and counts the dirty tufts.</summary>
    public void Init()
    {
        if (randomZones.Length > 0)
        {
            List<WoolFallRiged> wools = Scene.FindAll<WoolFallRiged>(includeInactive: true);
            foreach (RandomZoneInfo recipe in randomZones)
            {
                PaintZones(recipe, wools);
            }
        }

        // Counted after the painting, so the set holds the tufts dirtied just now as well as any
        // DirtyWool already in the scene.
        notClearedObjects.Clear();
        notClearedObjects.UnionWith(Scene.FindAll<DirtyWool>(includeInactive: true));
        TottalCount = notClearedObjects.Count;
    }

    /// <summary>
    /// Starts the fade on each tuft left and empties the set at once, so ClearedCount reaches
    /// TottalCount while the colours are still changing.
    /// </summary>
    public void FinishAll()
    {
        foreach (DirtyWool wool in notClearedObjects)
        {
            wool.Clear(false);
        }

        notClearedObjects.Clear();
        clearObject.TargetObject?.ActiveSelf = false;
    }

    public void ClearObjectOnEnter(OnTriggerEnterObserver observer, Collider other)
    {
        // Remove returns false for a tuft already taken out, so touching it again neither counts
        // nor starts anything.
        if (other.Owner.Get<DirtyWool>() is { } dirty && notClearedObjects.Remove(dirty))
        {
            dirty.Clear(false);
        }
    }

    protected override void OnCreate()
    {
        camera = Camera.Main!;
        alpacaAnimationController = Scene.Find<AlpacaAnimationController>();
        if (clearObject.TargetObject is { } tool)
        {
            tool.GetOrAddComponent<OnTriggerEnterObserver>().OnEnter += ClearObjectOnEnter;
            // The tool follows this component's state, so it stays hidden if the stage is created
            // while switched off.
            tool.ActiveSelf = IsActiveAndEnabled;
        }
    }

    protected override void OnEnabled()
    {
        clearObject.TargetObject?.ActiveSelf = true;
        soundEventReceiver?.Play(washSound);
    }

    protected override void OnDisabled()
    {
        clearObject.TargetObject?.ActiveSelf = false;
        StopVibro();
        soundEventReceiver?.Stop(washSound);
    }

    protected override void OnFrame()
    {
        InputInfo touch = InputInfo.GetAnyFirst();
        if (touch.InputAnyValue)
        {
            MoveTool(touch);
        }
        else
        {
            StopVibro();
        }

        // Called without a touch as well, so the tool can go on easing to its last target after
        // the finger lifts.
        clearObject.UpdateLazyPosition();
    }

    private void MoveTool(InputInfo touch)
    {
        if (Physics.Raycast(camera.ScreenToRay(touch.InputPosition.XY), out RayHit hit, RayLength, cleanObjectMoveMask))
        {
            bool onAnimal = hit.Object.Tag == WoolFallController.AnimalTag;
            // Set only on the frame of the press: a drag that began on something else in the mask
            // does not move the sponge, even once it reaches the animal.
            if (touch.InputDounValue)
            {
                startedOnAnimal = onAnimal;
            }

            if (onAnimal && startedOnAnimal)
            {
                clearObject.NewTargetPosition(hit.Point, hit.Normal);
                alpacaAnimationController?.PlayActivity();
                if (!isVibrationPlaying)
                {
                    vibroPattern?.Play();
                    isVibrationPlaying = true;
                }

                return;
            }
        }

        // Reached when the ray misses, leaves the animal or belongs to a stroke begun elsewhere;
        // the sponge then keeps its last target.
        StopVibro();
    }

    private void StopVibro()
    {
        if (isVibrationPlaying)
        {
            vibroPattern?.Stop();
            isVibrationPlaying = false;
        }
    }

    private void PaintZones(RandomZoneInfo recipe, List<WoolFallRiged> wools)
    {
        if (wools.Count == 0)
        {
            return;
        }

        // One is added so that maxZoneCount itself can be drawn: with both counts at 1 the call is
        // Range(1, 2).
        int count = Rng.Range(recipe.minZoneCount, recipe.maxZoneCount + 1);
        for (int i = 0; i < count; i++)
        {
            // Centring on a tuft's position puts each zone on the coat. Two zones may still share
            // a centre or overlap.
            Vector3 centre = Rng.Pick(wools).Owner.Position;
            Physics.OverlapSphere(centre, Rng.Range(recipe.minZoneRange, recipe.maxZoneRange), zone);
            foreach (Collider each in zone)
            {
                // The overlap query has no layer mask, so other colliders are sorted out here.
                if (each.Owner.Get<WoolFallRiged>() is not null && each.Owner.Get<Renderer>() is { } renderer)
                {
                    // A tuft in several zones keeps a single DirtyWool, which counts once, and the
                    // last recipe to reach it decides its options.
                    each.Owner.GetOrAddComponent<DirtyWool>().options = recipe.options;
                    renderer.Material = recipe.dirtyMaterial ?? renderer.Material;
                }
            }
        }
    }

    public sealed record RandomZoneInfo
    {
        public Material? dirtyMaterial;
        public DirtyWool.DirtyWoolOptions options = new();
        public int minZoneCount = 1;
        public int maxZoneCount = 1;
        public float minZoneRange = 0.2f;
        public float maxZoneRange = 0.3f;
    }
}
