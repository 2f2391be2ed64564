namespace Shared.UI;

/// <summary>
/// Tells the player, for as long as the settings cannot be written, that progress made now would be lost at the end of
/// the run. The game keeps trying, and the warning goes once a write succeeds. One lives for the whole run, beside the
/// scene loader.
/// </summary>
public sealed class SaveWarning : Component
{
    public SceneObject content = null!;

    protected override void OnCreate()
    {
        content.ActiveSelf = false;
    }

    protected override void OnFrame() => content.ActiveSelf = StoredSettings.CannotSave;
}
