/*
 * Hands the arguments to CommandLine.Run, whose result becomes the exit code.
 */
using Quiltara.Desktop;
using Quiltara.Game;

return CommandLine.Run(args, options => DesktopHost.Run(options, GameApp.Launch));
