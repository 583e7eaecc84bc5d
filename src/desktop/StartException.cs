namespace Fennickard.Desktop;

/// <summary>The program can't start. The message is one line for the person who tried.</summary>
internal class StartException(string message) : Exception(message.ReplaceLineEndings(" "));

/// <summary>Another copy of the game holds the data folder: it, not this one, is the game on that folder.</summary>
/// <param name="hasRung">The other copy was found by its bell, which has been rung already.</param>
internal sealed class AnotherCopyException(string folder, bool hasRung = false)
    : StartException($"Another copy is already running on the data folder {folder}.")
{
    public string Folder => folder;

    public bool HasRung => hasRung;
}
