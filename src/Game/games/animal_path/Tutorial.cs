namespace AnimalPath;

/// <summary>The hand that shows the first drag, until the first board is won.</summary>
public sealed class Tutorial : Component
{
    public Animator? animator;
    public SceneObject? FingerImage;
    public SceneObject? CircleImage;

    protected override void OnFirstFrame()
    {
        animator?.Enabled = true;
        FingerImage?.ActiveSelf = true;
        CircleImage?.ActiveSelf = true;
        GameField3D.OnWin += OnWin;
    }

    protected override void OnDestroyed() => GameField3D.OnWin -= OnWin;

    private void OnWin()
    {
        animator?.Enabled = false;
        FingerImage?.ActiveSelf = false;
        CircleImage?.ActiveSelf = false;
        Enabled = false;
        GameField3D.OnWin -= OnWin;
    }
}
