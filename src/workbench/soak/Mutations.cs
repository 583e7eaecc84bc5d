namespace Fennickard.Workbench;

/// <summary>Damages a stored file in seeded ways, and checks that the game starts to a sound table every time.</summary>
public static class Mutations
{
    public static readonly string[] FileNames = ["Data.dat", "preferences.json", StepJournal.Name];

    private static readonly byte[][] Splices =
    [
        [0xFF, 0xFF, 0xFF, 0x7F], [0xFF, 0xFF, 0xFF, 0xFF], [0, 0, 0, 0x80], [0, 0, 0, 0], [1], [13], [103],
        [.. "2147483647"u8], [.. "-2147483648"u8], [.. "-1"u8], [.. "1e99"u8], [.. "\"\""u8], [.. "null"u8], [.. "[["u8],
    ];

    /// <param name="keep">Where the files of a mutation that breaks the game are copied, in a folder named after it.</param>
    /// <exception cref="StepException">The game broke; the message has the seed and the mutation's number.</exception>
    public static void Try(string fileName, int count, int seed, string? keep = null)
    {
        var random = new Random(seed);
        var files = FilesOfAGameInProgress();
        for (int number = 1; number <= count; number++)
        {
            using var folder = new ScratchFolder();
            // The journal stands in the folder only when it is the file damaged: whole, it would replace the others.
            var damaged = files.Where(file => file.Key != StepJournal.Name || fileName == StepJournal.Name).ToDictionary(
                file => file.Key, file => file.Key == fileName ? Mutate(file.Key, file.Value, random) : file.Value);
            Write(folder.Path, damaged);

            try
            {
                StartAndPlay(folder.Path);
            }
            catch (Exception failure)
            {
                // The game has saved over its folder by now.
                if (keep is not null)
                    Write(Directory.CreateDirectory(Path.Combine(keep, $"seed-{seed}-mutation-{number}")).FullName, damaged);
                throw new StepException($"Mutation {number} of {fileName} with seed {seed}: {failure}");
            }
        }
    }

    /// <summary>
    /// The table and the preferences of a game with a completed run in its undo list, and the journal of the move after
    /// it, as a kill just after the journal's rename leaves it.
    /// </summary>
    public static Dictionary<string, byte[]> FilesOfAGameInProgress()
    {
        using var folder = new ScratchFolder();
        string[] stored = ["Data.dat", "preferences.json"];
        Dictionary<string, byte[]> files;
        using (var run = new GameRun(new RunOptions(folder.Path)))
        {
            var player = new Player(run);
            player.ReachTable();
            while (run.Table.moveList is not [.., { gatherMove: true }, _])
                player.FollowHint();
            run.Host.Preferences.Commit();
            files = stored.ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(folder.Path, name)));
            player.FollowHint();
        }

        var next = stored.Select(name => KeyValuePair.Create(name, File.ReadAllBytes(Path.Combine(folder.Path, name))));
        files[StepJournal.Name] = StepJournal.Encode([.. next]);
        return files;
    }

    private static void StartAndPlay(string folder)
    {
        using var run = new GameRun(new RunOptions(folder));
        var player = new Player(run);
        player.ReachTable();

        // Undo is what trusts the file most.
        for (int undone = 0; undone < 3 && run.Game.IsState_Playing(); undone++)
        {
            Invariants.CheckEveryFrame(run);
            Invariants.CheckAtRest(run);
            player.Undo();
        }

        Invariants.CheckAtRest(run);
    }

    private static void Write(string folder, Dictionary<string, byte[]> files)
    {
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }

    /// <summary>
    /// Half the damage to a journal is done to a file inside it, which is then signed again: a journal that checks whole
    /// and carries a damaged file. The rest fails the checksum.
    /// </summary>
    private static byte[] Mutate(string name, byte[] original, Random random)
    {
        if (name != StepJournal.Name || random.Next(2) == 0 || StepJournal.Decode(original) is not { } inside)
            return Mutate(original, random);

        string damaged = inside.Keys.ElementAt(random.Next(inside.Count));
        inside[damaged] = Mutate(inside[damaged], random);
        return StepJournal.Encode(inside);
    }

    private static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = original.ToList();
        for (int edits = random.Next(1, 4); edits > 0 && bytes.Count > 0; edits--)
        {
            int at = random.Next(bytes.Count);
            byte[] splice = Splices[random.Next(Splices.Length)];
            switch (random.Next(8))
            {
                case 0:
                    bytes.RemoveRange(at, random.Next(2) == 0 ? bytes.Count - at : 1);
                    break;
                case 1:
                    bytes.InsertRange(at, splice);
                    break;
                case 2 or 3:
                    bytes.RemoveRange(at, Math.Min(splice.Length, bytes.Count - at));
                    bytes.InsertRange(at, splice);
                    break;
                case 4 when bytes.FindIndex(at, value => char.IsAsciiDigit((char)value)) is >= 0 and var digit:
                    // A changed number keeps the file well-formed, and so gets further into the game.
                    bytes.InsertRange(digit, Pick(random, "-", "9", "9999999", "214748364").Select(letter => (byte)letter));
                    break;
                default:
                    bytes[at] ^= (byte)(1 << random.Next(random.Next(2) == 0 ? 2 : 8));
                    break;
            }
        }

        return [.. bytes];
    }

    private static string Pick(Random random, params string[] choices) => choices[random.Next(choices.Length)];
}
