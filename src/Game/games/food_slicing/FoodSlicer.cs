using Shared;

namespace FoodSlicer;

/// <summary>
/// A piece of food that the knife and the saw can cut, five cuts deep in one lineage. Each half is again one of these,
/// and remembers how many cuts made it. A new piece cannot be cut in its first second.
/// </summary>
public sealed class FoodSlicer : Sliceable, INoRepeatSlicing
{
    private const int LockedFrames = 2;

    /// <summary>The kind of cut effect; the knife and the saw set it when they wake.</summary>
    public static TypedPrefabTag? SliceParticleType;

    public float delayBetweenSlices = 1;
    public int maxSlicesCount = 5;
    public TypedPrefabSpawner? particlePrefabs;
    public Vector3 particleUpOrientation = Vector3.Up;

    /// <summary>Cuts started on this piece and on the pieces it came from.</summary>
    public int SlicesCount;

    private int _sliceId;
    private float _lastSliceTime = float.MinValue;
    private bool lockForFrames;

    public void Slice(Plane plane, int sliceId, Action<SliceResult>? done)
    {
        float now = Clock.Now;
        bool refused = now < _lastSliceTime + delayBetweenSlices
            || (sliceId != 0 && sliceId == _sliceId)
            || lockForFrames
            || SlicesCount >= maxSlicesCount
            || IsSlicing;
        if (refused)
        {
            return;
        }

        _lastSliceTime = now;
        _sliceId = sliceId;
        SlicesCount++;
        SliceBy(plane, done);
    }

    /// <summary>Holds the piece uncut for a second and two frames from now.</summary>
    public void StartLockDelay()
    {
        _lastSliceTime = Clock.Now;
        StartRoutine(LockForFrames());
    }

    protected override void OnCreate() => StartLockDelay();

    protected override SliceRequest PrepareData(Plane plane) => base.PrepareData(plane) with
    {
        AdditionalData = new ResultData { plane = plane, OriginalSlicesCount = SlicesCount },
    };

    protected override void OnSliceFinished(SliceResult result)
    {
        if (!result.IsCut || result.AdditionalData is not ResultData data || particlePrefabs is null)
        {
            return;
        }

        Vector3 behind = OnPlane(data.plane, result.Negative);
        Vector3 inFront = OnPlane(data.plane, result.Positive);
        Quaternion facing = Rotations.Look(data.plane.Normal, particleUpOrientation);
        particlePrefabs.Spawn(SliceParticleType, (behind + inFront) / 2, facing).AutoPushToPoolParticle();
    }

    /// <summary>The centre of a half's collider, dropped onto the plane of the cut.</summary>
    private static Vector3 OnPlane(Plane plane, SceneObject? half)
    {
        Vector3 centre = half?.GetInChildren<Collider>()?.Bounds.Center ?? Vector3.Zero;
        return centre - plane.Normal * Plane.DotCoordinate(plane, centre);
    }

    private IEnumerator<Wait> LockForFrames()
    {
        lockForFrames = true;
        for (int i = 0; i < LockedFrames; i++)
        {
            yield return Wait.EndOfFrame;
        }

        lockForFrames = false;
    }

    /// <summary>What one cut carries through: its plane, and its depth in the lineage (1 for a whole food).</summary>
    public sealed class ResultData
    {
        public Plane plane;
        public int OriginalSlicesCount;
    }
}
