namespace BrenmoorSpider;

/// <summary>A tune that a deal can get.</summary>
/// <param name="melodyWorld">Its world in the melody tables, counted from 1.</param>
/// <param name="pattern">Its row in that world.</param>
/// <param name="jumpPattern">How many rows further on a jump at the row's end leads.</param>
/// <param name="cardMoveCurve">The pace of a card that moves by itself to this tune.</param>
public sealed record Melody(int melodyWorld, int pattern, int jumpPattern, Curve cardMoveCurve);

public sealed record MelodyBank(IReadOnlyList<Melody> MelodyList);

/// <summary>The tunes of one key and character.</summary>
/// <param name="Rows">Each tune as tokens such as "6E" or "3CSharp".</param>
/// <param name="Chords">For each of those notes three tokens, of which the last may be <see cref="NotePlayer.NoNote"/>.</param>
public sealed record MelodyWorld(string[][] Rows, string[][][] Chords);
