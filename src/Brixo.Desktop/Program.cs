using Brixo.Desktop;

return CommandLine.Run(args, DesktopGame.Run, Console.Error);
