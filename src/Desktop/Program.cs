using KeepersDay.Content;
using KeepersDay.Desktop;

return new CommandLine().Run(args, (window, boot) => DesktopHost.Run(window, world => Boot.Start(world, boot)));
