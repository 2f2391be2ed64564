/*
 * OnParticleHit filters the hits and passes one contact to CreateDrip, which takes a painter from
 * the stack or spawns one, lays out a bent path in the hit object's space and adds it to
 * activeDrips. OnFrame then moves each drip by the clock, and Expire puts finished painters back
 * on the stack. A painter is thus either active or cached. Its EsParentTrail, if it has one, is
 * initialized and released along with it.
 */
namespace Elephant_Shower;

/// <summary>
/// On the hose's water: each hit on the animal starts a drip, a small painter that slides down the body for a
/// moment while it shrinks, and leaves a clean streak behind. Drips are pooled and capped.
/// </summary>
public sealed class EsWashDrips : Component, IParticleHitListener
{
    /// <summary>
    /// The share of its starting radius that a drip ends with: 0.05 shrinks to 0.02.
    /// </summary>
    private const float EndRadiusShare = 0.4f;

    public string tagFilter = "Animal";
    public SceneObject dripPrefabe = null!;
    /// <summary>
    /// In this and the next two ranges X is the least and Y the greatest value, drawn anew for each
    /// drip.
    /// </summary>
    public Vector2 lifeTime = new(0.75f, 1.5f);
    public Vector2 startRadius = new(0.02f, 0.05f);
    public Vector2 downOffset = new(0.5f, 0.6f);
    public float minSpawnTimeDelay = 0.1f;
    public float minSpawnDistance = 0.1f;
    public bool precache = true;
    public int maxActiveCount = 20;
    public float maxAditionalOffset = 0.1f;
    public float trajectoryMaxOffsetLength = 0.5f;
    public bool rotateNormalToCenter = true;

    [Transient]
    public ParticleSystem? cachedParticleSystem;

    /// <summary>
    /// Kept apart from the reference so that a search that found no particle system is not repeated
    /// on each hit.
    /// </summary>
    [Transient]
    public bool cachedParticleSystemSet;

    [Transient]
    public List<DripInfo> activeDrips = [];

    [Transient]
    public Stack<SpherePainter> cachedDrips = new();

    [Transient]
    public Dictionary<SceneObject, float> lastSpawnTimeMap = [];

    [Transient]
    public Dictionary<SceneObject, Vector3> lastSpawnPositionMap = [];

    /// <summary>
    /// One buffer serves all instances, so its contents are good only right after GetHits has
    /// filled it.
    /// </summary>
    private static readonly List<ParticleHit> particleCollisionEvents = [];

    public void OnParticleHit(SceneObject other)
    {
        if (!IsActiveAndEnabled || activeDrips.Count >= maxActiveCount || (tagFilter != "" && other.Tag != tagFilter))
        {
            return;
        }

        if (!cachedParticleSystemSet)
        {
            cachedParticleSystem = Get<ParticleSystem>();
            cachedParticleSystemSet = true;
        }

        cachedParticleSystem?.GetHits(other, particleCollisionEvents);
        if (particleCollisionEvents.Count == 0)
        {
            return;
        }

        // One contact is picked at random, so a call starts at most one drip however many
        // particles landed.
        ParticleHit hit = particleCollisionEvents[Rng.Range(0, particleCollisionEvents.Count)];
        // A hit is dropped only when it is both too soon and too near: 0.05 s later but 0.3 away
        // still starts a drip. The two maps are written together, so a known time means a known
        // position.
        if (lastSpawnTimeMap.TryGetValue(other, out float then) && Clock.Now < then + minSpawnTimeDelay
            && Vector3.Distance(hit.Point, lastSpawnPositionMap[other]) < minSpawnDistance)
        {
            return;
        }

        lastSpawnTimeMap[other] = Clock.Now;
        lastSpawnPositionMap[other] = hit.Point;
        CreateDrip(other, hit.Point, hit.Normal);
    }

    protected override void OnCreate()
    {
        // Makes as many painters as the cap allows, so CreateDrip finds one waiting. Without
        // precache the loop does not run and painters are spawned on demand.
        for (int i = 0; precache && i < maxActiveCount; i++)
        {
            SpherePainter drip = NewDrip();
            drip.Owner.ActiveSelf = false;
            cachedDrips.Push(drip);
        }
    }

    protected override void OnFrame()
    {
        // The index advances only past a drip that stays, because RemoveAt shifts the next one
        // into the same slot.
        for (int i = 0; i < activeDrips.Count;)
        {
            DripInfo drip = activeDrips[i];
            if (Clock.Now > drip.EndTime)
            {
                Expire(drip);
                activeDrips.RemoveAt(i);
                continue;
            }

            drip.Update(Clock.Now);
            i++;
        }
    }

    private SpherePainter NewDrip() => Scene.Spawn(dripPrefabe, Owner.Root).Require<SpherePainter>();

    private void Expire(DripInfo drip)
    {
        SceneObject painter = drip.Paint.Owner;
        // Takes the painter off the hit object, so that a cached one no longer moves with the
        // body.
        painter.SetParent(Owner.Root);
        painter.ActiveSelf = false;
        // The trail was the painter's sibling on the body; this puts it back under the painter for
        // the next use.
        painter.Get<EsParentTrail>()?.Release();
        cachedDrips.Push(drip.Paint);
    }

    private void CreateDrip(SceneObject hit, Vector3 point, Vector3 normal)
    {
        SpherePainter paint = cachedDrips.Count > 0 ? cachedDrips.Pop() : NewDrip();
        paint.Owner.ActiveSelf = true;
        // The path below is in the hit object's space and is applied as a local position, so the
        // painter must be its child.
        paint.Owner.SetParent(hit);
        paint.Owner.Position = point;
        paint.Owner.Rotation = Rotations.FromTo(Vector3.Up, normal);

        Vector3 side = Rotations.About(normal, Rng.Range(0f, 360f)) * Vector3.Right * maxAditionalOffset;
        Vector3 localSide = hit.Rotation.Inverted * side;
        Vector3 centre = hit.ToLocal(hit.Get<Collider>() is { } collider ? collider.Bounds.Center : hit.Position);
        Vector3 start = hit.ToLocal(point + side);
        float drop = Rng.Range(downOffset.X, downOffset.Y);
        // Converting both ends and subtracting gives the drop as a local vector, with the body's
        // rotation taken into account.
        Vector3 down = hit.ToLocal(point + side + Vector3.Down * drop) - start;
        float reach = Vector3.Distance(start, centre);
        // Half the drop is pushed out from the centre to the start's distance, so the path bends
        // round the body. With the centre at 0, a start of (1, 0) and a drop of (0, -1), the point
        // (1, -0.5) becomes about (0.89, -0.45). A random sideways shift is then added.
        Vector3 middle = centre + (start + down / 2 - centre).Normalized * reach
            + localSide.Normalized * Rng.Range(0, trajectoryMaxOffsetLength);

        var drip = new DripInfo
        {
            Paint = paint,
            StartTime = Clock.Now,
            EndTime = Clock.Now + Rng.Range(lifeTime.X, lifeTime.Y),
            StartLocalPosition = start,
            MediumLocalPosition = middle,
            EndLocalPosition = middle + down / 2,
            BoundsCenterLocalPosition = centre,
            RotateNormalToCenter = rotateNormalToCenter,
            StartRadius = Rng.Range(startRadius.X, startRadius.Y),
        };
        // Sets the first position and radius at once. It has to precede Initialize, which places
        // the trail where the painter stands.
        drip.Update(Clock.Now);
        activeDrips.Add(drip);
        paint.Owner.Get<EsParentTrail>()?.Initialize();
    }

    /// <summary>One living drip: its path in the hit object's space, and how it shrinks.</summary>
    public struct DripInfo
    {
        public SpherePainter Paint;
        public float StartTime;
        public float EndTime;
        public Vector3 StartLocalPosition;
        public Vector3 MediumLocalPosition;
        public Vector3 EndLocalPosition;
        public Vector3 BoundsCenterLocalPosition;
        public bool RotateNormalToCenter;
        public float StartRadius;

        public readonly void Update(float t)
        {
            // Runs from 0 to 1 over the drip's life, with the middle point reached at 0.5. After
            // 0.25 s of a 1 s life the drip is halfway along the first leg, and a radius of 0.05
            // is down to 0.0425.
            float k = Math.Clamp((t - StartTime) / (EndTime - StartTime), 0, 1);
            SceneObject painter = Paint.Owner;
            painter.LocalPosition = k < 0.5f
                ? Vector3.Lerp(StartLocalPosition, MediumLocalPosition, 2 * k)
                : Vector3.Lerp(MediumLocalPosition, EndLocalPosition, 2 * (k - 0.5f));
            Paint.Radius = Maths.Lerp(StartRadius, EndRadiusShare * StartRadius, k);
            if (RotateNormalToCenter && painter.Parent is { } parent)
            {
                // Points the painter's up axis away from the body's centre. The centre is
                // converted on each update because the body may have moved, and the painter's new
                // position must already be set.
                Vector3 away = painter.Position - parent.ToWorld(BoundsCenterLocalPosition);
                painter.Rotation = Rotations.FromTo(Vector3.Up, away);
            }
        }
    }
}
