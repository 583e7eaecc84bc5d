using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>
/// What start-up shows. The intro fades into the very picture that the splash then holds, so one follows the other unseen.
/// </summary>
public static class StartScreens
{
    private const float SignSize = 64;
    private const float PulsesPerSecond = 0.9f;

    /// <summary>How far each sign follows the one before, in pulses.</summary>
    private const float Lag = 0.15f;

    private static readonly Curve Pulse = Curve.Through((0, 0.75f), (0.2f, 1.1f), (0.45f, 0.75f), (1, 0.75f));

    /// <summary>Adds the intro's picture, and returns its animation, which is switched off.</summary>
    public static Node Intro(Node root)
    {
        var animation = Emblem().Hidden();
        animation.Attach(new FadeInAnimation(Curve.EaseOut(0.6f)));
        root.Add(Night("Intro").With(animation));
        return animation;
    }

    public static Canvas Splash() => Night("Splash").With(Emblem().With(Loading().At(Anchor.Centre, y: -440)));

    private static Canvas Night(string name) => new Canvas(name, order: 20).With(
        new Image("Backdrop") { Color = Palette.Night, CoversWindow = true, BlocksPointer = true }.Filling());

    private static Box Emblem() => new Box("Emblem").Placed(new(1), new(1.3f)).With(
        Picture(Illustrations.Logo, 480).At(Anchor.Centre, y: 200),
        Picture(Illustrations.Wordmark, 800).At(Anchor.Centre, y: -180));

    private static Box Loading()
    {
        var row = SuitChoice.All[^1].Picture(SignSize, Metrics.Gap);
        row.Attach(new LoadingAnimation([.. row.Children.Select((sign, index) => (sign, -Lag * index))], Pulse, PulsesPerSecond));
        return row;
    }
}
