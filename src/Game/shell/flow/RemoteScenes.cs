using System.Diagnostics.CodeAnalysis;

namespace Shared.UserPart;

/// <summary>
/// Checks scene names from the remote configuration: one that cannot be loaded would strand the player.
/// </summary>
public static class RemoteScenes
{
    /// <summary>False, with a log line, for a scene that this build does not have.</summary>
    public static bool Accept([NotNullWhen(true)] string? sceneName)
    {
        if (sceneName is not null && Scene.Exists(sceneName))
        {
            return true;
        }

        Log.Error($"can't find scene for name: {sceneName}");
        return false;
    }
}
