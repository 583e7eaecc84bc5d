namespace BrenmoorSpider;

/// <summary>Shows the intro while the game scene is made ready, and lets that scene in once the intro has played.</summary>
/// <param name="sound">Starts by itself when the animation is shown.</param>
public sealed class Intro(Node animation, AudioSource sound, Func<Node> buildGameScene) : Component
{
    private const float AnimationDelay = 0.5f;

    private SceneLoad? operation;

    protected override void OnStart()
    {
        After(AnimationDelay, StartAnimation);
        operation = Scene.Load(buildGameScene);
    }

    protected override void OnFrame(float elapsed)
    {
        if (animation.IsActive && !sound.IsPlaying)
            operation?.IsActivationAllowed = true;
    }

    private void StartAnimation()
    {
        // Muted rather than left out, since its length times the intro.
        if (!GameData.Sound)
            sound.Volume = 0;
        animation.IsActive = true;
    }
}
