using Quiltara.Desktop;
using Quiltara.TestScene;

// Small programs for the tests that need a real process: a window of toolkit controls, or an endless writer.
return args is ["--write", var folder]
    ? EndlessWriter.Run(folder)
    : CommandLine.Run(args, options => DesktopHost.Run(options, ToolkitScene.Build));
