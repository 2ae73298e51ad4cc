using Quiltara.Desktop;
using Quiltara.TestScene;

// Small programs for the tests that need a real process: a window of toolkit controls, one that times the presses,
// or one of two writers.
return args switch
{
    ["--write", var folder] => EndlessWriter.Run(folder),
    ["--write-to-cloud", var dataFolder, var cloudFolder] => CloudWriter.Run(dataFolder, cloudFolder),
    ["--press-clock", .. var rest] => CommandLine.Run(rest, options => DesktopHost.Run(options, PressClock.Build)),
    _ => CommandLine.Run(args, options => DesktopHost.Run(options, ToolkitScene.Build)),
};
