using System.Runtime.ExceptionServices;

namespace Fennickard.Local;

/// <summary>The composition root: every host starts the game here, and differs only in how it drives the scene.</summary>
public static class Launcher
{
    /// <param name="beforeCloudRead">
    /// Runs on the thread that reads the cloud folder, before each read: a test can stand in a folder that is slow to answer.
    /// </param>
    public static Scene Launch(IHost host, Screen screen, Action? beforeCloudRead = null)
    {
        var scene = new Scene(host, screen);

        // A fault in a write is the program's, and is reported as every other is: on the main thread, in a frame.
        host.Preferences.OnFault = fault => scene.Post(() => ExceptionDispatchInfo.Throw(fault));
        host.Preferences.OnWritten = (file, failure) => scene.Post(() => App.Troubles.TellWrite(file, failure));
        var local = LocalServices.Create(scene, beforeCloudRead);
        App.Launch(scene, local.Services);
        scene.Show(IntroScene.Build(() => GameScene.Build(local.Node)));
        return scene;
    }
}
