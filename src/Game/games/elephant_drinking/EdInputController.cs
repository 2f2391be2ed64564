/*
 * Lets one finger at a time carry a bucket. Each frame Follow reads every input: a press picks a
 * bucket, a hold moves the target and a release ends the drag, after which OnFrame eases a bucket
 * still held toward its target. A set currentTouchId marks a drag; currentBucket keeps its value
 * after the release, so both are checked before moving.
 */
using RizidaDezuvadOre;

namespace ElephantDrink.Scripts;

/// <summary>Picks a bucket under a finger and drags it over the ground, smoothly, and never off the walkable ground.</summary>
public sealed class EdInputController : Component
{
    private const float RayLength = 100;

    public float bucketMoveSmoothTime = 0.2f;
    public Camera? camera;

    private int? currentTouchId;
    private EdBucket? currentBucket;
    private Vector3 startGroundPosition;
    private Vector3 startBucketPisition;
    private Vector3 targetBucketPosition;
    private Vector3 bucketVelocity;

    /// <summary>Whether a finger drags a bucket.</summary>
    public bool IsDragging => currentTouchId is not null;

    protected override void OnFirstFrame() => camera ??= Camera.Main;

    protected override void OnDisabled() => currentTouchId = null;

    protected override void OnFrame()
    {
        if (camera is null)
        {
            return;
        }

        foreach (InputInfo info in InputInfo.GetAll())
        {
            Follow(info, camera.ScreenToRay(info.InputPosition.XY));
        }

        if (currentBucket is not null && currentTouchId is not null)
        {
            Vector3 position = Maths.SmoothDamp(
                currentBucket.Owner.Position, targetBucketPosition, ref bucketVelocity, bucketMoveSmoothTime, Clock.Delta);
            // Only X and Z snap to the nearest walkable point, and Y keeps the eased height. With
            // no such point the bucket stays where it is for this frame.
            if (Navigation.TryFindNearest(position, out Vector3 walkable))
            {
                currentBucket.Owner.Position = new Vector3(walkable.X, position.Y, walkable.Z);
            }
        }
    }

    private void Follow(InputInfo info, Ray ray)
    {
        if (info.InputDounValue && currentTouchId is null)
        {
            Pick(info.Id, ray);
        }
        else if (info.InputUpValue && currentTouchId == info.Id)
        {
            currentTouchId = null;
        }
        else if (info.InputHoldValue && currentTouchId == info.Id && MeetsGround(ray, out Vector3 ground))
        {
            // The finger's ground offset is added to the bucket's start, so the bucket doesn't
            // jump to the finger: picked at X 2 with the ground hit at 3, a hit at 5 gives a
            // target of 4.
            targetBucketPosition = startBucketPisition + (ground - startGroundPosition);
        }
    }

    private void Pick(int touchId, Ray ray)
    {
        // A drink zone is a trigger around the bucket it holds, and no finger means to pick it.
        if (!Physics.Raycast(ray, out RayHit hit, RayLength, triggers: false) || hit.Object.Get<EdBucket>() is not { } bucket)
        {
            return;
        }

        currentTouchId = touchId;
        currentBucket = bucket;
        startBucketPisition = bucket.Owner.Position;
        targetBucketPosition = startBucketPisition;
        bucketVelocity = Vector3.Zero;
        startGroundPosition = MeetsGround(ray, out Vector3 ground) ? ground : startBucketPisition with { Y = 0 };
    }

    private static bool MeetsGround(Ray ray, out Vector3 ground)
    {
        bool meets = ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance);
        // Filled in even when the ray misses, so callers must check the result before using the
        // point.
        ground = ray.At(distance);
        return meets;
    }
}
