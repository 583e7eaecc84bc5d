/*
 * Holds the songbook's melodies and chords to a table of expected shapes and to rules of harmony.
 * Worlds are numbered from 1 in the melody list and in the test data but indexed from 0 in
 * Songbook.Worlds, hence the steps of one between them; rows count from 0 in both. An "X" in a
 * chord stands for no note, and Sounding drops it before pitches are parsed.
 */
using Fennickard.Content;

namespace Fennickard.Tests;

public sealed class SongbookTests
{
    /// <summary>
    /// One entry for each world, in order: the length of each row, and how many of the world's
    /// chords have an "X" in third place.
    /// </summary>
    private static readonly (int[] RowLengths, int TwoNoteChords)[] Shapes =
    [
        ([7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 6, 7], 15),
        ([6, 6, 6, 6, 6], 17),
        ([6, 6, 6, 6, 6, 6], 18),
        ([7, 7, 7, 7, 6, 7], 25),
        ([6, 6, 6, 6, 6, 6, 6, 6], 34),
        ([7, 7, 8, 7, 7, 8], 22),
        ([6, 6, 6, 6, 6], 13),
        ([8, 8, 8, 8, 8, 8], 16),
        ([10, 11, 10, 10, 11], 25),
        ([12, 12, 12, 12, 12, 12, 12], 84),
        ([8, 8, 8, 8, 8, 7], 13),
        ([12, 8, 8, 12, 8, 8, 12, 12], 2),
        ([16, 16, 16, 16, 16, 16, 8], 60),
        ([19, 19, 18, 18, 19, 18], 39),
        ([19, 19, 19, 16, 16], 22),
        ([11, 11, 11, 11, 6, 6, 6], 2),
        ([12, 12, 12, 12, 12, 12, 12], 47),
        ([26, 26, 24, 24, 24], 106),
        ([26, 26, 26, 30, 30], 81),
        ([30, 30, 29, 30], 69),
        ([35, 35, 22, 16], 90),
        ([39, 39, 38, 38], 7),
        ([30, 42, 30, 29, 41], 53),
        ([48, 48, 48, 16], 28),
    ];

    [Fact]
    public void TheWorldsKeepTheirShapeAndEveryRowCanBeDrawn()
    {
        Assert.Equal(Shapes.Length, Songbook.Worlds.Count);
        Assert.All(Songbook.Worlds, (world, i) =>
        {
            Assert.Equal(Shapes[i].RowLengths, world.Rows.Select(row => row.Length));
            Assert.Equal(Shapes[i].RowLengths, world.Chords.Select(row => row.Length));
            // A chord such as 3C 3G X is counted, and 3C 4E 3G is not.
            Assert.Equal(Shapes[i].TwoNoteChords, world.Chords.SelectMany(row => row).Count(chord => chord is [_, _, "X"]));
        });
        // The list must name each row once, world by world: the first world's 15 rows give (1, 0)
        // to (1, 14), and (2, 0) follows.
        Assert.Equal(
            Shapes.SelectMany((shape, i) => shape.RowLengths.Select((_, row) => (i + 1, row))),
            Songbook.Melodies.MelodyList.Select(melody => (melody.melodyWorld, melody.pattern)));
    }

    [Fact]
    public void EachWorldStaysInOneKeyWithinTheInstrumentsRange()
    {
        Assert.All(Songbook.Worlds, world =>
        {
            string[][] chords = [.. world.Chords.SelectMany(row => row)];
            Pitch[] pitches = [.. world.Rows.Concat(chords).SelectMany(Sounding)];

            // Only the third place may be empty, so a chord has at least two notes.
            Assert.All(chords, chord => Assert.True(chord is [not "X", not "X", _]));
            Assert.All(pitches, pitch => Assert.InRange(pitch.Height, 0, 1));
            // Names leave out the octave, so 3C and 4C count once. More than seven names would not
            // fit one major or minor scale.
            Assert.InRange(pitches.DistinctBy(pitch => pitch.Name).Count(), 5, 7);
        });
    }

    [Fact]
    public void AnArrangedChordMakesAMajorOrMinorTriadWithItsNote()
    {
        (int, int)[] speltOut = [(1, 0), (1, 13), (3, 0)];
        var tunes = Songbook.Melodies.MelodyList.Select(tune => (tune.melodyWorld, tune.pattern));
        // The tunes left out don't keep to the rule: in row 13 of world 1, 4A over 3C 3F 4C gives
        // the intervals 0, 5, 9.
        foreach (var (world, row) in tunes.Except(speltOut))
        {
            // Zip stops at the shorter row without complaint; that notes and chords are equally
            // many is checked by the shape test.
            foreach (var (note, chord) in Songbook.Worlds[world - 1].Rows[row].Zip(Songbook.Worlds[world - 1].Chords[row]))
            {
                var root = Pitch.Parse(chord[0]).Name;
                var names = Sounding([note, .. chord]).Select(pitch => pitch.Name).Distinct();
                // Semitones above the chord's first note, within one octave. Adding 12 keeps the
                // remainder from being negative: C over a root of F is -5, which becomes 7.
                int[] intervals = [.. names.Select(name => (name - root + 12) % 12).Order()];
                // The fifth may be missing, but the third must be there, minor at 3 or major at 4.
                Assert.True(intervals is [0, 3 or 4] or [0, 3 or 4, 7], $"World {world}: {note} over {string.Join(' ', chord)}");
            }
        }
    }

    [Theory]
    [InlineData(1, 13, "4E 3C 3G X, 4C 3F 3A X, 4G 3E 3B X, 4F 3D 3A X, 4A 3C 3F 4C, 4D 3D 3G 3B")]
    [InlineData(1, 7, "4G 3C 4E 3G, 5C 3C 4E X, 5E 3C 4E 3G, 5D 3G 3B 4D, 5G 3G 3B 4D, 5F 3F 3A 4C, 5E 3C 4E 3G")]
    public void BothNotationsAreRead(int world, int row, string expected)
    {
        var (rows, chords) = Songbook.Worlds[world - 1];
        var beats = rows[row].Zip(chords[row], (note, chord) => string.Join(' ', [note, .. chord]));

        Assert.Equal(expected, string.Join(", ", beats));
    }

    private static IEnumerable<Pitch> Sounding(string[] tokens) => tokens.Where(token => token != "X").Select(Pitch.Parse);
}
