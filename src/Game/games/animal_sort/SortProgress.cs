/*
 * Shows a score as image fill: zero empties all the images, while other values touch only the
 * first.
 */
namespace AnimalsSort;

/// <summary>A fill bar of a species' score.</summary>
public sealed class SortProgress : Component
{
    public int maxProgress;
    public Image[] Image = [];

    public void SetProgress(float currentProgress)
    {
        if (currentProgress == 0)
        {
            foreach (Image image in Image)
            {
                image.Fill = 0;
            }
        }
        else if (maxProgress != 0 && currentProgress <= maxProgress && Image.Length > 0)
        {
            // With maxProgress 12, a score of 3 fills 0.25; a score above 12 leaves the fill
            // unchanged.
            Image[0].Fill = currentProgress / maxProgress;
        }
    }

    protected override void OnCreate() => SetProgress(0);
}
