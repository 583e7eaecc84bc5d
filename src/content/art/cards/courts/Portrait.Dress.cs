/*
 * Paints the figure's clothing, from the neck down to a hem at y 124, in layers from back to
 * front. The parameterless methods named in the sitters' Dress actions are the way in: the mantles
 * pass a shoulder action to Mantle, while the other variants paint their own pieces before or
 * after a shared Gown or Doublet. Symmetrical pieces are written for positive x and run inside
 * BothSides. Nothing is returned or stored, so the order of calls alone decides what covers what.
 * Figure paints the dress before the head and the hand, which therefore lie over it.
 */
namespace Fennickard.Content;

internal sealed partial class Portrait
{
    /// <summary>
    /// Cape and Stole share their inner edge, from 17,28 down to 16,124, and differ in reach: Cape
    /// goes out to x 72, Stole only to x 40. That is why the mantles with plates or jewels use
    /// Stole, which leaves the shoulder piece in view.
    /// </summary>
    private const string Cape = "M17 28C32 40 60 42 72 64C68 78 52 86 34 84C30 98 29 112 30 124H16C14 96 14 62 17 28Z";
    private const string Stole = "M17 28C24 35 32 38 40 42C36 64 32 96 33 124H16C14 96 14 62 17 28Z";

    /// <summary>
    /// The seven points lie inside Cape and are given for one side only, because Mantle runs this
    /// action inside BothSides.
    /// </summary>
    private void ErmineMantle() => Mantle(() =>
        Ermine(Cape, (34, 49), (48, 54), (61, 63), (36, 72), (51, 74), (24, 92), (23, 110)));

    private void ArmouredMantle() => Mantle(() =>
    {
        // Counts down so that the lowest plate is painted first and each higher one overlaps it:
        // the offsets are 7,22, then 3.5,11, then 0,0.
        for (int plate = 2; plate >= 0; plate--)
        {
            using var placed = sketch.At(3.5f * plate, 11 * plate);
            var steel = Ink.Linear(44, 44, 66, 72, Inks.Steel, Polish, Inks.Steel.Darker(0.15f));
            sketch.Outlined("M28 40C50 37 68 48 72 66C58 60 42 62 28 68Z", steel);
            sketch.Cord("M72 66C58 60 42 62 28 68", Inks.Gold, 2);
        }
        // Comes after the plates so that the fur covers their inner ends, which start at x 28.
        Ermine(Stole, (28, 46), (26, 63), (24, 96), (24, 112));
    });

    private void JewelledMantle() => Mantle(() =>
    {
        sketch.Outlined("M17 30C32 40 56 42 68 60C64 72 50 80 28 82Z", livery.Accent.Darker(0.15f));
        // The pearls follow a line just outside the shoulder piece and the braid runs along its
        // edge, so all three paths have to move together.
        Pearls("M71 63C66 76 51 83 28 86", 2, Inks.Paper);
        Galloon("M68 60C64 72 50 80 28 82");
        sketch.Pip(suit, 54, 60, 15, Inks.Gold, angle: -35);
        Ermine(Stole, (28, 46), (26, 63), (24, 96), (24, 112));
    });

    /// <param name="shoulder">Paints what lies over the mantle on one side.</param>
    private void Mantle(Action shoulder)
    {
        Quilted("M-22 30H22V124H-22Z", livery.Accent);
        sketch.BothSides(() =>
        {
            Brocade("M24 44C44 48 68 52 75 74C80 90 82 108 83 124H24Z");
            Galloon("M34 80C33 96 33 110 34 124");
            shoulder();
        });
        // The chain's lowest point is 0.25 * 44 + 0.75 * 98 = 84.5, so a medallion of size 13
        // centred at y 97 hangs directly below it. Changing the curve means moving the medallion
        // too.
        sketch.Along("M-38 44C-38 98 38 98 38 44", 14, link =>
        {
            sketch.Outlined(Shape.Rect(-4.4f, -3.4f, 8.8f, 6.8f, 2.4f), Inks.Gold, 0.75f);
            sketch.Dot(0, 0, 1.7f, link % 3 == 2 ? livery.Accent : livery.Robe);
        });
        Medallion(0, 97, 13);
    }

    private void CollaredGown()
    {
        // One curve serves twice: the pearls are strung along it first, then it is closed through
        // 6,46 and filled, so the collar covers the inner half of each pearl and leaves a beaded
        // rim.
        const string Rim = "M12 8C32-2 54 6 52 26C51 40 44 52 34 60";
        sketch.BothSides(() =>
        {
            Pearls(Rim, 2.6f, Inks.Paper);
            sketch.Outlined(Rim + "L6 46Z", Inks.Paper, 0.7f);
            sketch.Stroke(
                "M10 46L24 7M12 47L35 7M14 48L44 11M16 49L50 20M18 50L50 31M20 52L46 43", livery.Wall.Darker(0.15f), 0.9f);
            sketch.Stroke("M14 13C30 4 49 10 47 26C46 38 40 48 32 55", Inks.Gold, 1);
        });
        // The gown goes on last and hides the foot of the collar, which therefore seems to rise
        // from behind the shoulders.
        Gown();
    }

    private void GownOverHair()
    {
        // A dark backing for the hair, painted before the gown so that the neck covers its middle
        // and it shows only on either side.
        sketch.Fill("M-26 0H26V56H-26Z", sitter.Hair.Darker(0.35f));
        Gown();
    }

    private void GownOverVeil()
    {
        // This is the part of the veil at negative x, behind the neck. VeiledCoil paints the part
        // at positive x later, together with the head.
        Veil("M-19-26C-37-14-33 24-50 70", "M10-20C10 10 20 40 30 70");
        Gown();
    }

    private void Gown()
    {
        // Bare neck and shoulders come first, then the shadow beneath the jaw, and the bodice
        // afterwards covers their lower edge at y 86.
        sketch.Outlined(
            "M-10 20C-9 32-9 38-13 43C-20 49-30 51-38 57V86H38V57C30 51 20 48 14 42C10 37 10 28 11 14Z", sitter.Skin, 0.9f);
        sketch.Fill("M-9 26L10.4 14L10 29C5 36-3 38-9.3 37Z", SkinShade.WithAlpha(0.7f));
        sketch.BothSides(() =>
        {
            sketch.Stroke("M6 55Q13 52 21 54", SkinShade, 0.8f);
            sketch.Outlined("M42 90H60C64 100 67 112 68 124H38Z", livery.Accent.Darker(0.1f));
            sketch.Stroke("M48 98L48 124M55 98L58 124", livery.Accent.Lighter(0.25f), 0.8f);
            Brocade("M0 79C16 79 29 72 34 55L44 64C45 86 37 106 33 124H0Z");
            Puff("M34 55C40 66 42 82 40 96", "M34 55C56 58 73 80 62 95");
            Galloon("M40 97Q51 101 62 96");
        });
        // The front panel covers the place where the two brocade halves meet at x 0, and the
        // braids on the next line cover its slanting sides.
        Quilted("M-19 76H19L8 124H-8Z", livery.Accent);
        sketch.BothSides(() => Galloon("M19 77L8 124"));
        Pearls("M-30 54C-25 79 25 79 30 54", 2, Inks.Paper);
        // The braid's lowest point is 0.25 * 56 + 0.75 * 86 = 78.5, close to the top of the panel
        // at y 76 and of the brocade at y 79, so it trims both.
        Galloon("M-34 56C-28 86 28 86 34 56");
        Pearls("M-11 41C-8 53 8 53 12 40", 1.4f, Inks.Paper);
        // Hangs from the short necklace: the string dips to about y 50, and a jewel of radius 3 at
        // y 54.5 begins at 51.5.
        Jewel(0, 54.5f, 3, livery.Robe);
        Medallion(0, 85, 10.5f);
    }

    private void CollaredDoublet()
    {
        Doublet();
        sketch.BothSides(() =>
        {
            Pearls("M33 46C28 56 20 61 11 62", 2, Inks.Paper);
            sketch.Outlined("M0 42C7 40 13 36 15 30C20 37 27 42 33 45C28 55 20 60 10 61Z", Inks.Paper, 0.85f);
            sketch.Stroke("M28 46C24 52 19 56 12 57L5 45", Inks.Gold, 0.9f);
        });
    }

    private void RuffedDoublet()
    {
        Doublet();
        // The ellipse's front edge is at y 42 and the curve of folds dips to 0.25 * 33 + 0.75 * 47
        // = 43.5, so the twelve folds sit on the front rim.
        sketch.Outlined(Shape.Ellipse(0, 32, 29, 10), Inks.Paper, 0.8f);
        sketch.Along("M-28 33C-20 47 20 47 28 33", 12, _ =>
        {
            sketch.Outlined(Shape.Ellipse(0, 0, 2.9f, 5.6f), Inks.Paper, 0.7f);
            sketch.Stroke("M0-2.4V2.4", Inks.Steel, 1);
        });
    }

    private void HoodedDoublet()
    {
        Doublet();
        // Painted before the hood, whose lower edge reaches y 67.5 while this chain dips to 66.5,
        // so in the middle only the lower part of the links shows.
        sketch.Along("M-39 56C-24 70 24 70 39 56", 8, _ => sketch.Outlined("M-6-2V2Q-5 7 0 10Q5 7 6 2V-2L0-6Z", Inks.Gold, 0.8f));
        sketch.Outlined("M-17 32C-24 42-38 45-46 51C-28 73 28 73 46 51C38 45 24 42 17 32Z", livery.Accent.Lighter(0.06f));
        sketch.Combed(
            "M-16 28C-10 42 10 42 17 26", "M-16 28C-46 56 46 58 17 26", livery.Accent.Lighter(0.14f), 2, _ => (livery.Accent, 1));
    }

    private void Doublet()
    {
        sketch.Outlined("M-12 22V46H13V12Z", sitter.Skin.Mix(SkinShade, 0.7f), 0.9f);
        sketch.BothSides(() => sketch.Outlined("M44 80H69C73 96 74 110 75 124H42Z", livery.Accent.Darker(0.1f)));
        // The two halves of the body are mirror images in different stuffs, so they are painted
        // separately and not through BothSides. They meet at x 0, where the braid covers the seam.
        Brocade("M0 41H-16C-26 46-36 48-44 53C-48 84-44 104-42 124H0Z");
        Quilted("M0 41H16C26 46 36 48 44 53C48 84 44 104 42 124H0Z", livery.Accent);
        Galloon("M0 46V124");
        sketch.BothSides(() =>
        {
            // The puff reaches down to y 96 and so covers the top of the sleeve, which was painted
            // earlier from y 80.
            Puff("M42 52C47 66 47 84 46 96", "M42 52C64 53 79 74 70 95");
            Galloon("M46 97Q58 102 70 96");
            Galloon("M41 52C46 66 46 84 45 96");
        });
        Pearls("M-27 50C-24 94 24 94 27 50", 1.7f, Inks.Gold);
        Medallion(0, 92, 11);
    }
}
