/*
 * Finds the checkout by climbing from the program's folder to the nearest one holding
 * Fennickard.slnx.
 */
namespace Fennickard.Workbench;

public static class Repository
{
    /// <summary>The checkout that the running program was built in.</summary>
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Fennickard.slnx")))
                folder = folder.Parent;
            // The folder is null once the climb has passed the drive's root.
            return folder?.FullName ?? throw new StepException("This has to run from a checkout of the project.");
        }
    }
}
