/*
 * Collects the tufts in the scene with a nozzle that follows the finger. Enabling counts the tufts
 * into a set; a tuft then leaves the set through a trigger contact or through FinishAllParts, and
 * a routine carries it to the sucking point. The counts and the progress come from the size of
 * that set, so a tuft is grabbed as soon as its flight begins, not when it arrives. OnCreate has
 * to run first, since it finds the camera and hooks the nozzle's trigger.
 */
using Alpaca_haircut_objects;
using Shared;
using Shared.Helpers;
using Shared.SoundPart;
using Shared.Vibro;

namespace RizidaDezuvadOre;

/// <summary>The floor stage: a vacuum follows the finger over the floor and draws in every tuft its nozzle touches.</summary>
public sealed class FloorCleanController : Component
{
    private const float RayLength = 100;
    private const float Arrived = 0.01f;

    public FollowObject clearObject = new();
    public LayerMask cleanObjectMoveMask;
    public float targetFactor = 0.95f;
    public float suckingSpeedAceleration = 1;
    public SceneObject? suckingPoint;
    public SceneObject? fallPosition;
    public Vector3 fallRandomForceFrom;
    public Vector3 fallRandomForceTo;
    public VibroPatternConfig? vibroPattern;
    public bool useCustomRayCast;
    public Vector3 customPlaneOffset;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? cleanerSound;

    private readonly HashSet<WoolFallRiged> notGrabedWools = [];
    private Camera camera = null!;
    private bool isVibrationPlaying;

    public int TottalCountWool { get; private set; }

    public int CurrentGrabedWool => TottalCountWool - notGrabedWools.Count;

    /// <summary>
    /// With 20 tufts and a factor of 0.95, 19 grabbed are enough. With no tufts at all, 0 &lt;= 0
    /// holds and the stage is finished at once.
    /// </summary>
    public bool IsFinished => targetFactor * TottalCountWool <= CurrentGrabedWool;

    public float ProgressFactor => Progress.Factor(CurrentGrabedWool, targetFactor * TottalCountWool);

    public void Init()
    {
    }

    /// <summary>Draws in every tuft that is left.</summary>
    public void FinishAllParts()
    {
        foreach (WoolFallRiged wool in notGrabedWools)
        {
            StartRoutine(Suck(wool, wool.Collider));
        }

        // Emptying the set lifts CurrentGrabedWool to the total at once, and a nozzle touching a
        // tuft already in flight finds nothing to remove.
        notGrabedWools.Clear();
    }

    public void ClearObjectOnEnter(OnTriggerEnterObserver observer, Collider other)
    {
        // Remove succeeds only for a tuft still in the set, so a repeated contact starts no second
        // flight for the same tuft.
        if (other.Owner.Get<WoolFallRiged>() is { } wool && notGrabedWools.Remove(wool))
        {
            StartRoutine(Suck(wool, other));
        }
    }

    protected override void OnCreate()
    {
        camera = Camera.Main!;
        clearObject.TargetObject?.GetOrAddComponent<OnTriggerEnterObserver>().OnEnter += ClearObjectOnEnter;
    }

    protected override void OnEnabled()
    {
        notGrabedWools.Clear();
        notGrabedWools.UnionWith(Scene.FindAll<WoolFallRiged>(includeInactive: true));
        // The total is fixed here: a tuft that appears later is in neither count, and touching it
        // does nothing.
        TottalCountWool = notGrabedWools.Count;
        soundEventReceiver?.Play(cleanerSound);
    }

    protected override void OnDisabled()
    {
        // Needed when the stage ends with the finger still down, because the frame that would
        // notice its lifting no longer comes.
        StopVibro();
        soundEventReceiver?.Stop(cleanerSound);
    }

    protected override void OnFrame()
    {
        InputInfo touch = InputInfo.GetAnyFirst();
        if (touch.InputAnyValue)
        {
            Aim(camera.ScreenToRay(touch.InputPosition.XY));
            if (!isVibrationPlaying)
            {
                vibroPattern?.Play();
                isVibrationPlaying = true;
            }
        }
        else
        {
            StopVibro();
        }

        clearObject.UpdateLazyPosition();
    }

    private void Aim(Ray ray)
    {
        // The plane branch needs no collider. It solves for the multiple of the ray's direction
        // that reaches the plane's height: from height 5, with a direction Y of -0.5 and a plane
        // at 1, (1 - 5) / -0.5 = 8.
        if (useCustomRayCast)
        {
            // Only a ray that goes down onto the plane, in front of the camera, meets it.
            float along = ray.Direction.Y < 0 ? (customPlaneOffset.Y - ray.Origin.Y) / ray.Direction.Y : -1;
            if (along > 0)
            {
                // The whole offset is taken off the meeting point, so the target comes out at
                // height 0, with X and Z shifted as well.
                clearObject.NewTargetPosition(ray.Origin + ray.Direction * along - customPlaneOffset, Vector3.Up);
            }
        }
        else if (Physics.Raycast(ray, out RayHit hit, RayLength, cleanObjectMoveMask))
        {
            clearObject.NewTargetPosition(hit.Point, hit.Normal);
        }
    }

    private void StopVibro()
    {
        if (isVibrationPlaying)
        {
            vibroPattern?.Stop();
            isVibrationPlaying = false;
        }
    }

    private IEnumerator<Wait> Suck(WoolFallRiged wool, Collider? collider)
    {
        if (suckingPoint is not null)
        {
            collider?.Enabled = false;
            float step = 0;
            // The tuft may be destroyed between two frames, so its life is tested before its
            // position is read, and again after the loop.
            while (wool.IsAlive() && Vector3.Distance(wool.Owner.Position, suckingPoint.Position) > Arrived)
            {
                yield return Wait.NextFrame;
                // The step keeps growing, so the tuft speeds up: with frames of 0.02 s and an
                // acceleration of 1 it may move 0.02, then 0.04, then 0.06 units.
                step += Clock.Delta * suckingSpeedAceleration;
                wool.Owner.Position = Maths.MoveTowards(wool.Owner.Position, suckingPoint.Position, step);
            }
        }

        collider?.Enabled = true;
        if (!wool.IsAlive())
        {
            yield break;
        }

        // Without a fall position the tuft is just hidden; with one it drops again from there,
        // already counted.
        if (fallPosition is null)
        {
            wool.Owner.ActiveSelf = false;
            yield break;
        }

        wool.Owner.Position = fallPosition.Position;
        wool.Owner.Rotation = Rotations.Look(Vector3.Down);
        var push = new Vector3(
            Rng.Range(fallRandomForceFrom.X, fallRandomForceTo.X),
            Rng.Range(fallRandomForceFrom.Y, fallRandomForceTo.Y),
            Rng.Range(fallRandomForceFrom.Z, fallRandomForceTo.Z));
        // The push is drawn along the fall position's own axes and turned into world space, and is
        // set before the fall starts.
        wool.startForce = fallPosition.Rotation * push;
        wool.StartFall(true);
    }
}
