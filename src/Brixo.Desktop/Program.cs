/*
 * Starts the game through the command line, whose result becomes the exit code.
 */
using Brixo.Desktop;

return CommandLine.Run(args, options => DesktopGame.Run(options, Console.Error, new MessageBoxes()), Console.Error);
