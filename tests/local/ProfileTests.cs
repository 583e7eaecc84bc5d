using System.Text.Json.Nodes;
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class ProfileTests : ServicesTest
{
    private string Cloud => Path.Combine(DataFolder, "cloud");

    [Theory]
    [InlineData(900, 300)]
    [InlineData(300, 900)]
    public void TwoComputersSharingACloudFolderEndWithTheLargerExperience(int first, int second)
    {
        PlayOn("study", () => GameData.XP = first);
        PlayOn("kitchen", () => GameData.XP = second);
        Assert.Equal(900, GameData.XP);

        PlayOn("study");
        Assert.Equal(900, GameData.XP);
    }

    /// <summary>
    /// Each computer goes by the name that it has now, even with files kept from when it went by its system's description,
    /// which two computers may share.
    /// </summary>
    [Fact]
    public void TheLeaderboardRanksTheComputersThatShareTheCloudFolderByTheirNames()
    {
        PlayOn("study", () => GameData.XP = 900);
        Quit();
        string cloudFile = Assert.Single(Directory.GetFiles(Cloud));
        var record = JsonNode.Parse(File.ReadAllText(cloudFile))!.AsObject();
        record["name"] = OldName;
        File.WriteAllText(cloudFile, record.ToJsonString());
        File.WriteAllText(PathOf("profile.json"), new JsonObject
        {
            ["id"] = $"{record["id"]}",
            ["name"] = OldName,
            ["score"] = 900,
            ["achievements"] = new JsonArray(),
        }.ToJsonString());

        PlayOn("study");
        Player.Press("menu");
        PlayOn("kitchen");
        Game.AddXp(25);

        Player.Press("menu");
        Player.Press("menu-leaderboard");

        var rows = SheetTexts().Where(text => text is "You" or "study" or "kitchen" or OldName || text.EndsWith("XP"));
        Assert.Equal(["You", "925 XP", "study", "900 XP"], rows);
        Player.Press("leaderboard-close");
        Assert.True(!IsSheetUp && Game.IsState_Idle());
    }

    private const string OldName = "Debian GNU/Linux 12 (bookworm)";

    [Theory]
    [InlineData("")]
    [InlineData("\0junk")]
    [InlineData("null")]
    [InlineData("""{"id": null, "name": null, "score": 0, "achievements": null, "values": null}""")]
    [InlineData("""{"id": "/../../escaped", "name": "", "score": -1, "achievements": [null], "values": {"xp": -5}}""")]
    public void ADamagedProfileAndCloudFileCostNoExperience(string damage)
    {
        PlayOn("study", () => GameData.XP = 400);
        Quit();
        File.WriteAllText(PathOf("profile.json"), damage);
        File.WriteAllText(Assert.Single(Directory.GetFiles(Cloud)), damage);

        PlayOn("study");
        Assert.Equal((400, true), (GameData.XP, GameServicesManager.IsSignedIn));

        PlayOn("kitchen");
        Assert.Equal(400, GameData.XP);
    }

    [Fact]
    public void TheLargestExperienceThatACloudFileCanHoldDoesNotWrapRoundAtAWin()
    {
        PlayOn("study", () => GameData.XP = int.MaxValue);
        PlayOn("kitchen");

        Table.LoadANearWinDeck();
        Player.Tap(2, 1);

        // It reads as the most that play reaches, and stays there.
        Assert.Equal((true, 9_999_999), (Run.IsWon, GameData.XP));
    }

    [Fact]
    public void SigningOutIsRememberedAndStopsTheCloudCopyUntilAScreenSignsInAgain()
    {
        PlayOn("study");
        Player.Press("settings");
        Player.Press("settings-services");
        PlayOn("kitchen", () => GameData.XP = 500);

        PlayOn("study");
        Assert.Equal((false, 0), (GameServicesManager.IsSignedIn, GameData.XP));

        Player.Press("menu");
        Player.Press("menu-achievements");
        Assert.Equal((true, true, 500), (GameServicesManager.IsSignedIn, IsSheetUp, GameData.XP));

        Player.PressKey(Key.Back);
        Assert.True(!IsSheetUp && UI.IsOpen(UIAnimationController.PanelName.GameMenu));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedSignInSaysSoAndIsTriedAgainOnlyIfThereWasNoNetwork(bool isOnline)
    {
        using var held = File.Open(PathOf("profile.json"), FileMode.Create, FileAccess.Write, FileShare.None);
        held.Write("{}"u8);
        held.Flush();
        Options = Options with { IsOnline = isOnline };
        Start();

        Player.Press("settings");
        Player.Press("settings-services");

        Assert.Equal((false, !isOnline), (GameServicesManager.IsSignedIn, GameData.GPGS_Want));
        Assert.True(UI.IsOpen(UIAnimationController.PanelName.PromotionLow));
    }

    [Fact]
    public void ACloudFolderThatDoesNotAnswerHoldsUpNothingAndItsLateAnswerStillCounts()
    {
        // Not disposed: a reading that was given up on may still be waking from it.
        var answers = new ManualResetEventSlim();
        bool isWaitedFor = false;

        // Something waits for the folder when its silence outlasts the limit.
        void Silent() => isWaitedFor |= !answers.Wait(Eventually.Patience);
        try
        {
            PlayOn("study", () => GameData.XP = 900);
            PlayOn("kitchen", whileCloudIsSilent: Silent);
            Player.Stock();
            Player.Undo();
            Assert.Equal((false, 0), (GameServicesManager.IsSignedIn, GameData.XP));

            // A folder that hangs is not waited for at quit either.
            PlayOn("kitchen", whileCloudIsSilent: Silent);
            answers.Set();
            Run.WaitForSignIn();
            Assert.Equal((true, 900, false), (GameServicesManager.IsSignedIn, GameData.XP, isWaitedFor));
        }
        finally
        {
            answers.Set();
        }
    }

    [Fact]
    public void AFinishedCloudWriteWakesTheWindowAndIsToldOnItsThread()
    {
        // The cloud's answer to the start may have been posted in the last frame: the frame that takes it comes first.
        PlayOn("study");
        Run.WaitUntil(() => Run.Scene.IsResting);
        (int Thread, bool IsSaved)? told = null;

        // Nothing is shared before the cloud folder's answer to the sign-in has come, as the game asks only once signed in.
        while (!GameServicesManager.IsSignedIn)
            Run.SleepUntilWoken();

        App.Services.Profile.SaveCloud(isSaved => told = (Environment.CurrentManagedThreadId, isSaved));

        // The deal's own write may still be on its way, and wake the window first.
        while (told is null)
            Run.SleepUntilWoken();

        Assert.Equal((Environment.CurrentManagedThreadId, true), told);
    }

    /// <param name="whileCloudIsSilent">Each reading of the cloud folder waits for this to end.</param>
    /// <summary>
    /// A window that goes to the background and is closed in the middle of a step that pays experience: the next start has
    /// the table and the experience from before it, as the shared copy has.
    /// </summary>
    [Theory]
    [InlineData("wand")]
    [InlineData("gather")]
    public void AStepCutOffByAQuitSharesNoExperienceThatTheDiskLacks(string step)
    {
        PlayOn("study");
        int xp = 0;
        for (Interruption.All[step].PlayUntil(Player, 0); GameData.XP == xp; Run.Step())
            Assert.False(Run.IsAtRest, "The step paid no experience.");
        Assert.True(SaveLoadController.instance.IsUnderWay);

        Run.Scene.SetFocus(false);
        Quit();
        var shared = Directory.GetFiles(Cloud).Select(file => JsonNode.Parse(File.ReadAllText(file))!);
        Assert.All(shared, record => Assert.Equal(xp, (int?)record["values"]?["xp"] ?? 0));

        PlayOn("study");
        Assert.Equal(xp, GameData.XP);
    }

    /// <summary>
    /// An undo takes the experience of a run back from the shared copy too, whether the cloud folder is the data folder or
    /// apart from it, once the copy had taken it at a loss of focus; and the copy that is left still brings the experience
    /// back to preferences that were lost.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ExperienceThatAnUndoTookBackStaysTakenAndTheOwnCopyRestoresLostPreferences(bool isCloudApart)
    {
        void PlayHere()
        {
            if (isCloudApart)
                Configure(new { cloudFolder = Cloud });
            Start();
        }

        PlayHere();
        var gather = Interruption.All["gather"];
        gather.PlayUntil(Player, int.MaxValue);
        Assert.Equal(10, GameData.XP);
        Run.Scene.SetFocus(false);
        Run.Scene.SetFocus(true);
        Player.Undo();
        Assert.Equal(0, GameData.XP);

        // The undo is stored, and then shared, with no quit or loss of focus that a kill would not give.
        while (SharedXp() != 0)
            Run.SleepUntilWoken();

        PlayHere();
        Assert.Equal((true, 0), (GameServicesManager.IsSignedIn, GameData.XP));

        gather.PlayUntil(Player, int.MaxValue);
        Quit();
        foreach (string file in Directory.GetFiles(DataFolder, "preferences.json*"))
            File.Delete(file);
        PlayHere();
        Assert.Equal(10, GameData.XP);

        int SharedXp() => (int?)JsonNode.Parse(File.ReadAllText(Assert.Single(
            Directory.GetFiles(isCloudApart ? Cloud : DataFolder, "fennickard-cloud-*.json"))))!["values"]?["xp"] ?? 0;
    }

    private void PlayOn(string computer, Action? prepare = null, Action? whileCloudIsSilent = null)
    {
        Options = new RunOptions(Directory.CreateDirectory(Path.Combine(DataFolder, computer)).FullName)
        {
            DeviceName = computer,
            BeforeCloudRead = whileCloudIsSilent,
        };
        Configure(new { cloudFolder = Cloud });
        Start(prepare);
    }
}
