namespace KeepersDay.Engine;

/// <summary>
/// Lets world-space shapes paint the <see cref="PaintMask"/> of the mesh drawn on its object, skinned or not, as it
/// stands posed this frame. It gives the renderer's material the mask, so the mask shows where it is painted.
/// </summary>
public sealed class PaintableSkin : Component
{
    private Vector3[] posed = [];
    private Vector3[] posedNormals = [];
    private Matrix4x4[] bonePlaces = [];
    private int posedFrame = -1;

    /// <summary>The mask, made for the mesh when first asked for, so that a level can lay it out before play.</summary>
    public PaintMask Mask => field ??= new PaintMask(Mesh.VertexCount);

    /// <summary>The colour the mask's <see cref="Material.MaskChannel"/> lays over the surface, with its alpha as strength.</summary>
    public Color Tint { get; init; } = Color.Black;

    public PaintChannel Shows { get; init; } = PaintChannel.Red;

    private MeshRenderer Renderer => Require<MeshRenderer>();

    private Mesh Mesh => Renderer.Mesh!;

    /// <summary>Where a vertex is now, in world space.</summary>
    public Vector3 PositionOf(int vertex)
    {
        Pose();
        return posed[vertex];
    }

    public Vector3 NormalOf(int vertex)
    {
        Pose();
        return posedNormals[vertex];
    }

    /// <summary>Paints the vertices within a ball. Returns how many it reached.</summary>
    public int PaintSphere(Vector3 centre, float radius, in PaintBrush brush, float pressure = 1)
    {
        if (radius <= 0)
        {
            return 0;
        }

        Pose();
        int reached = 0;
        for (int vertex = 0; vertex < posed.Length; vertex++)
        {
            float strength = brush.StrengthAt(Vector3.Distance(posed[vertex], centre) / radius) * pressure;
            if (strength > 0 && Mask.IsUsed(vertex))
            {
                Mask.Blend(vertex, brush, strength);
                reached++;
            }
        }

        return reached;
    }

    /// <summary>
    /// Paints like a decal: an oval of <paramref name="size"/> x by y, laid along <paramref name="rotation"/>'s
    /// forward, through a depth of size z on both sides of its centre, on the faces that turn towards it.
    /// </summary>
    public int PaintDecal(Vector3 centre, Quaternion rotation, Vector3 size, in PaintBrush brush, float pressure = 1)
    {
        if (size.X <= 0 || size.Y <= 0 || size.Z <= 0)
        {
            return 0;
        }

        Pose();
        Quaternion toDecal = rotation.Inverted;
        Vector3 along = rotation * Vector3.Forward;
        int reached = 0;
        for (int vertex = 0; vertex < posed.Length; vertex++)
        {
            Vector3 local = toDecal * (posed[vertex] - centre);
            if (MathF.Abs(local.Z) > size.Z / 2 || Vector3.Dot(posedNormals[vertex], along) > 0 || !Mask.IsUsed(vertex))
            {
                continue;
            }

            float distance = new Vector2(local.X / (size.X / 2), local.Y / (size.Y / 2)).Length();
            float strength = brush.StrengthAt(distance) * pressure;
            if (strength > 0)
            {
                Mask.Blend(vertex, brush, strength);
                reached++;
            }
        }

        return reached;
    }

    protected override void OnCreate()
    {
        Material material = Renderer.Material.Copy();
        material.Mask = Mask.Texture;
        material.MaskColor = Tint;
        material.MaskChannel = Shows;
        Renderer.Material = material;
    }

    private void Pose()
    {
        if (posedFrame == Clock.Frame && posed.Length == Mesh.VertexCount)
        {
            return;
        }

        posedFrame = Clock.Frame;
        Mesh mesh = Mesh;
        if (posed.Length != mesh.VertexCount)
        {
            posed = new Vector3[mesh.VertexCount];
            posedNormals = new Vector3[mesh.VertexCount];
        }

        if (Renderer is SkinnedMeshRenderer { Bones.Length: > 0 } skinned && mesh.Weights.Length == mesh.VertexCount)
        {
            PoseSkinned(mesh, skinned.Bones);
        }
        else
        {
            PoseRigid(mesh, Owner.Matrix);
        }
    }

    private void PoseSkinned(Mesh mesh, SceneObject[] bones)
    {
        if (bonePlaces.Length != bones.Length)
        {
            bonePlaces = new Matrix4x4[bones.Length];
        }

        Matrix4x4[] places = bonePlaces;
        for (int bone = 0; bone < bones.Length; bone++)
        {
            places[bone] = mesh.BindPoses[bone] * bones[bone].Matrix;
        }

        for (int vertex = 0; vertex < posed.Length; vertex++)
        {
            BoneWeights weights = mesh.Weights[vertex];
            Matrix4x4 place = places[weights.Bone0] * weights.Shares.X + places[weights.Bone1] * weights.Shares.Y
                + places[weights.Bone2] * weights.Shares.Z + places[weights.Bone3] * weights.Shares.W;
            Place(mesh, vertex, place);
        }
    }

    private void PoseRigid(Mesh mesh, Matrix4x4 place)
    {
        for (int vertex = 0; vertex < posed.Length; vertex++)
        {
            Place(mesh, vertex, place);
        }
    }

    private void Place(Mesh mesh, int vertex, in Matrix4x4 place)
    {
        posed[vertex] = Vector3.Transform(mesh.Positions[vertex], place);
        Vector3 normal = mesh.Normals.Length > vertex ? Vector3.TransformNormal(mesh.Normals[vertex], place) : Vector3.Up;
        posedNormals[vertex] = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.Up;
    }
}
