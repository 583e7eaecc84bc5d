namespace Fennickard.Content;

/// <summary>The first thing on screen. It gives way to the game scene when its sound has played.</summary>
public static class IntroScene
{
    public static Node Build(Func<Node> buildGameScene)
    {
        var root = new Node("Intro");
        var animation = StartScreens.Intro(root);
        root.Attach(new Intro(animation, animation.Attach(SoundRig.IntroSource()), buildGameScene));
        return root;
    }
}
