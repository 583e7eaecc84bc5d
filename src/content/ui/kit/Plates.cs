namespace Fennickard.Content;

/// <summary>The surfaces that screens are made of. Each keeps its corners at any size.</summary>
public static class Plates
{
    /// <summary>A radius that makes any box's short sides half circles.</summary>
    private const float Full = 1000;

    /// <summary>How far the light reaches down a sheet.</summary>
    private const float SheenDepth = 420;

    /// <summary>The body of a panel.</summary>
    public static readonly Sprite Sheet = Sprite.Sliced(nameof(Sheet), bleed: 48, painter: sketch =>
    {
        var outline = sketch.Frame(Metrics.PanelRadius);
        sketch.Shadow(outline, blur: 14, drop: 10, opacity: 0.45f);
        sketch.Fill(outline, Ink.Linear(0, 0, 0, SheenDepth, Palette.Panel.Mix(Palette.Raised, 0.45f), Palette.Panel));
        Edge(sketch, Metrics.PanelRadius, Fading(Palette.Brass, from: 0.55f, to: 0.14f, SheenDepth));
    });

    /// <summary>A row or a group on a panel.</summary>
    public static readonly Sprite Block = Flat(nameof(Block), Metrics.BlockRadius, Palette.Raised);

    /// <summary>A hollow in a panel, which holds a picture or something that scrolls.</summary>
    public static readonly Sprite Well = Flat(nameof(Well), Metrics.BlockRadius, Palette.Night.WithAlpha(0.6f));

    /// <summary>What the bars are made of: dark enough to be read on any table.</summary>
    public static readonly Sprite Glass = Smoked(nameof(Glass), Metrics.PanelRadius - Metrics.Gap / 2);

    public static readonly Sprite GlassPill = Smoked(nameof(GlassPill), Full);

    /// <summary>The face of the main action.</summary>
    public static readonly Sprite Brass =
        Face(nameof(Brass), Palette.Brass.Lighter(0.14f), Palette.Brass.Mix(Palette.BrassDeep, 0.4f), 0.45f);

    /// <summary>The face of any other button.</summary>
    public static readonly Sprite Slate = Face(nameof(Slate), Palette.Slate, Palette.Slate.Mix(Palette.Raised, 0.4f), 0.14f);

    /// <summary>From clear to a panel's colour, downwards: it shows that a list goes on below.</summary>
    public static readonly Sprite Veil = Sprite.Sliced(nameof(Veil), sketch =>
        sketch.Fill(sketch.Frame(), Fading(Palette.Panel, from: 0, to: 1, sketch.Height)));

    // White, for tinting and as silhouettes

    public static readonly Sprite Rounded = Flat(nameof(Rounded), Metrics.BlockRadius, Color.White);

    /// <summary>A circle in a square box.</summary>
    public static readonly Sprite Pill = Flat(nameof(Pill), Full, Color.White);

    /// <summary>The frame around what is chosen.</summary>
    public static readonly Sprite Outline = Sprite.Sliced(nameof(Outline), sketch =>
        sketch.Stroke(sketch.Frame(Metrics.BlockRadius - 3, inset: 3), Color.White, 6));

    private static Sprite Flat(string name, float radius, Color color) =>
        Sprite.Sliced(name, sketch => sketch.Fill(sketch.Frame(Fitting(sketch, radius)), color));

    private static Sprite Smoked(string name, float radius) => Sprite.Sliced(name, sketch =>
    {
        sketch.Fill(sketch.Frame(Fitting(sketch, radius)), Palette.Night.WithAlpha(0.9f));
        Edge(sketch, Fitting(sketch, radius), Palette.Ivory.WithAlpha(0.13f));
    });

    private static Sprite Face(string name, Color top, Color bottom, float gleam) => Sprite.Sliced(name, sketch =>
    {
        var outline = sketch.Frame(Metrics.BlockRadius);
        sketch.Shadow(outline, blur: 4, drop: 4, opacity: 0.3f);
        sketch.Fill(outline, Ink.Linear(0, 0, 0, sketch.Height, top, bottom));
        Edge(sketch, Metrics.BlockRadius, Fading(Color.White, from: gleam, to: 0, Metrics.BlockRadius));
    }, bleed: 16);

    /// <summary>One colour, whose opacity changes from the top down to a depth.</summary>
    private static Ink Fading(Color color, float from, float to, float depth) =>
        Ink.Linear(0, 0, 0, depth, color.WithAlpha(from), color.WithAlpha(to));

    private static void Edge(Sketch sketch, float radius, Ink ink) =>
        sketch.Stroke(sketch.Frame(radius - 1.25f, inset: 1.25f), ink, 2.5f);

    private static float Fitting(Sketch sketch, float radius) => MathF.Min(radius, MathF.Min(sketch.Width, sketch.Height) / 2);
}
