/*
 * Builds eighteen plain backs, each painted by filling an outline inset by 4 units.
 */
namespace Fennickard.Content;

internal sealed record CardBack(string Name, Color Ground)
{
    public static readonly CardBack[] Designs = [.. Enumerable.Range(0, 18).Select(i => new CardBack($"Plain {i}", 0x8E1B2C))];

    public void Paint(Sketch sketch) => sketch.Fill(CardArt.Outline(sketch, inset: 4), Ground);
}
