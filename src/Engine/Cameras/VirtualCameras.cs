namespace KeepersDay.Engine;

/// <summary>A world's active virtual cameras, in order of activation.</summary>
internal sealed class VirtualCameras
{
    public List<VirtualCamera> Active { get; } = [];

    public VirtualCamera? Foremost()
    {
        VirtualCamera? best = null;
        foreach (VirtualCamera camera in Active)
        {
            best = best is null || camera.Priority >= best.Priority ? camera : best;
        }

        return best;
    }
}
