using RizidaDezuvadOre;

namespace Alpaca_haircut_objects;

/// <summary>
/// Shows where the last wool is: late in the shave, once the clippers have rested a moment, the tufts still on the
/// animal glow and fade in turn, brighter than the rest of the coat, until the next cut. A tuft that falls keeps
/// its own look.
/// </summary>
public sealed class WoolLeftGlow : Component
{
    /// <summary>The share of the stage's target from which the tufts left are shown.</summary>
    public float fromProgress = 0.85f;

    /// <summary>Seconds without a cut before the glow starts.</summary>
    public float restSeconds = 1.2f;

    /// <summary>Seconds of one glow and fade.</summary>
    public float pulseSeconds = 1.1f;

    public Color glowColor = new(1, 0.78f, 0.3f);

    public WoolFallController? clippers;

    private readonly Dictionary<Material, Material> glows = [];
    private readonly List<(Renderer Renderer, Material Own)> lit = [];
    private WoolFallRiged[] wools = [];
    private int fallenSeen;
    private float restingSince;

    /// <summary>Whether the tufts left are being shown now.</summary>
    public bool IsShowing => lit.Count > 0;

    protected override void OnCreate() => wools = [.. Scene.FindAll<WoolFallRiged>(includeInactive: true)];

    protected override void OnFrame()
    {
        if (clippers is not { Enabled: true, AllowShave: true } shave || shave.ProgressFactor < fromProgress || shave.IsFinished)
        {
            Douse();
            restingSince = Clock.Now;
            return;
        }

        if (shave.CurrentFallWool != fallenSeen || shave.IsShaveNow)
        {
            fallenSeen = shave.CurrentFallWool;
            restingSince = Clock.Now;
            Douse();
            return;
        }

        if (Clock.Now - restingSince < restSeconds)
        {
            return;
        }

        if (lit.Count == 0)
        {
            Light();
        }

        float wave = 0.5f - (0.5f * MathF.Cos((Clock.Now - restingSince - restSeconds) * MathF.Tau / pulseSeconds));
        foreach ((Material own, Material glow) in glows)
        {
            glow.Color = Color.Lerp(own.Color, glowColor, 0.8f * wave);
        }
    }

    protected override void OnDisabled() => Douse();

    private void Light()
    {
        foreach (WoolFallRiged wool in wools)
        {
            if (!wool.IsAlive() || wool.IsBeenFalling || wool.Renderer is not { } renderer || renderer.Material is not { } own)
            {
                continue;
            }

            if (!glows.TryGetValue(own, out Material? glow))
            {
                glow = own.Copy();
                glows[own] = glow;
            }

            lit.Add((renderer, own));
            renderer.Material = glow;
        }
    }

    /// <summary>Gives each lit tuft its own look back.</summary>
    private void Douse()
    {
        foreach ((Renderer renderer, Material own) in lit)
        {
            if (renderer.IsAlive() && glows.ContainsKey(own) && glows[own] == renderer.Material)
            {
                renderer.Material = own;
            }
        }

        lit.Clear();
        glows.Clear();
    }
}
