using SkiaSharp;

namespace Fennickard.Content;

/// <summary>A design for the back of the cards, printed inside a clean margin so that stacked backs can be counted.</summary>
/// <param name="Rule">The colour of the fine line that frames the design.</param>
/// <param name="Design">Paints over the ground, from an origin in the middle of the card.</param>
internal sealed record CardBack(string Name, Color Ground, Color Rule, Action<Sketch> Design)
{
    private const float Margin = 3.2f;
    private const float RuleInset = 6.2f;
    private const float CentreX = CardArt.Width / 2;
    private const float CentreY = CardArt.Height / 2;

    /// <summary>The part of the card that a design fills.</summary>
    public static readonly SKRect Field =
        SKRect.Create(RuleInset - CentreX, RuleInset - CentreY, CardArt.Width - 2 * RuleInset, CardArt.Height - 2 * RuleInset);

    public static readonly CardBack[] Designs =
    [
        new("Rosette", 0x9C1B30, Inks.Gold, OrnamentBacks.Rosette),
        new("Lattice", 0x1F4A9E, Inks.Cream, PatternBacks.Lattice),
        new("Web", 0x2C2145, Inks.Steel, PictureBacks.Web),
        new("Guilloche", 0x0E5F69, Inks.Cream, OrnamentBacks.Guilloche),
        new("Deco", 0x1A1B22, Inks.Gold, OrnamentBacks.Deco),
        new("Waves", 0x1B4479, Inks.Cream, PatternBacks.Waves),
        new("Tartan", 0xAE2430, Inks.Gold, PatternBacks.Tartan),
        new("Night sky", 0x16204F, Inks.Gold, PictureBacks.NightSky),
        new("Orange tree", 0x1B4332, Inks.GoldLight, PictureBacks.OrangeTree),
        new("Peacock", 0x0C4A52, Inks.Gold, PatternBacks.Peacock),
        new("Harlequin", 0x55267A, Inks.Gold, PatternBacks.Harlequin),
        new("Star tiles", 0xB4532E, Inks.Cream, PatternBacks.StarTiles),
        new("Honeycomb", 0xB9730F, Inks.GoldLight, PictureBacks.Honeycomb),
        new("Compass", 0x24384F, Inks.GoldLight, OrnamentBacks.Compass),
        new("Rose window", 0x1C1830, Inks.Steel, OrnamentBacks.RoseWindow),
        new("Blossom", 0xB8486C, Inks.Cream, PictureBacks.Blossom),
        new("Knit", 0x3F6484, Inks.Cream, PatternBacks.Knit),
        new("Mountains", 0x3A2B5C, Inks.GoldLight, PictureBacks.Mountains),
    ];

    public void Paint(Sketch sketch)
    {
        var rule = CardArt.Outline(sketch, RuleInset);
        sketch.Fill(
            CardArt.Outline(sketch, Margin), Ink.Radial(CentreX, CentreY, 80, Ground.Lighter(0.05f), Ground.Darker(0.14f)));
        using (sketch.Clip(rule))
        using (sketch.At(CentreX, CentreY))
            Design(sketch);
        sketch.Stroke(rule, Rule, 0.65f);
    }
}
