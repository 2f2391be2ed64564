/*
 * Draw opens one view per camera, in list order, and hands it to the renderers whose owner's layer
 * that camera includes.
 */
namespace KeepersDay.Engine;

/// <summary>A world's enabled cameras, lights and renderers.</summary>
internal sealed class Visuals
{
    private readonly Lighting daylight = new();

    public List<Camera> Cameras { get; } = [];

    public List<Lighting> Lightings { get; } = [];

    public Roster<Renderer> Renderers { get; } = new();

    /// <summary>
    /// The first camera in list order without a target, or null when there is none.
    /// </summary>
    public Camera? MainCamera => Cameras.Find(camera => camera.Target is null);

    public void Draw(DrawList list)
    {
        // The lighting added last wins; an empty list falls back to the default.
        list.Lighting = Lightings.Count > 0 ? Lightings[^1] : daylight;
        foreach (Camera camera in Cameras)
        {
            DrawView view = list.AddView(camera);
            foreach (Renderer renderer in Renderers)
            {
                if (camera.Layers.Contains(renderer.Owner.Layer))
                {
                    renderer.Draw(view);
                }
            }
        }
    }
}
