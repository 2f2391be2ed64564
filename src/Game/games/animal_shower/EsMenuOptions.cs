/*
 * Backs three independent test controls. Camera switching finds the active rig by looking at the
 * rigs themselves, with no stored index, so a rig switched elsewhere is taken into account. The
 * label is refreshed on create and after each switch.
 */
namespace Elephant_Shower;

/// <summary>The test menu: switches between the camera rigs, scales the water's splash, and paints a test ball.</summary>
public sealed class EsMenuOptions : Component
{
    public Button? switchCameraButton;
    public Label? currentActiveNameText;
    public SceneObject?[] camerasList = [];
    public ParticlePainter[] waterPaintDecals = [];

    [Transient]
    public EsAnimalController? animalController;

    public void OnClickSwitchCamera()
    {
        // With no active rig the index is -1, so the next is 0; with three rigs, 2 wraps round to
        // 0. The list must not be empty, because a remainder by zero throws.
        int active = Array.FindIndex(camerasList, rig => rig is { ActiveSelf: true });
        int next = (active + 1) % camerasList.Length;
        for (int j = 0; j < camerasList.Length; j++)
        {
            camerasList[j]?.ActiveSelf = j == next;
        }

        ShowActiveName();
    }

    public void SetSplashScale(float value)
    {
        foreach (ParticlePainter decal in waterPaintDecals)
        {
            // Only X and Y take the new value; the rest of the size is kept.
            decal.Size = decal.Size with { X = value, Y = value };
        }
    }

    public void PaintBySphere() => GetInChildren<SpherePainter>()?.PaintAt(Vector3.Zero);

    protected override void OnCreate()
    {
        animalController = Scene.Find<EsAnimalController>();
        if (switchCameraButton is not null)
        {
            switchCameraButton.Clicked += OnClickSwitchCamera;
        }

        ShowActiveName();
    }

    private void ShowActiveName()
    {
        foreach (SceneObject? rig in camerasList)
        {
            if (rig is { ActiveSelf: true } && currentActiveNameText is not null)
            {
                currentActiveNameText.Text = rig.Name;
            }
        }
    }
}
