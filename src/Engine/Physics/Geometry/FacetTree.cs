/*
 * Builds a binary tree of bounding boxes over a mesh's triangles and answers ray and box queries
 * with it. Divide splits the triangles recursively, reordering the array so that each leaf covers
 * one unbroken run of it. Both queries walk the flat node list forwards without a stack: they step
 * to the following node when a box is met and jump to Next when it is missed.
 */
using Jitter2.LinearMath;

namespace KeepersDay.Engine;

/// <summary>A mesh's triangles in nested boxes, so that a test visits only the few that are near.</summary>
internal sealed class FacetTree : Asset
{
    private const int FacetsPerLeaf = 4;

    private readonly Facet[] facets;

    /// <summary>Depth first: a node's children follow it, and <c>Next</c> skips past them.</summary>
    private readonly List<Node> nodes = [];

    public FacetTree(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        facets = new Facet[indices.Length / 3];
        for (int i = 0; i < facets.Length; i++)
        {
            facets[i] = new Facet(vertices[indices[3 * i]], vertices[indices[3 * i + 1]], vertices[indices[3 * i + 2]]);
        }

        Divide(0, facets.Length, new float[facets.Length]);
    }

    public ReadOnlySpan<Facet> Facets => facets;

    /// <summary>
    /// The root exists even for a mesh without triangles, as an empty leaf whose box is a point at
    /// the origin.
    /// </summary>
    public JBoundingBox Bounds => nodes[0].Box;

    /// <summary>Finds the nearest front face within <paramref name="along"/> lengths of the direction.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, ref float along, out Facet hit)
    {
        bool found = false;
        hit = default;
        for (int i = 0; i < nodes.Count;)
        {
            Node node = nodes[i];
            // Each hit shortens the reach, so boxes that begin beyond the nearest hit so far are
            // skipped with all their children.
            if (!node.Box.RayIntersect(origin, direction, out float enter) || enter > along)
            {
                i = node.Next;
                continue;
            }

            // An inner node has a count of 0, so this does nothing there and the walk goes on to
            // its first child.
            foreach (Facet facet in facets.AsSpan(node.First, node.Count))
            {
                if (facet.Raycast(origin, direction, out float distance) && distance <= along)
                {
                    (along, hit, found) = (distance, facet, true);
                }
            }

            i++;
        }

        return found;
    }

    /// <summary>
    /// The triangles of the next leaf that meets a box; empty when there are no more. Start the cursor at 0.
    /// </summary>
    public ReadOnlySpan<Facet> NextNear(in JBoundingBox box, ref int cursor)
    {
        while (cursor < nodes.Count)
        {
            Node node = nodes[cursor];
            bool apart = JBoundingBox.Disjoint(node.Box, box);
            cursor = apart ? node.Next : cursor + 1;
            if (!apart && node.Count > 0)
            {
                return facets.AsSpan(node.First, node.Count);
            }
        }

        return [];
    }

    private void Divide(int first, int count, float[] sortKeys)
    {
        Vector3 min = count > 0 ? facets[first].A : Vector3.Zero;
        Vector3 max = min;
        foreach (Facet facet in facets.AsSpan(first, count))
        {
            min = Vector3.Min(min, facet.Min);
            max = Vector3.Max(max, facet.Max);
        }

        int index = nodes.Count;
        bool isLeaf = count <= FacetsPerLeaf;
        nodes.Add(default);
        if (!isLeaf)
        {
            Vector3 size = max - min;
            int longest = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            for (int i = first; i < first + count; i++)
            {
                // The sum of the corners is three times the centroid, which sorts the same without
                // a division.
                sortKeys[i] = (facets[i].A + facets[i].B + facets[i].C)[longest];
            }

            Array.Sort(sortKeys, facets, first, count);
            Divide(first, count / 2, sortKeys);
            Divide(first + count / 2, count - count / 2, sortKeys);
        }

        // Filled in last, because Next is known only once both subtrees are added. Ten triangles
        // split into 5 and 5, then each into 2 and 3, giving seven nodes: node 1 has children 2
        // and 3, and its Next is 4.
        nodes[index] = new Node(new JBoundingBox(min, max), first, isLeaf ? count : 0, nodes.Count);
    }

    private readonly record struct Node(JBoundingBox Box, int First, int Count, int Next);
}
