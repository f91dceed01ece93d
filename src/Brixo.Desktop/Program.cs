using Brixo.Desktop;
using Brixo.Desktop.Sound;
using Brixo.Desktop.Windowing;

return CommandLine.Run(args, options => DesktopGame.Run(options, Console.Error, new MessageBoxes()), Console.Error);
