namespace BrenmoorSpider;

/// <summary>A pulse that travels across a row of icons, for as long as its node is shown.</summary>
/// <param name="icons">Each with how many cycles it runs ahead.</param>
/// <param name="animationCurve">An icon's scale over one cycle, from 0 to 1.</param>
/// <param name="speedModifier">Cycles per second.</param>
public sealed class LoadingAnimation((Node Icon, float Delay)[] icons, Curve animationCurve, float speedModifier) : Component
{
    private float time;

    protected override void OnFrame(float elapsed)
    {
        time += elapsed * speedModifier;
        foreach (var (icon, delay) in icons)
            icon.Scale = new Vector2(animationCurve.At(time + delay - MathF.Floor(time + delay)));
    }
}
