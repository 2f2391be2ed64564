/*
 * Fills an image to current over maximum, kept within 0 to 1.
 */
namespace Shared;

public sealed class ProgressBar : Component
{
    public Image progressLine = null!;

    public void SetProgress(float currentProgress, float maxProgress)
    {
        progressLine.Fill = Maths.Clamp01(currentProgress / maxProgress);
    }
}
