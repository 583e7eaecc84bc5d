namespace Fennickard.Content;

/// <summary>A note of equal temperament, counted in semitones from the C of octave 0.</summary>
public readonly record struct Pitch(int Semitones)
{
    public const int PerOctave = 12;

    private const int ConcertA = 4 * PerOctave + (int)NoteName.A;
    private const float ConcertAFrequency = 440;

    public static readonly Pitch Lowest = Parse("3C");
    public static readonly Pitch Highest = Parse("7CSharp");

    public int Octave => Semitones / PerOctave;

    public NoteName Name => (NoteName)(Semitones % PerOctave);

    /// <summary>In hertz.</summary>
    public float Frequency => ConcertAFrequency * MathF.Pow(2, (float)(Semitones - ConcertA) / PerOctave);

    /// <summary>From 0 at the instruments' lowest note to 1 at their highest.</summary>
    public float Height => (float)(Semitones - Lowest.Semitones) / (Highest.Semitones - Lowest.Semitones);

    public static Pitch operator +(Pitch pitch, int semitones) => new(pitch.Semitones + semitones);

    /// <summary>Reads a token of the melody tables, such as "4CSharp".</summary>
    public static Pitch Parse(string token) => new((token[0] - '0') * PerOctave + (int)Enum.Parse<NoteName>(token.AsSpan(1)));

    public override string ToString() => $"{Octave}{Name}";
}
