namespace AnimalPath;

/// <summary>
/// The hand that shows the first drag, until the first board is won. It steps aside while a road is on the board, so
/// that it does not drag on beside the walking animal, and comes back if every road is taken up again.
/// </summary>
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

    protected override void OnFrame()
    {
        bool isDrawn = Scene.Find<InputController3D>()?.CurrentGameField?.AnimalPaths.Exists(path => path.pathToFinish.Count > 1) == true;
        if (FingerImage is { } finger && finger.ActiveSelf == isDrawn)
        {
            finger.ActiveSelf = !isDrawn;
            CircleImage?.ActiveSelf = !isDrawn;
            animator?.Enabled = !isDrawn;
        }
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
