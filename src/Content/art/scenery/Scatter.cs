using System.Runtime.InteropServices;

namespace KeepersDay.Content.Art;

/// <summary>
/// Draws many still copies of props without an object for each. Those that are small on the screen get their coarse
/// mesh, and specks are left out.
/// </summary>
public sealed class Scatter : Renderer
{
    // A prop's size as a share of the view's height.
    private const float UnseenBelow = 0.011f;

    private readonly List<Copy> copies = [];

    public void Add(Prop prop, Vector3 position, float yaw = 0, float scale = 1, Color? tint = null) =>
        Add(prop, position, yaw, new Vector3(scale), tint);

    public void Add(Prop prop, Vector3 position, float yaw, Vector3 scale, Color? tint = null)
    {
        Matrix4x4 pose = Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(yaw))
            * Matrix4x4.CreateTranslation(position);
        Mesh mesh = prop.Mesh;
        Vector3 size = mesh.Bounds.Size * scale;
        float longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        Mesh shadow = prop.CoarseMesh;
        Mesh leanShadow = prop.FarMesh.IndexCount < shadow.IndexCount ? prop.FarMesh : shadow;
        copies.Add(new Copy(prop, mesh, shadow, leanShadow, prop.Coarsers, pose, tint ?? Color.White, longest));
    }

    protected override void Draw(DrawView view)
    {
        Matrix4x4 home = Owner.DrawnMatrix;
        Vector3 eye = Owner.ToLocal(view.Camera.Owner.Position);
        float nearHeight = view.Camera.ViewSizeAt(0).Y;
        float heightPerMetre = view.Camera.ViewSizeAt(1).Y - nearHeight;
        nearHeight /= Owner.Scale.Y;

        foreach (ref readonly Copy copy in CollectionsMarshal.AsSpan(copies))
        {
            float share = copy.Size / (nearHeight + heightPerMetre * Vector3.Distance(eye, copy.Pose.Translation));
            if (share > UnseenBelow)
            {
                Prop prop = copy.Prop;
                Mesh mesh = CoarserMesh.Pick(copy.Mesh, copy.Coarsers, share, view.CoarserReach);

                // With less detail asked for, the shadows come from a smaller map, which shows none of the far mesh's
                // fewer sides: every copy casts with it.
                view.Items.Add(new DrawItem(mesh, prop.Material, copy.Pose * home, copy.Tint * Tint, prop.CastsShadow)
                {
                    ShadowMesh = view.CoarserReach > 1 ? copy.LeanShadowMesh : copy.ShadowMesh,
                });
            }
        }
    }

    // The copy holds its meshes, as a renderer does, so that drawing it asks the bakery for nothing.
    private readonly record struct Copy(
        Prop Prop, Mesh Mesh, Mesh ShadowMesh, Mesh LeanShadowMesh, CoarserMesh[] Coarsers, Matrix4x4 Pose, Color Tint, float Size);
}
