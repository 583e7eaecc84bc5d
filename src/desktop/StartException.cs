namespace Fennickard.Desktop;

/// <summary>The program can't start. The message is one line for the person who tried.</summary>
internal sealed class StartException(string message) : Exception(message.ReplaceLineEndings(" "));
