namespace CleaningСorralAnimals;

/// <summary>A cell reached by the path finder, with the steps taken and an estimate of those left.</summary>
public sealed class Node
{
    /// <param name="g">Steps from the start.</param>
    /// <param name="nodePosition">The cell's world x and z.</param>
    /// <param name="targetPosition">The search's goal, as x and z.</param>
    /// <param name="previousNode">Where it was reached from; none at the start.</param>
    public Node(int g, Vector2 nodePosition, Vector2 targetPosition, Node? previousNode)
    {
        G = g;
        Position = nodePosition;
        TargetPosition = targetPosition;
        PreviousNode = previousNode;
        H = (int)MathF.Abs(targetPosition.X - nodePosition.X) + (int)MathF.Abs(targetPosition.Y - nodePosition.Y);
        F = G + H;
    }

    public Vector2 Position { get; }

    public Vector2 TargetPosition { get; }

    public Node? PreviousNode { get; }

    public int G { get; }

    public int H { get; }

    public int F { get; }
}
