namespace KeepersDay.Engine.Tests;

/// <summary>The few kinds of object that the physics scenes are made of, each added to the scene at once.</summary>
internal static class Rigs
{
    /// <summary>Scenery whose top lies at y = 0.</summary>
    public static SceneObject Floor(float thickness = 1) =>
        Block("Floor", new Vector3(0, -thickness / 2, 0), new Vector3(40, thickness, 40));

    public static SceneObject Block(string name, Vector3 position, Vector3 size) =>
        With(name, position, new BoxCollider { Size = size });

    /// <summary>A unit cube that is a trigger and has no body.</summary>
    public static SceneObject Zone(Vector3 position = default) =>
        With("Zone", position, new BoxCollider { IsTrigger = true });

    public static RigidBody Ball(Vector3 position, float radius = 0.25f) =>
        With("Ball", position, new SphereCollider { Radius = radius }, new RigidBody()).Require<RigidBody>();

    public static RigidBody Crate(Vector3 position) =>
        With("Crate", position, new BoxCollider(), new RigidBody()).Require<RigidBody>();

    /// <summary>A kinematic ball, which goes only where the test puts it.</summary>
    public static RigidBody Marker(Vector3 position)
    {
        RigidBody marker = Ball(position);
        marker.IsKinematic = true;
        return marker;
    }

    public static SceneObject With(string name, Vector3 position, params Component[] components)
    {
        var made = new SceneObject(name) { Position = position };
        foreach (Component component in components)
        {
            made.Add(component);
        }

        return Scene.Add(made);
    }

    /// <summary>A flat square of triangles around the origin, facing up.</summary>
    public static Mesh Sheet(int cellsAcross)
    {
        int row = cellsAcross + 1;
        Vector3 middle = new Vector3(1, 0, 1) * cellsAcross / 2;
        return new Mesh
        {
            Positions = [.. Enumerable.Range(0, row * row).Select(i => new Vector3(i % row, 0, i / row) - middle)],
            Indices =
            [
                .. Enumerable.Range(0, row * cellsAcross)
                    .Where(i => i % row < cellsAcross)
                    .SelectMany(i => new[] { i, i + row, i + 1, i + 1, i + row, i + row + 1 }),
            ],
        };
    }

    public static Mesh Pyramid() => new()
    {
        Positions = [new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f), new(0, 1, 0)],
    };

    public static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}
