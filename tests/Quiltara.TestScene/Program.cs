using Quiltara.Desktop;
using Quiltara.TestScene;

// Small programs for the tests that need a real process: a window of toolkit controls, or one of two writers.
return args switch
{
    ["--write", var folder] => EndlessWriter.Run(folder),
    ["--write-to-cloud", var dataFolder, var cloudFolder] => CloudWriter.Run(dataFolder, cloudFolder),
    _ => CommandLine.Run(args, options => DesktopHost.Run(options, ToolkitScene.Build)),
};
