using KeepersDay.Desktop;
using KeepersDay.Trial;

// The game's own switches and window, round a scene that uses every part of the engine at once.
return new CommandLine().Run(args, (window, _) => DesktopHost.Run(window with { Title = "Trial" }, TrialScene.Start));
