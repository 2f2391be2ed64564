// Runs the command that the arguments select; its result becomes the exit code.
return KeepersDay.Playtest.CommandLine.Root().Parse(args).Invoke();
