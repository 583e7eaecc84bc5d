namespace Fennickard.Content;

/// <summary>The badges: nine tiers of five steps. A tier sets the medal, and each step adds a star and richer regalia.</summary>
public static class BadgeArt
{
    private const float Side = 200;

    /// <summary>The medal makes room as its regalia grow.</summary>
    private static readonly Step[] Steps =
    [
        new(Scale: 1.28f, Level: 98, []),
        new(Scale: 1.16f, Level: 85, [Regalia.Ribbons]),
        new(Scale: 1.04f, Level: 90, [Regalia.Ribbons, Regalia.Laurels]),
        new(Scale: 0.98f, Level: 98, [Regalia.Ribbons, Regalia.Wings]),
        new(Scale: 0.93f, Level: 106, [Regalia.Halo, Regalia.Ribbons, Regalia.GreatWings], IsCrowned: true),
    ];

    /// <summary>From the lowest rank to the highest.</summary>
    public static IReadOnlyList<Sprite> Badges { get; } =
        [.. BadgeTier.All.SelectMany(tier => Steps.Select((step, index) => Badge(tier, step, stars: index + 1)))];

    private static Sprite Badge(BadgeTier tier, Step step, int stars) =>
        new($"{tier.Name} badge {stars}", Side, Side, sketch => Paint(sketch, tier, step, stars)) { Bleed = 10 };

    private static void Paint(Sketch sketch, BadgeTier tier, Step step, int stars)
    {
        using var centred = sketch.At(Side / 2, step.Level, step.Scale);
        foreach (var paint in step.Behind)
            paint(sketch, tier);
        Medal.Paint(sketch, tier);
        if (step.IsCrowned)
            Regalia.Crown(sketch, tier);
        Regalia.Stars(sketch, tier, stars);
    }

    /// <param name="Level">How far down the sprite the medal's centre lies.</param>
    private sealed record Step(float Scale, float Level, Action<Sketch, BadgeTier>[] Behind, bool IsCrowned = false);
}
