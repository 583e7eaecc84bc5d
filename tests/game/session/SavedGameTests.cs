using System.Text.Json.Nodes;
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class SavedGameTests : GameTest
{
    private string SavePath => Path.Combine(DataFolder, "Data.dat");

    [Fact]
    public void AReturningPlayerFindsTheGameAsTheyLeftIt()
    {
        Start(SuitsMode.TwoSuits);
        string dealt = Run.Describe();
        while (!Table.moveList.Exists(move => move.gatherMove))
            Player.FollowHint();
        var left = (Run.Describe(), Table.score, Table.moveCount, Table.time);

        Launch();
        Run.WaitForRest();
        Assert.Equal(left, (Run.Describe(), Table.score, Table.moveCount, Table.time));

        Player.ReachTable();
        while (Table.moveList.Count > 0)
            Player.Undo();
        Assert.Equal(dealt, Run.Describe());

        Player.Stock();
        Player.Press("menu");
        Player.Press("menu-replay");
        Assert.Equal(dealt, Run.Describe());
    }

    // Writing and reading share their names and codes, so no round trip would notice a change to them.
    [Fact]
    public void TheFileKeepsItsNamesItsOrderAndItsCodes()
    {
        Start();
        Run.Arrange(["#KS 4S", "5S", "KS", "KS", "KS", "9S", "9S", "9S", "9S", "3S"], foundations: 4);
        int moved = Table.Piles[Pile.Game1][1].ID;
        Player.Drag(1, 2, 2);
        Quit();

        var record = Nrbf.Read(File.ReadAllBytes(SavePath));
        string[] names =
        [
            "cardsIDs",
            .. Enumerable.Range(1, 10).SelectMany(n => new[] { $"game{n}CardIDs", $"game{n}CardIsFronts" }),
            .. Enumerable.Range(1, 5).Select(n => $"topDeck{n}CardsIDs"),
            .. Enumerable.Range(1, 8).Select(n => $"topA{n}CardsIDs"),
            "score", "time", "moveCount", "movedCardIDs", "fromLists", "toLists", "hasSetFront", "deckMove", "gatherMove",
            "cardsIsDoneDailyChallenge_Easy", "cardsIsDoneDailyChallenge_Medium", "cardsIsDoneDailyChallenge_Hard",
            "isDone_DailyChallenge_OnLose",
        ];
        Assert.Equal(names, record.Members.Select(member => member.Key));
        Assert.Equal((moved, moved, 1, 2), (Last("game2CardIDs"), Last("movedCardIDs"), Last("fromLists"), Last("toLists")));

        int Last(string member) => record.Get<List<int>>(member)[^1];
    }

    [Theory]
    [MemberData(nameof(Interruption.Names), MemberType = typeof(Interruption))]
    public void ASaveInAnyFrameRestoresTheTableBeforeOrAfterTheStep(string name)
    {
        Start();
        var interruption = Interruption.All[name];
        string before = "";
        string after = (interruption with { Start = player => { before = Run.Describe(); interruption.Start(player); } })
            .Play(Player, int.MaxValue, () => { }).Table;

        // A won game is over: whichever save it left, the next start deals afresh.
        bool isOver = !GameData.GameIsRunning;

        var saves = new List<byte[]>();
        for (interruption.PlayUntil(Player, 0); !Run.IsAtRest; Run.Step())
        {
            Run.Scene.SetFocus(false);
            Run.Scene.SetFocus(true);
            saves.Add(File.ReadAllBytes(SavePath));
        }

        Assert.NotEmpty(saves);
        foreach (byte[] save in saves.DistinctBy(bytes => Convert.ToHexString(bytes)))
        {
            Quit();
            File.WriteAllBytes(SavePath, save);
            Start();

            if (isOver)
                Assert.Equal((0, 54), (Table.moveCount, Piles.Columns.Sum(column => Table.Piles[column].Count)));
            else
            {
                Assert.Contains(Run.Describe(), new[] { before, after });
                Assert.Equal(GameSave.FromBytes(save).Moves, Table.GetCurrentGameSaveData().Moves);
            }

            Invariants.CheckAtRest(Run);
        }
    }

    /// <summary>What stands in place of the saved game: damaged bytes, something that is no file, or a link.</summary>
    public static TheoryData<string> UnreadableSaves =>
        ["cut in half", "damaged", "empty", "fifo", "directory", "dangling link", "link to /dev/zero", "link to /dev/full"];

    /// <summary>
    /// A saved game that can't be read is moved aside as it stands, never followed or opened, so that the next deal's
    /// file takes nothing of it; and the player is told that a new game was dealt, until they close the message.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableSaves))]
    public void ASavedGameThatCannotBeReadIsKeptAsideAndTheNewDealIsTold(string damage)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "This needs FIFOs and the devices of Linux.");
        Start();
        Player.FollowHint();
        Run.Scene.SetFocus(false);
        Quit();
        byte[] saved = File.ReadAllBytes(SavePath);
        File.Delete(SavePath);
        switch (damage)
        {
            case "cut in half":
                File.WriteAllBytes(SavePath, saved[..(saved.Length / 2)]);
                break;
            case "damaged":
                saved.AsSpan(saved.Length / 4, saved.Length / 2).Fill(0x5A);
                File.WriteAllBytes(SavePath, saved);
                break;
            case "empty":
                File.WriteAllBytes(SavePath, []);
                break;
            case "fifo":
                using (var made = new ChildProcess(["mkfifo", SavePath]))
                    Assert.Equal(0, made.WaitForExit());
                break;
            case "directory":
                Directory.CreateDirectory(SavePath);
                break;
            case "dangling link":
                File.CreateSymbolicLink(SavePath, Path.Combine(DataFolder, "gone"));
                break;
            default:
                File.CreateSymbolicLink(SavePath, damage["link to ".Length..]);
                break;
        }

        string before = Describe(SavePath);
        Start();

        Assert.Equal(before, Describe(SavePath + ".damaged-1"));
        Assert.True(GameData.GameIsRunning && Table.moveCount == 0);
        var message = UI.Panel(UIAnimationController.PanelName.PromotionLow).Node.Tree().OfType<Label>();
        Assert.Contains(LocalizationManager.SAVED_GAME_LOST_TXT, message.Select(label => label.Text));
        Run.Wait(10);
        Assert.True(UI.IsOpen(UIAnimationController.PanelName.PromotionLow));

        Player.PressKey(Key.Back);
        Run.WaitForRest();
        Assert.False(UI.IsActive(UIAnimationController.PanelName.PromotionLow));

        // The next deal's file is a game of its own, which the next start continues without a word.
        Player.FollowHint();
        string left = Run.Describe();
        Start();
        Assert.Equal((left, before), (Run.Describe(), Describe(SavePath + ".damaged-1")));
        Assert.False(UI.IsActive(UIAnimationController.PanelName.PromotionLow));
    }

    /// <summary>The kind of thing at a path, links not followed, and for a link where it leads, or for a file its bytes.</summary>
    private static string Describe(string path)
    {
        using var stat = new ChildProcess(["stat", "--format=%F", path]);
        Assert.Equal(0, stat.WaitForExit());
        return string.Concat(stat.Output) switch
        {
            "symbolic link" => $"link to {new FileInfo(path).LinkTarget}",
            "regular file" or "regular empty file" => Convert.ToHexString(File.ReadAllBytes(path)),
            var kind => kind,
        };
    }

    /// <summary>A whole table in the file was left by an earlier session, whatever became of the preferences.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"SNQVR\": 4")]
    public void WithBothPreferenceFilesDamagedTheSavedGameIsContinued(string damaged)
    {
        Start();
        Player.FollowHint();
        Player.FollowHint();
        Run.Scene.SetFocus(false);
        var left = (Run.Describe(), Table.score, Table.moveCount);
        Quit();
        foreach (string name in new[] { "preferences.json", "preferences.json.bak" })
            File.WriteAllText(Path.Combine(DataFolder, name), damaged);

        Launch();
        Run.WaitForRest();

        Assert.False(UI.IsActive(UIAnimationController.PanelName.Tutorial));
        Assert.Equal(left, (Run.Describe(), Table.score, Table.moveCount));
        Assert.Equal((2, false, true), (GameData.SessionNumber, GameData.FirstGame, GameData.GameIsRunning));
    }

    /// <summary>
    /// The suits follow from the cards: a deal from a bank is of the bank's mode, a shuffled one of four suits, unless its
    /// completed runs say otherwise. A shuffled one-suit deal is laid out here, with a run of cards from two sets of four.
    /// </summary>
    [Theory]
    [InlineData(SuitsMode.OneSuit, false)]
    [InlineData(SuitsMode.TwoSuits, false)]
    [InlineData(SuitsMode.FourSuits, false)]
    [InlineData(SuitsMode.OneSuit, true)]
    public void WithBothPreferenceFilesGoneTheSavedGameComesBackInItsOwnSuits(SuitsMode suits, bool isShuffled)
    {
        Start(suits);
        if (isShuffled)
            Run.Arrange(["KS-2S", "KS-2S", "AS", "9S"], foundations: 1);
        Player.FollowHint();
        Run.Scene.SetFocus(false);
        var left = (Run.Describe(), Table.score, Table.moveCount);
        Quit();
        foreach (string name in new[] { "preferences.json", "preferences.json.bak" })
            File.Delete(Path.Combine(DataFolder, name));

        Launch();
        Run.WaitForRest();

        Assert.Equal(left, (Run.Describe(), Table.score, Table.moveCount));
        Assert.Equal((suits, suits), (GameData.SuitsMode, GameData.PrevSuitsMode));
    }

    [Fact]
    public void ACrashNeverBringsBackTheGameBefore()
    {
        using var disk = new HeldDisk();
        StartWithAMoveSaved(disk);
        Player.Press("menu");
        disk.Forget();
        Player.Press("menu-four-suits");
        disk.AwaitLanding("Data.dat", "preferences.json");
        string dealt = Run.Describe();

        using var afterCrash = new ScratchFolder();
        foreach (string name in new[] { "Data.dat", "preferences.json" })
            File.Copy(Path.Combine(DataFolder, name), Path.Combine(afterCrash.Path, name));
        Options = Options with { DataFolder = afterCrash.Path };
        Start();

        Assert.Equal(dealt, Run.Describe());
        Quit();
    }

    /// <summary>The deal commits by the rename of its journal: a crash before it finds the game before, and after it the deal.</summary>
    [Fact]
    public void ANewDealIsOnTheDiskFromTheRenameOfItsJournal()
    {
        using var disk = new HeldDisk();
        StartWithAMoveSaved(disk);
        string before = Run.Describe();

        // The deal plays on while the disk holds its files back, and then takes them one at a time.
        disk.Hold();
        Table.NewGame(replay: false);
        Run.WaitForRest();
        string dealt = Run.Describe();
        List<ScratchFolder> crashes = [LeftByACrash()];
        foreach (string file in new[] { "step.journal", "Data.dat", "preferences.json" })
        {
            disk.LetThrough(file);
            crashes.Add(LeftByACrash());
        }

        disk.Release();
        List<string> restored = [];
        foreach (var crash in crashes)
        {
            Options = new RunOptions(crash.Path);
            Start();
            restored.Add(Run.Describe());
        }

        Quit();
        crashes.ForEach(crash => crash.Dispose());
        Assert.Equal([before, dealt, dealt, dealt], restored);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("quit")]
    public void LosingFocusAndQuittingLeaveEverythingOnTheDisk(string leaving)
    {
        using var disk = new HeldDisk();
        Options = Options with { DiskWrite = disk.Write };
        Start();
        disk.Hold();
        Table.NewGame(replay: false);
        Run.WaitForRest();
        Player.FollowHint();
        var left = (Convert.ToHexString(Table.GetCurrentGameSaveData().ToBytes()), GameData.MoveCountTotal);

        // Quitting loses focus first, and the disk lets go only once the game waits for it there, before anything of it goes.
        var root = Run.Scene.Root;
        Action leave = leaving == "quit" ? Quit : () => Run.Scene.SetFocus(false);
        Assert.True(disk.LetGoOnceWaitedFor(leave, isStaying: () => !root.IsDestroyed), "The game left without waiting.");

        Assert.Equal(left, (Convert.ToHexString(File.ReadAllBytes(SavePath)), StoredMoveCount()));
    }

    /// <summary>
    /// A table that the disk refuses costs the preferences nothing: they land, and a commit says false while the table
    /// waits for its retry. A start meanwhile takes the table from the journal, and the retry lands it.
    /// </summary>
    [Fact]
    public void ASaveThatCannotBeWrittenIsLoggedOnceAndTakenFromTheJournalUntilItsRetryLands()
    {
        Start();
        Run.Scene.SetFocus(false);
        Run.Scene.SetFocus(true);
        byte[] before = File.ReadAllBytes(SavePath);

        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        Player.FollowHint();
        Player.FollowHint();
        Assert.False(Run.Host.Preferences.Commit());
        byte[] after = Table.GetCurrentGameSaveData().ToBytes();
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        Assert.Equal(GameData.MoveCountTotal, StoredMoveCount());
        using (var crash = LeftByACrash())
        using (var start = new PreferenceStore(crash.Path, new Log((_, _) => { })))
            Assert.Equal(after, start.Read(Path.Combine(crash.Path, "Data.dat"), int.MaxValue));

        obstacle.Delete();
        Assert.True(Run.Host.Preferences.Commit());
        Assert.Equal(after, File.ReadAllBytes(SavePath));
        Assert.False(File.Exists(Path.Combine(DataFolder, "step.journal")));
        Assert.Single(Run.Host.LogLines, line => line.StartsWith("Exception in SaveTempData() - SaveLoadController: "));
    }

    /// <summary>
    /// Either file refused for several steps costs the other nothing, and once the disk takes it again the folder holds only
    /// the game's own files, with the table and the counters of the last step.
    /// </summary>
    [Theory]
    [InlineData("Data.dat")]
    [InlineData("preferences.json")]
    public void AFileRefusedForSeveralStepsCostsNoOtherAndLandsWhenTaken(string refused)
    {
        Start();
        Run.Scene.SetFocus(false);
        Run.Scene.SetFocus(true);
        byte[] tableBefore = File.ReadAllBytes(SavePath);
        int movesBefore = StoredMoveCount();

        var obstacle = Directory.CreateDirectory(Path.Combine(DataFolder, refused + ".new"));
        for (int step = 0; step < 3; step++)
        {
            Player.FollowHint();
            Assert.False(Run.Host.Preferences.Commit());
        }

        bool isTableRefused = refused == "Data.dat";
        byte[] tableAfter = Table.GetCurrentGameSaveData().ToBytes();
        Assert.Equal(isTableRefused ? tableBefore : tableAfter, File.ReadAllBytes(SavePath));
        Assert.Equal(isTableRefused ? GameData.MoveCountTotal : movesBefore, StoredMoveCount());
        using (var crash = LeftByACrash())
        using (var start = new PreferenceStore(crash.Path, new Log((_, _) => { })))
        {
            Assert.Equal(tableAfter, start.Read(Path.Combine(crash.Path, "Data.dat"), int.MaxValue));
            Assert.Equal(GameData.MoveCountTotal, start.GetInt("MCOVEUOTALNT"));
        }

        obstacle.Delete();
        Assert.True(Run.Host.Preferences.Commit());
        Assert.Equal(Table.GetCurrentGameSaveData().ToBytes(), File.ReadAllBytes(SavePath));
        Assert.Equal(GameData.MoveCountTotal, StoredMoveCount());
        Assert.Equal(["Data.dat", "preferences.json", "preferences.json.bak"], StepFilesLeft());
    }

    [Fact]
    public void AFaultInWritingTheSaveIsReportedOnceAndPlayAndSavingGoOn()
    {
        int faultsLeft = 0;
        using var moveIsOver = new ManualResetEventSlim();

        // Held while the folder is copied, so that the retry of the write that faulted can't land halfway through the copy.
        var copying = new Lock();
        Options = Options with
        {
            DiskWrite = (name, write) =>
            {
                // The fault waits until the move is over, so that no frame of the move meets it.
                if (name == "Data.dat" && Interlocked.Exchange(ref faultsLeft, 0) == 1 && moveIsOver.Wait(Eventually.Patience))
                    throw new InvalidOperationException("A fault in writing the save.");
                lock (copying)
                    write();
            },
        };
        Start();
        Run.Scene.SetFocus(false);
        Run.Scene.SetFocus(true);

        // The move is written at the end of its frame, with its values, and its journal commits it. A commit waits for the
        // disk: on its return the fault has been met, and a start finds the move all the same.
        faultsLeft = 1;
        Player.FollowHint();
        moveIsOver.Set();
        Run.Host.Preferences.Commit();
        ScratchFolder crash;
        lock (copying)
            crash = LeftByACrash();
        using (crash)
        using (var start = new PreferenceStore(crash.Path, new Log((_, _) => { })))
        {
            var found = (start.Read(Path.Combine(crash.Path, "Data.dat"), int.MaxValue), start.GetInt("MCOVEUOTALNT"));
            Assert.Equal(Table.GetCurrentGameSaveData().ToBytes(), found.Item1);
            Assert.Equal(GameData.MoveCountTotal, found.Item2);
        }

        Assert.Equal("A fault in writing the save.", Assert.Throws<InvalidOperationException>(() => Run.Step()).Message);

        Player.FollowHint();
        Run.Scene.SetFocus(false);
        Assert.Equal(Table.GetCurrentGameSaveData().ToBytes(), File.ReadAllBytes(SavePath));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("another class")]
    [InlineData("a card twice")]
    [InlineData("a short stock pile")]
    [InlineData("a short foundation")]
    [InlineData("too few faces")]
    [InlineData("a face-up card under a face-down one")]
    public void AnUnusableFileGivesANewDealAndKeepsAllElse(string damage)
    {
        Start(() => GameData.XP = 77);
        Player.FollowHint();
        Quit();
        byte[] bytes = File.ReadAllBytes(SavePath);
        File.Delete(SavePath);
        if (Damaged(bytes, damage) is { } damaged)
            File.WriteAllBytes(SavePath, damaged);

        Start();

        Assert.Equal((0, 2, 77), (Table.moveCount, GameData.NewGameCount, GameData.XP));
        Invariants.CheckEveryFrame(Run);
    }

    // A move of the 4S onto the 5S, on a table where every column ends in a card on a face-up one, and one stored step more.
    [Theory]
    [InlineData("a deal from a pile that is not the one dealt last", Pile.TopDeck2, Pile.Game1, true, false)]
    [InlineData("a deal onto a face-down card", Pile.TopDeck5, Pile.Game1, true, false)]
    [InlineData("a gather to an empty foundation", Pile.Game1, Pile.TopA3, false, true)]
    [InlineData("a gather to a foundation below one that is filled", Pile.Game1, Pile.TopA1, false, true)]
    [InlineData("a gather to a foundation whose cards are out of order", Pile.Game1, Pile.TopA2, false, true)]
    [InlineData("a move of a card that lies in the stock", Pile.Game1, Pile.Game2, false, false)]
    [InlineData("a move from a foundation", Pile.TopA1, Pile.Game2, false, false)]
    [InlineData("a move of a face-down card", Pile.Game4, Pile.Game2, false, false)]
    [InlineData("a move onto a face-down card", Pile.Game4, Pile.Game2, false, false)]
    [InlineData("a move onto a card that is not one higher", Pile.Game4, Pile.Game3, false, false)]
    public void AStoredStepThatDoesNotFitTheTableIsDroppedWithTheStepsBeforeIt(
        string step, Pile from, Pile to, bool isDeckMove, bool isGatherMove)
    {
        Start();
        string fourth = step == "a deal onto a face-down card" ? "#2S 3S" : "2S 3S";
        Run.Arrange(["#KS 8S 9S 4S", "#6S 5S", "7S 9S", fourth, "TS", "TS", "TS", "TS", "TS", "QS JS"], 2, stockPiles: 4);
        Player.Drag(1, 4, 2);
        var save = Table.GetCurrentGameSaveData();
        var foundation = save.CardIDs(Pile.TopA2);
        if (step == "a gather to a foundation whose cards are out of order")
            (foundation[0], foundation[1]) = (foundation[1], foundation[0]);
        var card = step switch
        {
            "a move from a foundation" => save.CardIDs(Pile.Game2)[^1],
            "a move of a face-down card" => save.CardIDs(Pile.Game2)[0],
            "a move onto a face-down card" => save.CardIDs(Pile.Game2)[1],
            "a move onto a card that is not one higher" => save.CardIDs(Pile.Game3)[1],
            _ => save.CardIDs(Pile.TopDeck1)[0],
        };
        save.Moves.Add(new SavedMove(card, from, to, HasSetFront: false, isDeckMove, isGatherMove));
        Quit();
        File.WriteAllBytes(SavePath, save.ToBytes());
        Start();
        string before = Run.Describe();
        Assert.Empty(Table.moveList);

        Player.Undo();

        Assert.Equal((before, 499), (Run.Describe(), Table.score));
    }

    // What random bytes did to the files of a game in progress, whose undo list ends in a gather and a move after it.
    [Theory]
    [InlineData("a face-up card under the card that the gather turned up")]
    [InlineData("the gather names a column with a face-up card under its end")]
    [InlineData("the gather names a column that the step before it never reached")]
    public void AStepThatCannotHaveLeftTheTableIsDroppedWithTheStepsBeforeIt(string damage)
    {
        var files = Mutations.FilesOfAGameInProgress();
        files.Remove(StepJournal.Name);
        var save = GameSave.FromBytes(files["Data.dat"]);
        var (gather, move) = (save.Moves[^2], save.Moves[^1]);
        Assert.True(gather is { IsGatherMove: true, HasSetFront: true, From: Pile.Game3 } && move.From != Pile.Game3);
        switch (damage)
        {
            case "a face-up card under the card that the gather turned up":
                save.CardIsFronts(Pile.Game3)[^2] = true;
                break;
            case "the gather names a column with a face-up card under its end":
                save.Moves[^2] = gather with { From = Pile.Game2 };
                break;
            default:
                save.Moves[^2] = gather with { From = Pile.Game1 };
                break;
        }

        files["Data.dat"] = save.ToBytes();
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(DataFolder, name), bytes);
        Start();
        Assert.Equal((save.score, save.moveCount), (Table.score, Table.moveCount));
        Assert.Equal([move], Table.moveList.Select(SavedMove.Of));

        Player.Undo();
        Invariants.CheckAtRest(Run);
        string undone = Run.Describe();
        Player.Undo();

        Assert.Equal((undone, 0), (Run.Describe(), Table.moveList.Count));
    }

    [Theory]
    [InlineData("Data.dat")]
    [InlineData("preferences.json")]
    [InlineData("step.journal")]
    public void RandomDamageNeverStopsTheGame(string file) => Mutations.Try(file, count: 40, seed: 7);

    /// <summary>
    /// What stands of the files that a step writes, and of their drafts and journal; the cloud folder's copy and the
    /// profile are written on threads of their own, and their drafts come and go meanwhile.
    /// </summary>
    private string[] StepFilesLeft() =>
    [
        .. new[] { "Data.dat*", "preferences.json*", "step.journal*" }
            .SelectMany(pattern => Directory.GetFileSystemEntries(DataFolder, pattern))
            .Select(path => Path.GetFileName(path)!)
            .Order(StringComparer.Ordinal),
    ];

    private int StoredMoveCount() =>
        (int?)JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, "preferences.json")))?["MCOVEUOTALNT"] ?? 0;

    /// <summary>A copy of the files that a crash at this moment would leave.</summary>
    private ScratchFolder LeftByACrash()
    {
        var copy = new ScratchFolder();
        foreach (string name in new[] { "Data.dat", "preferences.json", "step.journal" })
        {
            if (File.Exists(Path.Combine(DataFolder, name)))
                File.Copy(Path.Combine(DataFolder, name), Path.Combine(copy.Path, name));
        }

        return copy;
    }

    private static byte[]? Damaged(byte[] bytes, string damage)
    {
        var save = GameSave.FromBytes(bytes);
        var (stock, column) = (save.CardIDs(Pile.TopDeck1), save.CardIDs(Pile.Game1));
        switch (damage)
        {
            case "missing":
                return null;
            case "empty":
                return [];
            case "truncated":
                return bytes[..^40];
            case "another class":
                return Nrbf.Write(Nrbf.Read(bytes) with { TypeName = "Other.Thing" }, "Other");
            case "a card twice":
                column[0] = stock[0];
                break;
            case "too few faces":
                save.CardIsFronts(Pile.Game1).RemoveAt(0);
                break;
            case "a face-up card under a face-down one":
                save.CardIsFronts(Pile.Game1)[0] = true;
                break;
            case "a short stock pile":
                save.AddCard(Pile.Game1, stock[0], isFront: true);
                stock.RemoveAt(0);
                break;
            default:
                save.CardIDs(Pile.TopA1).AddRange(stock);
                stock.Clear();
                break;
        }

        return save.ToBytes();
    }

    /// <summary>Starts on a disk that can be held back, and plays a move that losing focus saves.</summary>
    private void StartWithAMoveSaved(HeldDisk disk)
    {
        Options = Options with { DiskWrite = disk.Write };
        Start();
        Player.FollowHint();
        Run.Scene.SetFocus(false);
        Run.Scene.SetFocus(true);
    }
}
