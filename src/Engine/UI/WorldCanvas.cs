namespace KeepersDay.Engine;

/// <summary>
/// Shows the images and labels at and below its object in the 3D scene, unlit, read from the object's -z side. They
/// are laid out in the usual interface units, so scale the object down: at 0.01, a 100 unit picture is 1 across.
/// It takes no pointer events.
/// </summary>
public sealed class WorldCanvas : Renderer
{
    private const float LeastDetail = 0.125f;
    private const float MostDetail = 2;

    [Transient]
    private readonly Overlay flat = new();

    [Transient]
    private readonly List<WorldCanvasSheet> sheets = [];

    /// <summary>Turns to face whichever camera draws it, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>Drawn over the scene, so that nothing can hide it.</summary>
    public bool IsOnTop { get; set; } = true;

    protected internal override void Draw(DrawView view)
    {
        UiStage stage = World.Current.Ui;
        Matrix4x4 pose = Owner.DrawnMatrix;
        if (FacesCamera)
        {
            pose = Matrix4x4.CreateScale(MathF.Abs(Owner.Scale.Y))
                * Matrix4x4.CreateFromQuaternion(view.Camera.Owner.Rotation)
                * Matrix4x4.CreateTranslation(pose.Translation);
        }

        flat.Clear();
        stage.Painter.Paint(Owner, flat, Detail(view.Camera, stage.PixelScale));
        float reach = Reach();
        for (int i = 0; i < flat.Batches.Count; i++)
        {
            if (i == sheets.Count)
            {
                sheets.Add(new WorldCanvasSheet());
            }

            sheets[i].Fill(flat, flat.Batches[i], reach, IsOnTop);
            view.Items.Add(new DrawItem(sheets[i].Mesh, sheets[i].Material, pose, Tint));
        }
    }

    protected override void OnLateFrame() => UiRect.Arrange(Owner, includeInactive: false);

    private float Reach()
    {
        float farthest = 0;
        foreach (Overlay.Vertex vertex in flat.Vertices)
        {
            farthest = MathF.Max(farthest, vertex.Position.Length());
        }

        return farthest;
    }

    // Real pixels for each unit, in half doublings so that a moving camera seldom asks for new pictures.
    private float Detail(Camera camera, float pixelScale)
    {
        float viewHeight = camera.ViewSizeAt(camera.WorldToViewport(Owner.Position).Z).Y;
        float pixels = MathF.Abs(Owner.Scale.Y / viewHeight) * Screen.Height * pixelScale;
        return MathF.Pow(2, MathF.Round(2 * MathF.Log2(Maths.Clamp(pixels, LeastDetail, MostDetail))) / 2);
    }
}
