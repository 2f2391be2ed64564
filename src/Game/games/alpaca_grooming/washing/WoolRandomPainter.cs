using Alpaca_haircut_objects;

namespace Alpaca_haircut.Scripts.RizidaDezuvadOre;

/// <summary>Gives a few random zones of the coat one other look at the start, for variety.</summary>
public sealed class WoolRandomPainter : Component
{
    public Material? material;
    public int minZoneCount = 1;
    public int maxZoneCount = 3;
    public float minZoneRange = 0.15f;
    public float maxZoneRange = 0.25f;

    private readonly List<Collider> zone = [];

    protected override void OnFirstFrame()
    {
        if (material is null)
        {
            return;
        }

        // One copy for every zone, so that the painted tufts are drawn together.
        Material look = material.Copy();
        List<WoolFallRiged> wools = Scene.FindAll<WoolFallRiged>(includeInactive: true);
        int count = Rng.Range(minZoneCount, maxZoneCount + 1);
        for (int i = 0; i < count && wools.Count > 0; i++)
        {
            int start = Rng.Range(0, wools.Count);
            WoolFallRiged? centre = wools.Skip(start).FirstOrDefault(wool => wool.Owner.IsInScene);
            if (centre is null)
            {
                continue;
            }

            Physics.OverlapSphere(centre.Owner.Position, Rng.Range(minZoneRange, maxZoneRange), zone);
            foreach (Collider each in zone)
            {
                if (each.Owner.Get<WoolFallRiged>() is not null && each.Owner.Get<Renderer>() is { } renderer)
                {
                    renderer.Material = look;
                }
            }
        }
    }
}
