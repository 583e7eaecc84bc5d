/*
 * Draws the court figures' hats and helmet, using the portrait's sketch and livery. Each method
 * works from back to front: the plume, then the body of the hat, then the brim or band that hides
 * the lower edge, then any brooch. Plume and Brooch are the shared pieces, and coordinates put the
 * brow near y = 0 with the hat rising into negative y.
 */
namespace Fennickard.Content;

internal sealed partial class Portrait
{
    private void Helmet()
    {
        Plume("M4-28C10-45 44-46 52-14", "M4-28C18-32 38-32 52-14", livery.Accent);
        sketch.Outlined("M-18-18C-14-42 18-42 22-16Z", CrownGold);
        // Bowl and brim share this ink, so their light and dark bands line up.
        var steel = Ink.Linear(-26, 0, 30, 0, Inks.Steel, Inks.Paper, Inks.Steel, Inks.Steel.Darker(0.3f));
        sketch.Outlined("M-26 2C-28-36 28-36 28 2Z", steel);
        sketch.Stroke("M-3-26Q-8-16-8-2", Inks.Steel.Darker(0.3f), 0.8f);
        Galloon("M-25-3Q0-8 27-3");
        sketch.Outlined("M-40-6Q-30 1-22-1Q0-5 24-1Q34 2 43-3Q38 10 24 7Q0 1-22 6Q-34 7-40-6Z", steel);
    }

    private void Beret()
    {
        Plume("M14-8C8-44 44-50 58-20", "M14-8C26-24 42-30 58-20", Inks.Paper);
        sketch.Combed("M-24 0C-48-4-42-24-8-27", "M26 0C44-8 30-28-8-27", livery.Robe, 5, _ => (livery.Robe.Darker(0.35f), 0.9f));
        sketch.Outlined("M-26-3Q0-9 28-3V4Q0-2-25 4Z", livery.Accent);
        sketch.Beads(Shape.Path("M-22-0.3Q0-5.5 24-0.3"), 1.3f, 5, Inks.Gold);
        Brooch(19, -7);
    }

    private void HuntingCap()
    {
        Plume("M12-6C14-28 32-38 56-38", "M12-6C32-12 48-22 56-38", Inks.Gold);
        sketch.Outlined(
            "M-30 0C-18-16-2-32 12-31C22-28 28-12 29 2Z", Ink.Linear(0, -30, 20, 0, livery.Robe.Lighter(0.15f), livery.Robe));
        sketch.Outlined("M-39 5C-20-2 8-6 34-18C35-8 33 2 29 8C8 1-20 2-39 5Z", livery.Accent);
        // The cord repeats the curve of the brim's upper edge, so reshape the two together.
        sketch.Cord("M-38 4.5C-20-2 8-6 34-18", Inks.Gold, 1.5f);
        Brooch(22, -4);
    }

    private void Toque()
    {
        Plume("M-8-10C-10-40 28-50 50-26", "M-8-10C4-26 26-32 50-26", Inks.Paper);
        sketch.Combed("M-24 0C-32-12-32-24-20-26", "M27 0C36-12 32-26 16-26", livery.Accent, 6, _ => (Inks.Gold, 0.9f));
        sketch.Outlined("M-27-6Q0-12 30-6C34-3 33 4 29 5Q0-1-26 5C-31 4-31-3-27-6Z", livery.Robe);
        Pearls("M-26-0.5Q0-6.5 29-0.5", 1.4f, Inks.GoldLight);
        Brooch(-8, -7);
    }

    /// <summary>
    /// Both edges must start at the same point and end at the same tip. The barbs go along the
    /// upper edge first, and the combed body then covers their roots.
    /// </summary>
    private void Plume(string upper, string lower, Color color)
    {
        const int Barbs = 14;
        sketch.Along(upper, Barbs, i =>
        {
            // The last barb is left out because it would stick out beyond the tip.
            if (i < Barbs - 1)
                sketch.Outlined("M-4 1Q-1-4 7-3Q5 0 3 2", color, 0.6f);
        });
        sketch.Combed(upper, lower, color, 3, i => (color.Darker(i == 2 ? 0.4f : 0.14f), 0.7f));
    }

    private void Brooch(float x, float y)
    {
        sketch.Outlined(Shape.Star(x, y, 6.5f, 4.6f, 8), Inks.Gold, 0.7f);
        Jewel(x, y, 2.8f, livery.Robe);
    }
}
