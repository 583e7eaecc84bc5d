namespace Fennickard.Content;

/// <summary>The level banks that are built into the program, each a text file of one deal a line.</summary>
public static class LevelFiles
{
    public const string OneSuitEasy = "one-suit-easy";
    public const string OneSuitMedium = "one-suit-medium";
    public const string TwoSuitEasy = "two-suit-easy";

    public static LevelBanks Banks { get; } = new(Read(OneSuitEasy), Read(OneSuitMedium), Read(TwoSuitEasy));

    public static LevelBankCompressed Read(string name)
    {
        using var reader = new StreamReader(typeof(LevelFiles).Assembly.GetManifestResourceStream($"{name}.txt") ?? Stream.Null);
        string[] deals = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return new LevelBankCompressed(deals);
    }
}
