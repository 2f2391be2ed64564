using Shared.UI;

namespace CrocodileFeeding;

/// <summary>The pill's effect on the biting crocodile: its teeth grow long and its eye turns red. The rules stay.</summary>
public sealed class CrocodileTeethScaller : Component
{
    public float maxTethScaleY = 4;

    /// <summary>Scale a second, per axis.</summary>
    public float growthXSpeed = 0.6f;
    public float growthYSpeed = 2;
    public float growthZSpeed = 0.6f;

    public SceneObject[] teeth = [];

    public SkinnedMeshRenderer? crocodileHeadRenderer;

    /// <summary>The head's look with red eyes, put on when the growth starts.</summary>
    public Material? readEye;

    public bool scale;
    public bool changeEye;

    private PillController? pill;

    public void OnClickPill()
    {
        scale = true;
        pill?.OnClick -= OnClickPill;
    }

    protected override void OnCreate()
    {
        pill = Scene.Find<PillController>();
        if (pill is not null)
        {
            pill.ActivatePill(false);
            pill.OnClick += OnClickPill;
        }
    }

    protected override void OnDestroyed() => pill?.OnClick -= OnClickPill;

    protected override void OnPhysicsStep()
    {
        if (!scale || teeth.Length == 0)
        {
            return;
        }

        if (!changeEye)
        {
            changeEye = true;
            if (crocodileHeadRenderer is not null && readEye is not null)
            {
                crocodileHeadRenderer.Material = readEye;
            }
        }

        Vector3 growth = new Vector3(growthXSpeed, growthYSpeed, growthZSpeed) * Clock.StepLength;
        foreach (SceneObject tooth in teeth)
        {
            tooth.LocalScale += growth;
        }

        if (teeth[0].LocalScale.Y >= maxTethScaleY)
        {
            scale = false;
            Enabled = false;
        }
    }
}
