using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Tests;

/// <summary>What the player is told, during play, of writes that fail and of links that can't be opened.</summary>
public sealed class NoticeTests : ScreenTest
{
    /// <summary>What the disk answers each write with; none to let it land.</summary>
    private Exception? refusal;

    private int writes;

    public NoticeTests() => Options = Options with
    {
        DiskWrite = (_, write) =>
        {
            if (Volatile.Read(ref refusal) is { } answer)
                throw answer;
            write();
        },
    };

    public static TheoryData<string, string> Refusals => new()
    {
        { "no space", nameof(LocalizationManager.NOT_SAVING_DISK_FULL_TXT) },
        { "over quota", nameof(LocalizationManager.NOT_SAVING_DISK_FULL_TXT) },
        { "full on Windows", nameof(LocalizationManager.NOT_SAVING_DISK_FULL_TXT) },
        { "no permission", nameof(LocalizationManager.NOT_SAVING_NOT_WRITABLE_TXT) },
        { "read-only disk", nameof(LocalizationManager.NOT_SAVING_NOT_WRITABLE_TXT) },
        { "folder gone", nameof(LocalizationManager.NOT_SAVING_FOLDER_GONE_TXT) },
        { "input and output", nameof(LocalizationManager.NOT_SAVING_TXT) },
    };

    private bool IsNoticeShown => UI.IsOpen(PanelName.PromotionLow);

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AWriteThatFailsIsToldInThePlayersWords(string cause, string key)
    {
        Start();
        Refuse(cause switch
        {
            "no space" => new IOException("No space left on device", 28),
            "over quota" => new IOException("Disk quota exceeded", 122),
            "full on Windows" => new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)),
            "no permission" => new UnauthorizedAccessException("Access to the path is denied."),
            "read-only disk" => new IOException("Read-only file system", 30),
            "folder gone" => new DirectoryNotFoundException("Could not find a part of the path."),
            _ => new IOException("Input/output error", 5),
        });

        WriteAndReturn();

        Assert.True(IsNoticeShown);
        Assert.Equal(LocalizationManager.Shape(LocalizationManager.GetLocalizedValue(key)), TextsOn(PanelName.PromotionLow).First());
        Assert.Equal(GameState.Playing, Game.solitaireState);
    }

    [Fact]
    public void ARunOfFailuresIsToldOnceAndTheNoticeGoesWhenAWriteLands()
    {
        Start();
        Refuse(new IOException("No space left on device", 28));
        WriteAndReturn();
        Run.WaitForRest();
        Player.Press("note-close");
        Run.WaitForRest();

        WriteAndReturn();
        Assert.False(IsNoticeShown);

        // A write that lands ends the run, and the next failure is told again.
        Refuse(null);
        WriteAndReturn();
        Refuse(new IOException("No space left on device", 28));
        WriteAndReturn();
        Assert.True(IsNoticeShown);

        // It stays while the failures go on, and goes by itself once one lands.
        Run.Wait(10);
        WriteAndReturn();
        Assert.True(IsNoticeShown);
        Refuse(null);
        WriteAndReturn();
        Run.WaitForRest();
        Assert.False(IsNoticeShown);
    }

    [Fact]
    public void TheNoticeWaitsForAMessageThatShowsAndGivesWayToOneThatComes()
    {
        Start();
        Game.ShowPromotionLowPnl("Another", "", buttonTypeIsCollect: false, Game.HidePromotionLowPnl);
        Run.WaitForRest();
        Refuse(new UnauthorizedAccessException());
        WriteAndReturn();
        Assert.Equal("Another", TextsOn(PanelName.PromotionLow).First());

        Run.WaitUntil(() => TextsOn(PanelName.PromotionLow).FirstOrDefault() == LocalizationManager.NOT_SAVING_NOT_WRITABLE_TXT);
        Run.WaitForRest();
        Game.ShowPromotionLowPnl("Later", "", buttonTypeIsCollect: false, Game.HidePromotionLowPnl);
        Assert.Equal("Later", TextsOn(PanelName.PromotionLow).First());

        // The write that lands takes back only its own notice.
        Refuse(null);
        WriteAndReturn();
        Assert.Equal("Later", TextsOn(PanelName.PromotionLow).First());
        Assert.True(IsNoticeShown);
    }

    [Fact]
    public void ALinkThatCannotBeOpenedIsTold()
    {
        Start();
        Run.Host.CanOpenLinks = false;
        Walk("settings settings-terms");
        Run.Step();

        Assert.True(IsNoticeShown);
        Assert.Equal(LocalizationManager.LINK_FAILED_TXT, TextsOn(PanelName.PromotionLow).First());
        Assert.Single(Run.Host.LogLines, line => line.StartsWith($"No program could open {Run.Host.OpenedLinks[0]}"));
    }

    [Fact]
    public void ALinkThatCannotBeOpenedIsToldAtOnceAndTheNoticeOfFailedWritesComesBackAfter()
    {
        Start();
        Refuse(new UnauthorizedAccessException());
        WriteAndReturn();
        Run.WaitForRest();
        Run.Host.CanOpenLinks = false;
        Walk("settings settings-terms");
        Run.Step();
        Assert.Equal(LocalizationManager.LINK_FAILED_TXT, TextsOn(PanelName.PromotionLow).First());

        // The news of the link leaves by itself, and the writes still fail.
        Run.WaitUntil(() => !UI.IsActive(PanelName.PromotionLow), "the news of the link to leave");
        Run.Step();
        Run.WaitForRest();
        Assert.True(IsNoticeShown);
        Assert.Equal(LocalizationManager.NOT_SAVING_NOT_WRITABLE_TXT, TextsOn(PanelName.PromotionLow).First());

        // Closed by the player, it stays closed while the run of failures goes on, whatever shows in between.
        Player.Press("note-close");
        Run.WaitForRest();
        Walk("settings-terms");
        Run.Step();
        Player.Press("note-close");
        Run.WaitForRest();
        WriteAndReturn();
        Run.WaitForRest();
        Assert.False(UI.IsActive(PanelName.PromotionLow));
    }

    private void Refuse(Exception? answer) => Volatile.Write(ref refusal, answer);

    /// <summary>
    /// A loss of focus writes the table and the preferences and waits for the disk; the outcome reaches the screens in the
    /// next frame.
    /// </summary>
    private void WriteAndReturn()
    {
        App.Preferences.SetInt("NoticeTests", ++writes);
        Run.Scene.SetFocus(false);
        Run.Scene.SetFocus(true);
        Run.Step();
    }
}
