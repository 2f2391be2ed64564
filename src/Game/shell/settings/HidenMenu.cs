using Shared;

namespace RizidaDezuvadOre;

/// <summary>
/// The testers' panel, which a quick three-finger tap opens and closes. The game is paused while it is open.
/// </summary>
public sealed class HidenMenu : Component
{
    private const int Fingers = 3;
    private const float LongestTap = 0.66f;

    public SceneObject content = null!;

    /// <summary>Has no effect: the panel always pauses.</summary>
    public bool pauseOnActivation;

    private float? zeroCountTime;
    private float? treeCountTime;
    private bool currentTimePause;

    protected override void OnFirstFrame() => Enabled = UserProgress.GameConfig.EnableDebugMenu;

    protected override void OnFrame()
    {
        WatchForTap();
        PauseWhileOpen();
    }

    protected override void OnDestroyed() => PauseController.Reset();

    private void WatchForTap()
    {
        float now = Clock.RealNow;
        if (Input.TouchCount == Fingers)
        {
            treeCountTime = now;
        }
        else if (Input.TouchCount == 0)
        {
            // The screen was last free before the first finger came down, so that times the whole tap.
            if (treeCountTime is not null && now - zeroCountTime < LongestTap)
            {
                content.ActiveSelf = !content.ActiveSelf;
            }

            treeCountTime = null;
            zeroCountTime = now;
        }
    }

    private void PauseWhileOpen()
    {
        if (content.ActiveSelf == currentTimePause)
        {
            return;
        }

        currentTimePause = content.ActiveSelf;
        if (currentTimePause)
        {
            PauseController.AddPause(this);
        }
        else
        {
            PauseController.RemovePause(this);
        }
    }
}
