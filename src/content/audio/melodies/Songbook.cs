namespace Fennickard.Content;

/// <summary>
/// The game's music, written as <see cref="MusicSheet"/> describes. The player's moves give a tune its rhythm, and a deal
/// goes round one row for as long as it lasts, so every row leads back into its own beginning.
/// </summary>
public static partial class Songbook
{
    private const float CardMoveTime = 0.2f;

    /// <summary>World 1 comes first.</summary>
    public static IReadOnlyList<MelodyWorld> Worlds { get; } = Arrange(
        Morning, Lullaby, DeepWater, Meadow, Mist, Harbour, Lanterns, MusicBox,
        Heather, OpenSky, Hearth, Chorale, Brook, Wayfarer, Waltz, Embers,
        Carousel, Snowfall, Highlands, Orchard, Starlight, Minuet, Ballad, Homecoming);

    /// <summary>Every row of every world.</summary>
    public static MelodyBank Melodies { get; } = new([.. Worlds.SelectMany((world, i) =>
        world.Rows.Select((_, row) => new Melody(i + 1, row, jumpPattern: 1, Curve.EaseInOut(CardMoveTime))))]);

    private static MelodyWorld[] Arrange(params MusicSheet[] sheets) => Array.ConvertAll(sheets, sheet => sheet.Arrange());
}
