namespace Fennickard.Workbench;

/// <summary>A step or a command that can't be carried out. The message is for the person who asked for it.</summary>
public sealed class StepException(string message) : Exception(message);
