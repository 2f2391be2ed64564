using KeepersDay.Content;
using KeepersDay.Desktop;
using Shared.UserPart;

if (Wine.PlayInCopy(args) is int copysExitCode)
{
    return copysExitCode;
}

// The game can be played once the first scene after the title has loaded and its loading screen has faded.
static bool IsPlayable() => Scene.Find<SceneLoader>() is { isLoadingAnyNow: false, CurrentSceneInfo.IsEmpty: false };

return new CommandLine().Run(
    args, (window, boot) => DesktopHost.Run(window, world => Boot.Start(world, boot), IsPlayable));
