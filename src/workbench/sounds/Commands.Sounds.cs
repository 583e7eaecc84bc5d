/*
 * Adds the sounds command, which takes the folder as a required argument and leaves the writing to
 * SoundFiles.
 */
using System.CommandLine;

namespace Fennickard.Workbench;

internal static partial class Commands
{
    public static Command Sounds()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("sounds", "Writes a WAV of every effect and note, and of each world's first melody.");
        command.Add(folder);

        command.SetAction(arguments => SoundFiles.Write(arguments.GetRequiredValue(folder)));
        return command;
    }
}
