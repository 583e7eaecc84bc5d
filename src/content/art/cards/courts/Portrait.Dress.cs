using SkiaSharp;

namespace Fennickard.Content;

internal sealed partial class Portrait
{
    private static readonly (float X, float Y)[] ErmineTails = [(34, 49), (48, 54), (61, 63), (36, 72), (51, 74), (24, 92), (23, 110)];

    private void Mantle()
    {
        Quilted("M-22 30H22V124H-22Z", livery.Accent);
        sketch.BothSides(() =>
        {
            Brocade("M24 44C44 48 68 52 75 74C80 90 82 108 83 124H24Z");
            Galloon("M33 80C31 96 31 110 32 124");
            sketch.Outlined(
                "M17 28C32 40 60 42 72 64C68 78 52 86 34 84C30 98 29 112 30 124H16C14 96 14 62 17 28Z",
                Ink.Linear(20, 50, 66, 90, Inks.Paper, Inks.Paper, Inks.PaperShade.Darker(0.13f)));
            foreach (var (x, y) in ErmineTails)
            {
                using (sketch.At(x, y))
                    sketch.Fill("M0-3.5C2.5 0 2.4 3 0 5.5C-2.4 3-2.5 0 0-3.5Z", Inks.Line);
            }
        });
        sketch.Along("M-42 44C-40 98 40 98 42 44", 15, link =>
        {
            sketch.Outlined(Shape.Rect(-4.4f, -3.4f, 8.8f, 6.8f, 2.4f), Inks.Gold, 0.75f);
            sketch.Dot(0, 0, 1.7f, link % 2 == 0 ? livery.Robe : Inks.GoldLight);
        });
        Medallion(0, 98, 13);
    }

    private void Gown()
    {
        if (suit is Card.CardType.Spade)
            sketch.BothSides(StandingCollar);
        sketch.Fill("M-16 0H20V50H-16Z", sitter.Hair.Darker(0.35f).WithAlpha(suit is Card.CardType.Heart ? 1 : 0));
        sketch.Outlined("M-9 20C-8 34-8 40-13 44C-22 49-36 50-46 56V86H46V56C36 50 22 48 15 43C11 38 11 28 12 14Z", sitter.Skin, 0.9f);
        sketch.Fill("M-9 26L12 14L11.3 30C6 37-2 39-8.3 38Z", SkinShade.WithAlpha(0.7f));
        sketch.BothSides(() =>
        {
            sketch.Stroke("M5 53Q12 50 22 52", SkinShade, 0.8f);
            Brocade("M44 70H66C72 88 74 108 75 124H40Z");
            Brocade("M0 78C18 78 32 70 38 53L48 60C50 84 44 104 40 124H0Z");
            Puff("M38 52C44 64 46 80 45 92", "M38 52C62 50 78 70 69 90");
            Galloon("M45 93Q57 97 69 91");
        });
        Quilted("M-22 74H22L11 124H-11Z", livery.Accent);
        sketch.BothSides(() => Galloon("M22 76L11 124"));
        Pearls("M-35 52C-28 78 28 78 35 52", 2.2f, Inks.Paper);
        Galloon("M-39 53C-30 85 30 85 39 53");
        Pearls("M-10 42C-7 53 9 53 13 41", 1.5f, Inks.Paper);
        Jewel(1, 55, 3, livery.Robe);
        Medallion(0, 83, 10.5f);
    }

    private void StandingCollar()
    {
        const string Rim = "M12 8C34-2 58 6 56 26C55 38 48 48 38 56";
        Pearls(Rim, 2.6f, Inks.Paper);
        sketch.Outlined(Rim + "L6 46Z", Inks.Paper, 0.7f);
        sketch.Stroke("M10 46L24 7M12 47L36 6M14 48L47 10M16 49L54 19M18 50L54 30M20 52L50 41", livery.Wall.Darker(0.15f), 0.9f);
        sketch.Stroke("M14 13C32 4 53 10 51 26C50 36 44 45 36 51", Inks.Gold, 1);
    }

    private void Doublet()
    {
        sketch.Outlined("M-12 22V48H14V12Z", SkinShade, 0.9f);
        sketch.BothSides(() => Brocade("M46 80H72C76 96 77 110 78 124H44Z"));
        Brocade("M0 46H-16C-26 50-38 52-46 56C-50 84-46 104-44 124H0Z");
        Quilted("M0 46H16C26 50 38 52 46 56C50 84 46 104 44 124H0Z", livery.Accent);
        Galloon("M0 50V124");
        sketch.BothSides(() =>
        {
            Puff("M43 54C48 68 48 84 47 96", "M43 54C66 52 82 74 73 95");
            Galloon("M47 97Q60 102 73 96");
            Galloon("M42 54C47 68 47 84 46 96");
        });
        sketch.BothSides(() =>
        {
            Pearls("M33 51C28 61 20 66 11 67", 2, Inks.Paper);
            sketch.Outlined("M0 48C7 46 13 42 15 36C20 43 27 47 33 50C28 60 20 65 10 66Z", Inks.Paper, 0.85f);
            sketch.Stroke("M28 51C24 57 19 61 12 62L5 50", Inks.Gold, 0.9f);
        });
        Pearls("M-30 62C-24 94 24 94 30 62", 1.7f, Inks.Gold);
        Medallion(0, 93, 11);
    }

    /// <summary>A full sleeve, slashed to show its lining.</summary>
    private void Puff(string inner, string outer) => sketch.Combed(inner, outer, livery.Robe, 5,
        i => i % 2 == 1 ? (Inks.Gold, 1.3f) : (livery.Robe.Darker(0.4f), 2.2f));

    private void Brocade(string outline) => Cloth(outline, livery.Robe, area => sketch.Diaper(area, 17, 10, () =>
    {
        sketch.Pip(suit, 0, 0, 7.5f, Inks.Gold);
        sketch.Dot(8.5f, 0, 0.9f, livery.Robe.Lighter(0.45f));
    }));

    private void Quilted(string outline, Color color) =>
        Cloth(outline, color, area => sketch.Trellis(area, 9, 12, color.Lighter(0.32f), 0.7f));

    private void Cloth(string path, Color color, Action<SKRect> pattern)
    {
        var outline = Shape.Path(path);
        sketch.Fill(outline, Ink.Linear(0, 50, 0, 124, color.Lighter(0.06f), color.Darker(0.2f)));
        using (sketch.Clip(outline))
            pattern(outline.Bounds);
        sketch.Stroke(outline, Inks.Line, 1);
    }

    /// <summary>A band of gold braid.</summary>
    private void Galloon(string course)
    {
        sketch.Cord(course, Inks.Gold, 4);
        sketch.Beads(Shape.Path(course), 0.9f, 4.5f, livery.Robe.Darker(0.2f));
    }

    private void Medallion(float x, float y, float radius)
    {
        using var placed = sketch.At(x, y);
        sketch.Outlined(Engraving.Scalloped(radius, 0.7f, 12), Inks.Gilt(radius), 0.8f);
        sketch.Outlined(Shape.Circle(0, 0, 0.74f * radius), Inks.Paper, 0.6f);
        sketch.Pip(suit, 0, 0, 1.08f * radius, Suits.ColorOf(suit));
    }
}
