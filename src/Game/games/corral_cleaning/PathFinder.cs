namespace CleaningСorralAnimals;

/// <summary>
/// Finds the cleaner's way over free cells to a cell, best first by steps taken plus the distance left. Cells marked
/// as obstacles, among them the gates while they are shut, are never entered.
/// </summary>
public sealed class PathFinder : Component
{
    /// <summary>The last route, from the goal back to the first step; the start is not in it.</summary>
    [Transient]
    public List<Vector3> PathToTarget = [];

    [Transient]
    public List<Node> CheckedNodes = [];

    [Transient]
    public List<Node> WaitingNodes = [];

    public List<Vector3> GetPath(Vector2 target)
    {
        (PathToTarget, CheckedNodes, WaitingNodes) = ([], [], []);
        var start = new Vector2(Owner.Position.X, Owner.Position.Z);
        if (start == target)
        {
            return PathToTarget;
        }

        var first = new Node(0, start, target, null);
        CheckedNodes.Add(first);
        WaitingNodes.AddRange(GetNeighbourNodes(first));
        while (WaitingNodes.Count > 0)
        {
            Node current = Cheapest();
            if (current.Position == target)
            {
                PathToTarget = CalculatePathFromNode(current);
                return PathToTarget;
            }

            WaitingNodes.Remove(current);
            if (!CheckedNodes.Exists(node => node.Position == current.Position))
            {
                CheckedNodes.Add(current);
                WaitingNodes.AddRange(GetNeighbourNodes(current));
            }
        }

        return PathToTarget;
    }

    public List<Node> GetNeighbourNodes(Node node)
    {
        if (CreateBoard.Instance is not { } board || board.GetTile(new Vector3(node.Position.X, 0, node.Position.Y)) is not { } tile)
        {
            return [];
        }

        return [.. board.GetNeighbourTile(tile).Select(next =>
            new Node(node.G + 1, new Vector2(next.TileInfo.Position.X, next.TileInfo.Position.Z), node.TargetPosition, node))];
    }

    public List<Vector3> CalculatePathFromNode(Node node)
    {
        var route = new List<Vector3>();
        for (Node? step = node; step?.PreviousNode is not null; step = step.PreviousNode)
        {
            route.Add(new Vector3(step.Position.X, 0, step.Position.Y));
        }

        return route;
    }

    /// <summary>The first of the least estimated cost, so that ties go to the earliest.</summary>
    private Node Cheapest()
    {
        Node best = WaitingNodes[0];
        foreach (Node node in WaitingNodes)
        {
            if (node.F < best.F)
            {
                best = node;
            }
        }

        return best;
    }
}
