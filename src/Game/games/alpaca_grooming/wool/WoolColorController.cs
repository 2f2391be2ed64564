using Alpaca_haircut_objects;

namespace RizidaDezuvadOre;

/// <summary>Fades each detached tuft to its fallen look, over a second of game time.</summary>
public sealed class WoolColorController : Component
{
    private readonly List<WoolInfo> wools = [];

    public static WoolColorController? This { get; private set; }

    public static void AddWool(WoolFallRiged? wool)
    {
        if (This is null || wool?.Renderer is not { } renderer || wool.FallMaterial is not { } end || AlpacaPillController.IsActive)
        {
            return;
        }

        Material copy = renderer.OwnMaterial;
        This.wools.Add(new WoolInfo { Renderer = renderer, EndMaterial = end, StartColor = copy.Color, EndColor = end.Color });
    }

    public static void StopAllChanges() => This?.wools.Clear();

    protected override void OnCreate() => This = this;

    protected override void OnDestroyed()
    {
        if (This == this)
        {
            This = null;
        }
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < wools.Count; i++)
        {
            WoolInfo info = wools[i];
            float f = info.Factor + Clock.Delta;
            if (f >= 1)
            {
                // The shared material again, so that the tuft is drawn with the rest of its kind.
                info.Renderer.Material = info.EndMaterial;
                wools.RemoveAt(i--);
                continue;
            }

            info.Factor = f;
            wools[i] = info;
            info.Renderer.Material.Color = Color.Lerp(info.StartColor, info.EndColor, f);
        }
    }

    /// <summary>A fade in progress. A value, so that a close crop's hundreds of fades make no garbage of their own.</summary>
    public struct WoolInfo
    {
        public required Renderer Renderer { get; init; }

        public required Material EndMaterial { get; init; }

        public Color StartColor { get; init; }

        public Color EndColor { get; init; }

        public float Factor { get; set; }
    }
}
