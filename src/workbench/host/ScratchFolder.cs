namespace Fennickard.Workbench;

/// <summary>An empty folder that is removed again when it is disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("fennickard-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
