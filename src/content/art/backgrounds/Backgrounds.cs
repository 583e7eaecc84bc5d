namespace Fennickard.Content;

/// <summary>The table's backgrounds. A stored setting indexes these lists, so the order is fixed.</summary>
public static class Backgrounds
{
    private const float LongSide = 1920;
    private const float ShortSide = 1080;
    private const float SwatchWidth = 220;
    private const float SwatchHeight = 300;
    private const float SwatchRadius = 20;

    private static readonly Design[] Designs =
    [
        new("Baize", Cloths.Baize, 0.8f),
        new("Walnut", Walnut.Paint, 0.65f),
        new("Damask", Damask.Paint, 0.7f),
        new("Waves", Repeats.Waves, 0.8f),
        new("Night sky", NightSky.Paint, 0.55f),
        new("Leather", Leather.Paint, 0.5f),
        new("Marble", Marble.Paint, 0.45f),
        new("Linen", Cloths.Linen, 1),
        new("Deco", Repeats.Deco, 0.6f),
        new("Dusk", Dusk.Paint, 0.4f),
        new("Web", DewyWeb.Paint, 0.9f),
        new("Tartan", Cloths.Tartan, 0.6f),
        new("Star tiles", Repeats.StarTiles, 0.7f),
        new("Raked sand", RakedSand.Paint, 0.55f),
        new("Ginkgo", Ginkgo.Paint, 0.55f),
    ];

    public static IReadOnlyList<Sprite> Portrait { get; } =
        Array.ConvertAll(Designs, design => design.Table(ShortSide, LongSide));

    public static IReadOnlyList<Sprite> Landscape { get; } =
        Array.ConvertAll(Designs, design => design.Table(LongSide, ShortSide));

    /// <summary>Small samples with rounded corners, for choosing from.</summary>
    public static IReadOnlyList<Sprite> Swatches { get; } = Array.ConvertAll(Designs, design => design.Swatch());

    /// <param name="Paint">Composes the design for a sketch of any size, with its pattern at a fixed pitch.</param>
    /// <param name="SwatchZoom">The pattern's size on the swatch, relative to its size on the table.</param>
    private sealed record Design(string Name, Action<Sketch> Paint, float SwatchZoom)
    {
        public Sprite Table(float width, float height) =>
            new($"{Name} {width}x{height}", width, height, Paint) { IsOpaque = true };

        public Sprite Swatch() => new($"{Name} swatch", SwatchWidth, SwatchHeight, sketch =>
        {
            var sample = new Sprite(Name, SwatchWidth / SwatchZoom, SwatchHeight / SwatchZoom, Paint);
            using (sketch.Clip(sketch.Frame(SwatchRadius)))
                sketch.Draw(sample, 0, 0, SwatchWidth, SwatchHeight);
            sketch.Stroke(sketch.Frame(SwatchRadius - 1, inset: 1), Color.White.WithAlpha(0.14f), 2);
        });
    }
}
