/*
 * Runs the game for the given options; a failed start returns 1, or 0 when a running copy answers
 * the ring.
 */
using Fennickard.Desktop;

try
{
    return CommandLine.Run(args, options =>
    {
        // Disposal runs in reverse, so the loop's closing save comes before the folder is
        // disposed.
        using var folder = new DataFolder(options.DataFolder);
        using var window = new GameWindow(options.Size, options.Renderer);
        using var host = new DesktopHost(folder.Path, options.IsVerbose, options.HasDeveloperKeys);
        using var loop = new MainLoop(host, window);
        folder.AnswerRingsWith(host.AskToFront);
        loop.Run();
    });
}
catch (AnotherCopyException running) when (running.HasRung || Doorbell.Ring(running.Folder))
{
    Console.Error.WriteLine($"fennickard: {running.Message} It has been brought to the front.");
    return 0;
}
catch (StartException failure)
{
    // AnotherCopyException derives from StartException, so a copy that doesn't answer the ring
    // ends here.
    Console.Error.WriteLine($"fennickard: {failure.Message}");
    MessageBox.ShowError(failure.Message);
    return 1;
}
