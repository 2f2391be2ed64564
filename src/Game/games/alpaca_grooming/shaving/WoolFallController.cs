using RizidaDezuvadOre;
using Shared.SoundPart;
using Shared.Vibro;

namespace Alpaca_haircut_objects;

/// <summary>
/// The shave stage: while a finger is held on the animal, every tuft in a small sphere under it drops, often stacked
/// into a clump first, and an outer tuft under the finger keeps the inner layer shut for a moment.
/// </summary>
public sealed partial class WoolFallController : Component
{
    public const string Layer2Tag = "WoolLayer2";
    public const string AnimalTag = "Animal";

    private const float RayLength = 100;
    private const float WorkingSoundBurst = 0.3f;
    private const float SmoothTime = 0.1f;
    private const float LeastMove = 0.001f;

    /// <summary>
    /// The spacing, as a share of the screen's height, of the cuts along the way a finger went in one frame: a quick
    /// stroke cuts all the way along, as a slow one does, and not only where the frames happened to fall.
    /// </summary>
    private const float StrokeStep = 0.015f;

    public float sphereCastRange = 0.3f;
    public Slider? brushSizeSlider;
    public float stackChance = 1;
    public float stackRangeFactor = 0.2f;
    public Vector3 rotationPoint;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? shaveSound;
    public SoundEventConfig? shaveWorkingSound;
    public ParticleSystem? shaveFx;
    public ParticleSystem? grassFx;
    public CutInput? cutInput;
    public SceneObject? shaveObject;
    public LayerMask shaveObjectMask;
    public LayerMask woolMask;
    public float layer2LockTime = 0.5f;
    public float woolFallTargetFactor = 0.8f;
    public VibroPatternConfig? vibroPattern;

    private readonly List<Collider> sphere = [];
    private readonly List<Collider> clump = [];
    private float currentLayer2LockTime;
    private Camera camera = null!;
    private bool canInteractObjects = true;
    private bool isVibrationPlaying;
    private AlpacaAnimationController? alpacaAnimationController;
    private RotationCamera? rotationCamera;
    private bool isShaweWorkingSound;
    private float shaweWorkingSoundEndTime;
    private WoolFallRiged[] allWools = [];
    private Vector3 targetShaveObjectPosition;
    private Vector3 targetShaveObjectPositionVelocity;
    private Vector3 targetShaveObjectNormal;
    private Vector3 targetShaveObjectNormalVelocity;
    private Vector2? strokeAt;

    /// <summary>Each tuft calls it at its first detachment, whatever detached it.</summary>
    public static Action? OnBeenFalling { get; set; }

    public bool IsShaveNow { get; private set; }

    public bool AllowShave { get; set; } = true;

    public bool HideShaveObjectAfterShave { get; set; }

    public bool ShaveGroundToo { get; set; }

    public int CurrentFallWool { get; private set; }

    public int TottalCountWool { get; private set; }

    public bool IsFinished => woolFallTargetFactor * TottalCountWool <= CurrentFallWool;

    public float ProgressFactor => Progress.Factor(CurrentFallWool, woolFallTargetFactor * TottalCountWool);

    public bool ShowShaveObject
    {
        get => shaveObject is { ActiveSelf: true };
        set => shaveObject?.ActiveSelf = value;
    }

    /// <summary>Drops every tuft still on the animal and puts the razor away.</summary>
    public void Finish()
    {
        foreach (WoolFallRiged wool in allWools)
        {
            if (wool.IsAlive() && !wool.IsBeenFalling)
            {
                wool.StartFall(false);
            }
        }

        AllowShave = false;
        ShowShaveObject = false;
    }

    public void OnWoolFall() => CurrentFallWool++;

    protected override void OnCreate()
    {
        camera = Camera.Main!;
        alpacaAnimationController = Scene.Find<AlpacaAnimationController>();
        rotationCamera = Scene.Find<RotationCamera>();
        Owner.Position = rotationPoint - Owner.Forward * Vector3.Distance(rotationPoint, Owner.Position);
        if (brushSizeSlider is not null)
        {
            brushSizeSlider.Value = sphereCastRange;
            brushSizeSlider.ValueChanged += value => sphereCastRange = value;
        }

        if (shaveObject is not null)
        {
            targetShaveObjectPosition = shaveObject.Position;
            targetShaveObjectNormal = shaveObject.Up;
        }

        allWools = [.. Scene.FindAll<WoolFallRiged>(includeInactive: true)];
        TottalCountWool = allWools.Length;
        OnBeenFalling = OnWoolFall;
        ShowShaveObject = false;
    }

    protected override void OnEnabled()
    {
        AllowShave = true;
        ShowShaveObject = true;
    }

    protected override void OnDisabled()
    {
        AllowShave = false;
        ShowShaveObject = false;
        if (soundEventReceiver is not null)
        {
            soundEventReceiver.Stop(shaveSound);
            soundEventReceiver.Stop(shaveWorkingSound);
            isShaweWorkingSound = false;
        }

        IsShaveNow = false;
        StopParticle();
        StopGrassParticle();
        StopVibro();

        // A stage may end in mid-stroke; the cut layer must not go on buzzing and painting after it.
        cutInput?.EndCut();
    }

    protected override void OnDestroyed()
    {
        OnBeenFalling = null;
        StopVibro();
    }

    protected override void OnFrame()
    {
        if (rotationCamera is { IsRotating: true, IsInManualMode: true })
        {
            canInteractObjects = false;
        }

        // The last of the touches, read in place: a list of them all each frame would be garbage.
        bool isTouched = Input.TouchCount > 0;
        InputInfo touch = isTouched ? InputInfo.ConvertTouch(Input.Touches[Input.TouchCount - 1]) : default;
        bool ranAndMissed = false;
        if (!isTouched || !touch.InputHoldValue || !AllowShave)
        {
            EndStroke();
        }
        else if (canInteractObjects)
        {
            bool hit = SweepTo(touch.InputPosition.XY, touch.InputDounValue);
            ranAndMissed = !hit;
            OnShaveRay(hit);
        }
        else
        {
            strokeAt = null;
        }

        if (touch.InputUpValue || (touch.InputDounValue && ranAndMissed))
        {
            canInteractObjects = true;
        }

        cutInput?.CustomUpdate();
    }

    protected override void OnLateFrame()
    {
        UpdateLazyShavePosition();
        StopShaweWorkingSoundIfNeed();
    }

    /// <summary>Cuts along the way from where the finger was the frame before, ending under it; true as the last cut says.</summary>
    private bool SweepTo(Vector2 pixel, bool isNewStroke)
    {
        Vector2 from = !isNewStroke && strokeAt is { } before ? before : pixel;
        strokeAt = pixel;
        float step = MathF.Max(1, StrokeStep * Screen.Height);
        int between = (int)MathF.Min(64, Vector2.Distance(from, pixel) / step);
        bool any = false;
        for (int i = 1; i <= between; i++)
        {
            any |= DoRayCast(Vector2.Lerp(from, pixel, (float)i / (between + 1)));
        }

        // A stroke that passed over the coat earlier in the frame still counts as on the animal.
        return DoRayCast(pixel) || any;
    }

    private void EndStroke()
    {
        strokeAt = null;
        if (soundEventReceiver?.IsPlay(shaveSound) == true)
        {
            soundEventReceiver.Stop(shaveSound);
        }

        StopGrassParticle();
        IsShaveNow = false;
        if (HideShaveObjectAfterShave)
        {
            ShowShaveObject = false;
        }

        StopParticle();
        StopVibro();
        cutInput?.AllowDraw();
    }

    private void OnShaveRay(bool hit)
    {
        if (hit)
        {
            if (soundEventReceiver?.IsPlay(shaveSound) == false)
            {
                soundEventReceiver.Play(shaveSound);
            }

            StopGrassParticle();
            IsShaveNow = true;
            ShowShaveObject = true;
            alpacaAnimationController?.PlayActivity();
            return;
        }

        if (ShaveGroundToo)
        {
            PlayGrassParticle();
        }
        else if (soundEventReceiver?.IsPlay(shaveSound) == true)
        {
            soundEventReceiver.Stop(shaveSound);
        }

        StopParticle();
        StopVibro();
    }
}
