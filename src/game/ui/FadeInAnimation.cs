namespace BrenmoorSpider;

/// <summary>Fades its box in, each time it is shown.</summary>
/// <param name="opacity">Over seconds.</param>
public sealed class FadeInAnimation(Curve opacity) : Component
{
    private float time;

    protected override void OnEnable()
    {
        time = 0;
        OnFrame(0);
    }

    protected override float DueIn => DueWhile(time < opacity.Duration);

    protected override void OnFrame(float elapsed)
    {
        time += elapsed;
        ((Box)Node).Opacity = opacity.Fraction(time);
    }
}
