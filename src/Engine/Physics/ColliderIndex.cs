using Jitter2.Collision;
using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>
/// Every enabled collider in a tree of boxes, for queries and for finding which triggers may touch what. Solid
/// contacts are the solver's, so the tree keeps no pairs without a trigger: with hundreds of colliders packed close
/// together, as on a furry animal, those would run into thousands.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree tree;
    private readonly LayerMatrix layers;
    private readonly Func<IDynamicTreeProxy, IDynamicTreeProxy, bool> mayMeet;
    private readonly List<ColliderProxy> proxies = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<RayHit> rayHits = [];
    private readonly Action markStale;
    private int lastId;
    private int seenLayers;
    private bool isStale;

    public ColliderIndex(LayerMatrix layers)
    {
        this.layers = layers;
        seenLayers = layers.Version;
        mayMeet = (a, b) => MayMeet((ColliderProxy)a, (ColliderProxy)b);
        tree = new DynamicTree(mayMeet);
        markStale = () => isStale = true;
    }

    /// <summary>In order of enabling.</summary>
    public List<ColliderProxy> Proxies => proxies;

    public ColliderProxy Add(Collider collider)
    {
        var proxy = new ColliderProxy(collider, ++lastId);
        proxies.Add(proxy);
        collider.Owner.Moved += markStale;
        isStale = true;
        return proxy;
    }

    public void Remove(ColliderProxy proxy)
    {
        proxy.IsGone = true;
        proxies.Remove(proxy);
        proxy.Collider.Owner.Moved -= markStale;
        if (proxy.Revision > 0)
        {
            tree.RemoveProxy(proxy);
        }
    }

    public void Reshape(ColliderProxy proxy) => proxy.IsStale = isStale = true;

    /// <summary>
    /// Looks again for what a collider may touch, once it has become or stopped being a trigger, changed its layer or
    /// its body: the tree judged its pairs by what it was.
    /// </summary>
    public void Regroup(ColliderProxy proxy)
    {
        if (proxy.NodePtr != DynamicTree.NullNode)
        {
            tree.Update(proxy);
        }
    }

    /// <summary>Catches up with the scene. Costs nothing unless some collider has moved since the last time.</summary>
    public void Refresh()
    {
        if (seenLayers != layers.Version)
        {
            seenLayers = layers.Version;
            tree.Filter = mayMeet;
        }

        if (!isStale)
        {
            return;
        }

        isStale = false;
        bool anyMoved = false;
        foreach (ColliderProxy proxy in proxies)
        {
            bool isNew = proxy.Revision == 0;
            anyMoved |= proxy.Follow();
            if (isNew)
            {
                // What it is decides its pairs, which the tree looks for as soon as it takes it in.
                proxy.Review(regroup: false);
                tree.AddProxy(proxy);
            }
        }

        if (anyMoved)
        {
            tree.Update(multiThread: false, Clock.StepLength);
        }
    }

    /// <summary>Calls back for each two colliders whose boxes are near, or came near during this step.</summary>
    public void VisitNeighbours(Action<IDynamicTreeProxy, IDynamicTreeProxy> visit)
    {
        Refresh();
        foreach (ColliderProxy proxy in proxies)
        {
            isStale |= proxy.Sweep();
        }

        if (isStale)
        {
            tree.Update(multiThread: false, Clock.StepLength);
        }

        tree.EnumerateOverlaps(visit, multiThread: false);
    }

    public bool Raycast(Ray ray, float maxDistance, ColliderFilter filter, out RayHit hit)
    {
        RaycastAll(ray, maxDistance, filter, rayHits);
        hit = rayHits.Count > 0 ? rayHits[0] : default;
        return rayHits.Count > 0;
    }

    public void RaycastAll(Ray ray, float maxDistance, ColliderFilter filter, List<RayHit> hits)
    {
        hits.Clear();
        if (ray.Direction == Vector3.Zero)
        {
            return;
        }

        Refresh();
        candidates.Clear();
        tree.Query(candidates, ray.Origin, ray.Direction);
        foreach (ColliderProxy proxy in SortedCandidates())
        {
            if (filter.Accepts(proxy.Collider)
                && proxy.WorldBoundingBox.RayIntersect(ray.Origin, ray.Direction, out float enter)
                && enter <= maxDistance
                && proxy.Shape.Raycast(ray, maxDistance, out RayHit hit))
            {
                InsertByDistance(hits, hit);
            }
        }
    }

    public void Overlap(in Convex shape, ColliderFilter filter, List<Collider> found)
    {
        found.Clear();
        Refresh();
        candidates.Clear();
        tree.Query(candidates, shape.Bounds());
        foreach (ColliderProxy proxy in SortedCandidates())
        {
            if (filter.Accepts(proxy.Collider) && proxy.Shape.Overlaps(shape, Vector3.Zero))
            {
                found.Add(proxy.Collider);
            }
        }
    }

    /// <summary>Whether two colliders could ever meet as they are: the contact book looks only at such pairs.</summary>
    private bool MayMeet(ColliderProxy a, ColliderProxy b) =>
        (a.IsTrigger || b.IsTrigger) && a.Body != b.Body && layers.Collide(a.Layer, b.Layer);

    private static void InsertByDistance(List<RayHit> hits, in RayHit hit)
    {
        int index = hits.Count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
        {
            index--;
        }

        hits.Insert(index, hit);
    }

    /// <summary>The tree's own order depends on its history, which queries change; results must not.</summary>
    private List<IDynamicTreeProxy> SortedCandidates()
    {
        candidates.Sort(static (a, b) => ((ColliderProxy)a).Id - ((ColliderProxy)b).Id);
        return candidates;
    }
}
