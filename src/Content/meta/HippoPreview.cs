using KeepersDay.Content.Games;
using KeepersDay.Content.Shell;
using Meta;

namespace KeepersDay.Content.Zoo;

/// <summary>The hippo game's card preview, with a timeline that feeds it and swipes for it, over and over.</summary>
public static class HippoPreview
{
    private const float Round = 6f;

    public static SceneObject Around(MiniGame hippo)
    {
        var root = new SceneObject("Hippo preview");
        root.AddChild(LatePreview.Of(hippo.CreatePreview));
        var swipes = root.Add(new StartSwipeHippoPreview());
        root.Add(new TimelineDirector
        {
            PlayOnActivation = true,
            Wrap = TimelineWrap.Loop,
            Timeline = new Storyboard()
                .At(0).Signal(swipes.StartSpawn)
                .At(1.5f).Signal(swipes.SwipeLeft)
                .At(3f).Signal(swipes.SwipeRight)
                .At(4.5f).Signal(swipes.StopSpawn)
                .At(Round),
        });
        return root;
    }
}
