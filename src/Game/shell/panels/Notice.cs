namespace Shared.UI;

public static class Notice
{
    /// <summary>Shows a panel, where there is one, for the length of a wait.</summary>
    public static IEnumerator<Wait> Show(SceneObject? panel, Wait duration)
    {
        panel?.ActiveSelf = true;
        yield return duration;
        panel?.ActiveSelf = false;
    }
}
