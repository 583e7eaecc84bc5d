namespace Fennickard.Local;

/// <summary>The composition root: every host starts the game here, and differs only in how it drives the scene.</summary>
public static class Launcher
{
    public static Scene Launch(IHost host, Screen screen)
    {
        var scene = new Scene(host, screen);
        var local = LocalServices.Create(scene);
        App.Launch(scene, local.Services);
        scene.Show(IntroScene.Build(() => GameScene.Build(local.Node)));
        return scene;
    }
}
