using Fennickard.Desktop;

try
{
    return CommandLine.Run(args, options =>
    {
        using var folder = new DataFolder(options.DataFolder);
        using var window = new GameWindow(options.Size, options.Renderer);
        using var host = new DesktopHost(folder.Path, options.IsVerbose, options.HasDeveloperKeys);
        using var loop = new MainLoop(host, window);
        loop.Run();
    });
}
catch (StartException failure)
{
    Console.Error.WriteLine($"fennickard: {failure.Message}");
    return 1;
}
