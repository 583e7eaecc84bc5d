using Fennickard.Workbench;

namespace Fennickard.Tests;

/// <summary>A test of the engine alone, on an empty scene in which a canvas unit is half a pixel.</summary>
public abstract class SceneTest : IDisposable
{
    private readonly ScratchFolder folder = new();

    protected SceneTest()
    {
        Host = new WorkbenchHost(new RunOptions(folder.Path));
        Scene = new Scene(Host, RunOptions.Tall);
        Scene.Show(new Node("Root"));
    }

    protected WorkbenchHost Host { get; }

    protected Scene Scene { get; }

    public void Dispose()
    {
        Scene.Dispose();
        Host.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Step(int frames = 1, float seconds = GameRun.FrameTime)
    {
        for (int frame = 0; frame < frames; frame++)
            Scene.Tick(seconds);
    }

    protected Vector2 InWindow(Node node) => Scene.Camera.ToWindow(node.Position.XY);
}
