/*
 * Turns a touch into cuts. Each frame Follow projects the touch onto a plane fixed at creation,
 * Glide eases the knife toward that point and turns it along its motion, and Trail places the
 * stroke's trail. When the moved object has a rigid body, OnPhysicsStep writes the gliding
 * position instead of Glide. OnKnifeEnter builds the cutting plane from the knife's current
 * position and right axis, so the rotation that Glide set decides the angle of the cut. OnCut runs
 * later, as the food's callback, to push the halves and raise OnSlice.
 */
using RizidaDezuvadOre;
using Shared;
using Shared.SoundPart;
using Shared.Vibro;

namespace FoodSlicer;

/// <summary>
/// The knife under the finger. It glides after the touch across a plane that faces the camera, draws a trail for each
/// stroke, and cuts every food that its trigger meets while the finger is down, along the stroke.
/// </summary>
public sealed class FoodSliceKnifeController : Component
{
    /// <summary>
    /// Within this distance the knife counts as there, so Glide does not aim it along a vanishing
    /// step.
    /// </summary>
    private const float Arrived = 0.01f;
    private const float WhooshEvery = 0.2f;

    public float moveSmoothTime = 0.25f;
    public SceneObject? moveTransform;
    public Collider sliceTriger = null!;
    public SceneObject? trailPrefab;
    public ForceMode forceAferSliceMode = ForceMode.Force;
    public float forceAferSlice = 100;
    public float sliceBasevelocityFactor = 1;
    public TypedPrefabTag? sliceParticleType;
    public VibroPatternConfig? vibroPattern;
    public SoundEventConfig? cutSound;
    public SoundEventConfig? airWhooshSound;
    public bool UseSliceCorrection;
    public float correctionFactor = 0.5f;

    private Plane originalPlane;
    private Camera camera = null!;
    private Vector3? targetPoint;
    /// <summary>
    /// SmoothDamp reads and updates this, so calling Smoothed changes state as well as returning a
    /// position.
    /// </summary>
    private Vector3 smootVelocity;
    private RigidBody? moveTransformRigidbody;
    private SceneObject? activeTrail;
    private bool needCreateNewTrail = true;
    private float moveAcamulationDelta;

    public event Action<OnSliceInfo>? OnSlice;

    protected override void OnCreate()
    {
        moveTransform ??= Owner;
        moveTransformRigidbody = moveTransform.Get<RigidBody>();
        sliceTriger.Owner.Add(new OnTriggerEnterObserver()).OnEnter += OnKnifeEnter;
        camera = Camera.Main!;
        Vector3 normal = -camera.Owner.Forward;
        originalPlane = new Plane(normal, -Vector3.Dot(normal, moveTransform.Position));
        FoodSlicer.SliceParticleType = sliceParticleType;
    }

    protected override void OnEnabled() => sliceTriger.Owner.ActiveSelf = true;

    protected override void OnDisabled() => sliceTriger.Owner.ActiveSelf = false;

    protected override void OnFrame()
    {
        InputInfo touch = InputInfo.GetAnyFirst();
        Follow(touch);
        Glide();
        Trail(touch);
    }

    protected override void OnPhysicsStep()
    {
        if (moveTransformRigidbody is not null && IsAway())
        {
            moveTransformRigidbody.MoveTo(Smoothed());
        }
    }

    private void Follow(InputInfo touch)
    {
        if (!touch.InputAnyValue)
        {
            // Follow runs before Glide, so without a touch the sum restarts from zero every frame;
            // a knife still coasting to its last target whooshes only if a single step exceeds
            // WhooshEvery.
            moveAcamulationDelta = 0;
            return;
        }

        Ray ray = camera.ScreenToRay(touch.InputPosition.XY);
        // Normal times -D is the plane's point nearest the origin: a normal of (0, 0, -1) through
        // z = 5 gives D = 5 and the point (0, 0, 5).
        if (ray.HitsPlane(-originalPlane.Normal * originalPlane.D, originalPlane.Normal, out float distance))
        {
            targetPoint = ray.At(distance);
            if (touch.InputDounValue)
            {
                // A new stroke starts under the finger, not with a sweep from where the last one ended.
                Teleport(targetPoint.Value);
            }
        }
    }

    private void Glide()
    {
        if (!IsAway())
        {
            return;
        }

        Vector3 current = moveTransform!.Position;
        Vector3 smoothed = Smoothed();
        Vector3 step = smoothed - current;
        // The step serves as the up direction, which leaves Right perpendicular to both the stroke
        // and the view; OnKnifeEnter takes Right as the plane's normal, so the cut runs along the
        // stroke.
        moveTransform.Rotation = Rotations.Look(camera.Owner.Forward, step.Normalized);
        moveAcamulationDelta += step.Length();
        if (moveAcamulationDelta > WhooshEvery)
        {
            moveAcamulationDelta = 0;
            Shared.Game.GlobalSoundEventReceiver.Play(airWhooshSound);
        }

        if (moveTransformRigidbody is null)
        {
            moveTransform.Position = smoothed;
            // While a touch is held, Trail runs next and overwrites this with the target point;
            // after release this keeps the old trail moving with the coasting knife.
            activeTrail?.Position = smoothed;
        }
    }

    private void Trail(InputInfo touch)
    {
        if (!touch.InputAnyValue)
        {
            needCreateNewTrail = true;
            return;
        }

        if (targetPoint is { } point)
        {
            if (needCreateNewTrail)
            {
                needCreateNewTrail = false;
                StartNewTrail(point);
            }

            SetTrailPosition(point);
        }
    }

    private void SetTrailPosition(Vector3 point) => activeTrail?.Position = point;

    private void StartNewTrail(Vector3 point)
    {
        if (activeTrail.IsAlive())
        {
            TrailDestroyer.Retire(activeTrail);
        }

        activeTrail = trailPrefab is null ? null : Scene.Spawn(trailPrefab, point, Quaternion.Identity);
    }

    /// <summary>
    /// False until a touch has first hit the plane. Smoothed reads targetPoint without a null
    /// check, so its callers must test this first.
    /// </summary>
    private bool IsAway() => targetPoint is { } point && Vector3.Distance(moveTransform!.Position, point) > Arrived;

    /// <summary>One step of the follow, in real time, so that the knife still moves while the game is frozen.</summary>
    private Vector3 Smoothed() =>
        Maths.SmoothDamp(moveTransform!.Position, targetPoint!.Value, ref smootVelocity, moveSmoothTime, Clock.RealDelta);

    private void Teleport(Vector3 point)
    {
        smootVelocity = Vector3.Zero;
        moveTransform!.Position = point;
    }

    private void OnKnifeEnter(OnTriggerEnterObserver observer, Collider other)
    {
        // The knife can still coast into food after the finger lifts, hence the touch check. The
        // collider may sit on a child of the food, hence the search through its parents.
        if (!Owner.IsActive || !InputInfo.GetAnyFirst().InputAnyValue
            || other.Owner.GetInParents<INoRepeatSlicing>() is not { } food)
        {
            return;
        }

        Vector3 push = moveTransform!.Right;
        var plane = new Plane(push, -Vector3.Dot(push, moveTransform.Position));
        if (UseSliceCorrection)
        {
            plane = FoodSliceHelper.TryCorrectSlicePlane(plane, other, correctionFactor);
        }

        // The callback keeps the push direction of this moment, because the knife may have turned
        // by the time the cut is done. A FoodSlicer that refuses the cut returns without calling
        // back.
        food.Slice(plane, SliceIds.Next(), result => OnCut(result, push));
    }

    private void OnCut(SliceResult result, Vector3 push)
    {
        StartRoutine(SliceForces.AddForceWithDelay(result, push, forceAferSlice, forceAferSliceMode, sliceBasevelocityFactor));
        if (result.IsCut)
        {
            OnSlice?.Invoke(new OnSliceInfo(result));
            vibroPattern?.Play();
            Shared.Game.GlobalSoundEventReceiver.Play(cutSound);
        }
    }

    /// <summary>What a cut of the knife or the saw left.</summary>
    public readonly record struct OnSliceInfo(SliceResult Result);
}
