namespace BrenmoorSpider;

/// <summary>Shows the intro while the game scene is made ready, and lets that scene in once the intro has played.</summary>
/// <param name="isSoundPlaying">The intro's sound, which starts with its animation, has not ended yet.</param>
public sealed class Intro(Node animation, Func<bool> isSoundPlaying, Func<Node> buildGameScene) : Component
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
        if (animation.IsActive && !isSoundPlaying())
            operation?.IsActivationAllowed = true;
    }

    private void StartAnimation() => animation.IsActive = true;
}
