using Fennickard.Workbench;
using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Tests;

/// <summary>The back key takes off the topmost panel whatever the table is doing, and the side message only when alone.</summary>
public sealed class BackKeyTests : ScreenTest
{
    /// <summary>Each panel that the back key closes, by the controls that open it; "lose" ends the game.</summary>
    private static readonly string[] Ways =
    [
        "menu", "menu menu-statistics", "settings", "settings settings-themes", "settings settings-how-to", "daily",
        "daily daily-help", "badge", "wand", "lose",
    ];

    private volatile bool isRefusing;

    public BackKeyTests() => Options = Options with
    {
        DiskWrite = (_, write) =>
        {
            if (isRefusing)
                throw new UnauthorizedAccessException("Access to the path is denied.");
            write();
        },
    };

    /// <summary>The steps of the table, and a win that brings a new badge, whose celebration holds play for a while.</summary>
    private static readonly Dictionary<string, Interruption> Steps = new(Interruption.All)
    {
        ["win with a badge"] = Interruption.All["win"] with { Before = _ => GameData.XP = FirstXpOfBadge(1) - 1 },
    };

    public static TheoryData<string, bool> Moments => new(
        from moment in Steps.Keys.Prepend("rest")
        from withNotice in new[] { false, true }
        select (moment, withNotice));

    /// <summary>
    /// Each panel is opened a few frames into the step, or at rest, and the first press of the key closes it, leaving any
    /// panel beneath and the notice of failed writes; once no panel is left, the key closes the notice for good.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moments))]
    public void TheBackKeyClosesTheTopmostPanelAtEveryMoment(string moment, bool withNotice)
    {
        Start(() => GameData.Wand = 0);
        if (withNotice)
            RaiseNotice();

        foreach (string way in Ways)
        {
            if (moment != "rest")
                Steps[moment].PlayUntil(Player, frames: 2);
            else if (GameData.GameIsRunning is false)
                Run.Do(() => Table.NewGame(replay: true));

            PanelName? top = null;
            foreach (string control in way.Split(' '))
                top = Open(control);
            if (top is null)
            {
                Assert.True(moment.StartsWith("win"), $"{way} at {moment} could not be opened.");
                CloseAll();
                continue;
            }

            bool isNoticeUp = UI.IsOpen(PanelName.PromotionLow);

            Player.Hurried.PressKey(Key.Back);
            Assert.False(UI.IsOpen(top.Value), $"{way} at {moment}: the back key left {top} open.");
            Assert.Equal(isNoticeUp, UI.IsOpen(PanelName.PromotionLow));

            CloseAll();
        }

        if (!withNotice)
            return;

        Run.WaitUntil(() => UI.IsOpen(PanelName.PromotionLow), "the notice to come back");
        Player.PressKey(Key.Back);
        Run.Wait(3);
        Assert.False(UI.IsActive(PanelName.PromotionLow));
    }

    private static int FirstXpOfBadge(int badge)
    {
        int xp = 0;
        while (BadgeManager.GetBadgeByLevel(XpManager.GetLevel(xp)) < badge)
            xp++;
        return xp;
    }

    private static bool IsClosedByBackKey(PanelName panel) =>
        panel is not (PanelName.PromotionLow or PanelName.XP or PanelName.Win or PanelName.TopMenu or PanelName.Bottom
            or PanelName.Item);

    /// <summary>
    /// Opens one control's panel at the first frame that lets it: a press that the step refuses is made again. None when
    /// the game came to rest with the control out of reach, as under the win panel.
    /// </summary>
    private PanelName? Open(string control)
    {
        var before = OpenPanels();
        Run.WaitUntil(
            () =>
            {
                if (!OpenPanels().SetEquals(before))
                    return true;
                if (control == "lose" && Game.IsState_Playing())
                    Run.Do(Game.OnGameLose);
                else if (control != "lose" && Player.FindControl(control) is not null)
                    Player.Hurried.Press(control);
                else
                    return Run.IsAtRest;
                return false;
            },
            $"the panel of '{control}'");
        return OpenPanels().Except(before).Cast<PanelName?>().SingleOrDefault();
    }

    private HashSet<PanelName> OpenPanels() =>
        [.. Enum.GetValues<PanelName>().Where(panel => UI.IsOpen(panel) && IsClosedByBackKey(panel))];

    private void CloseAll()
    {
        Run.WaitForRest();
        for (int presses = 0; Enum.GetValues<PanelName>().Any(panel => UI.IsActive(panel) && IsClosedByBackKey(panel)); presses++)
        {
            Assert.True(presses < 5, $"Panels stay: {ShownPanels}");
            Walk("back");
        }

        if (UI.IsActive(PanelName.Win))
            Run.Do(() => Game.HideWinPnl(isClickedByUser: false));
        Run.WaitForRest();
    }

    private void RaiseNotice()
    {
        isRefusing = true;
        App.Preferences.SetInt(nameof(BackKeyTests), 1);
        Run.Scene.SetFocus(false);
        Run.Scene.SetFocus(true);
        Run.WaitUntil(() => UI.IsOpen(PanelName.PromotionLow), "the notice");
        Run.WaitForRest();
    }
}
