/*
 * Gives all tufts found at enabling one randomly picked mesh and material when the pill is
 * clicked. OnEnabled collects the tufts and subscribes to the pill, and Activate does the change.
 * The static IsActive both blocks a second use and makes WoolColorController.AddWool refuse new
 * fades.
 */
using Alpaca_haircut_objects;
using Shared.UI;

namespace RizidaDezuvadOre;

/// <summary>The booster: a new look for the whole coat, once a scene.</summary>
public sealed class AlpacaPillController : Component
{
    public MeshChangeInfo[] meshVariants = [];

    private WoolFallRiged[] allWools = [];

    /// <summary>The booster has been used in this scene.</summary>
    public static bool IsActive { get; private set; }

    public void OnClickPill() => Activate();

    public void Activate()
    {
        if (IsActive)
        {
            return;
        }

        IsActive = true;
        // Fades still running would go on to write their own colours and end material over the new
        // look.
        WoolColorController.StopAllChanges();
        if (meshVariants.Length == 0)
        {
            return;
        }

        MeshChangeInfo variant = Rng.Pick(meshVariants);
        if (variant.NewMesh is null || variant.NewMaterial is null)
        {
            return;
        }

        foreach (WoolFallRiged wool in allWools)
        {
            if (wool.Renderer is MeshRenderer renderer)
            {
                renderer.Mesh = variant.NewMesh;
                renderer.Material = variant.NewMaterial;
            }
        }
    }

    protected override void OnEnabled()
    {
        allWools = [.. Scene.FindAll<WoolFallRiged>(includeInactive: true)];
        if (Scene.Find<PillController>() is { } pill)
        {
            pill.ActivatePill(false);
            pill.OnClick += OnClickPill;
        }
    }

    /// <summary>
    /// The flag is static and would otherwise outlive the scene, leaving the booster used up in the
    /// next.
    /// </summary>
    protected override void OnDestroyed() => IsActive = false;

    public sealed record MeshChangeInfo(Mesh? NewMesh, Material? NewMaterial);
}
