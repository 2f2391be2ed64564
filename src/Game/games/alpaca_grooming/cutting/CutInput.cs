namespace Alpaca_haircut_objects;

/// <summary>
/// Decides, under the first finger, whether the coat's mask is being cut now and where, and tells the components
/// that hang off it. It runs each frame by itself, or is run by the shave controller, which also holds the painting
/// back for a moment whenever tufts fall, so that one stroke does not both drop tufts and clip the coat under them.
/// </summary>
public sealed class CutInput : Component
{
    private const float RayLength = 10;

    public Action<bool>? OnCutHair;
    public Action<Vector3, Vector3>? OnCutHairInPosition;
    public PointerPainter? paintable;
    public bool allowUpdate;
    public float allowChangeDelay = 0.3f;

    private readonly Dictionary<SceneObject, CutMaterialsController> materials = [];
    private readonly List<RayHit> hits = [];
    private CutMaterialsController? tempMaterial;
    private bool allowDraw;
    private float timeToAllowChange;

    /// <summary>One run of the cut test.</summary>
    public void CustomUpdate()
    {
        if (!allowDraw)
        {
            if (Clock.Now < timeToAllowChange)
            {
                paintable?.Enabled = false;
                OnCutHair?.Invoke(false);
                return;
            }

            allowDraw = true;
        }

        if (Input.MouseHeld && TryCut())
        {
            return;
        }

        OnCutHair?.Invoke(false);
    }

    /// <summary>Holds the painting back for <see cref="allowChangeDelay"/> seconds from now.</summary>
    public void ForbidDraw()
    {
        paintable?.Enabled = false;
        allowDraw = false;
        timeToAllowChange = Clock.Now + allowChangeDelay;
    }

    public void AllowDraw()
    {
        allowDraw = true;
        timeToAllowChange = Clock.Now;
    }

    /// <summary>Stops a cut in progress: the painter, and whatever plays along with the cut.</summary>
    public void EndCut()
    {
        paintable?.Enabled = false;
        OnCutHair?.Invoke(false);
    }

    protected override void OnFrame()
    {
        if (allowUpdate)
        {
            CustomUpdate();
        }
    }

    protected override void OnDisabled() => EndCut();

    /// <summary>Tests the first coat under the finger; false when the ray meets none.</summary>
    private bool TryCut()
    {
        paintable?.Enabled = true;
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        Physics.RaycastAll(camera.ScreenToRay(Input.MousePosition), hits, RayLength);
        tempMaterial = null;
        foreach (RayHit hit in hits)
        {
            if (ControllerOf(hit.Object) is not { } controller)
            {
                continue;
            }

            tempMaterial = controller;
            bool can = controller.CheckIsAbleCutOnTexture(controller.TextureCoordAt(hit.Point));
            OnCutHair?.Invoke(can);
            if (can)
            {
                OnCutHairInPosition?.Invoke(hit.Point, hit.Normal);
            }

            return true;
        }

        return false;
    }

    private CutMaterialsController? ControllerOf(SceneObject hit)
    {
        if (materials.TryGetValue(hit, out CutMaterialsController? known))
        {
            return known;
        }

        CutMaterialsController? found = hit.Get<CutMaterialsController>();
        if (found is not null)
        {
            materials[hit] = found;
        }

        return found;
    }
}
