namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>
/// Finds the vertices of a mesh that no water can reach: those that look out onto another part of the body close
/// by, as the inside of the mouth, the folds behind the ears and between the legs do.
/// </summary>
internal static class HiddenHide
{
    private const float Lift = 0.01f;

    public static bool[] Of(Mesh mesh, float reach)
    {
        var hidden = new bool[mesh.VertexCount];
        Parallel.For(0, mesh.VertexCount, vertex =>
        {
            Vector3 from = mesh.Positions[vertex] + mesh.Normals[vertex] * Lift;
            hidden[vertex] = IsBlocked(mesh, from, mesh.Normals[vertex], reach);
        });
        return hidden;
    }

    private static bool IsBlocked(Mesh mesh, Vector3 from, Vector3 direction, float reach)
    {
        for (int i = 0; i < mesh.IndexCount; i += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[i]], b = mesh.Positions[mesh.Indices[i + 1]];
            Vector3 c = mesh.Positions[mesh.Indices[i + 2]];
            if (Hits(from, direction, a, b, c) is { } distance && distance < reach)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How far along a ray it meets a triangle, from either side.</summary>
    private static float? Hits(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        const float Parallel = 1e-7f;
        Vector3 ab = b - a, ac = c - a;
        Vector3 p = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < Parallel)
        {
            return null;
        }

        Vector3 t = origin - a;
        float u = Vector3.Dot(t, p) / determinant;
        Vector3 q = Vector3.Cross(t, ab);
        float v = Vector3.Dot(direction, q) / determinant;
        float distance = Vector3.Dot(ac, q) / determinant;
        return u < 0 || v < 0 || u + v > 1 || distance <= 0 ? null : distance;
    }
}
