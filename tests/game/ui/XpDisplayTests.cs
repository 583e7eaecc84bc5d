/*
 * Follows experience into the bar, the level text and the badge of the XP displays. Record must be
 * called before the action under test, as it gathers the bar's fill only from frames that end
 * afterwards; AssertRanTo then judges the whole movement and not just its end. CompleteARun
 * supplies a run with a single drag. The badge tests act through Player.Hurried and wait for a
 * state, so that they can look at a celebration midway.
 */
using Fennickard.Content;
using Fennickard.Workbench;
using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Tests;

public sealed class XpDisplayTests : GameTest
{
    /// <summary>Level 5, and with it the second badge, begins at 934.</summary>
    private const int JustShortOfABadge = 930;

    private bool IsCelebrating => UI.uiAnimation.isBadgeAnimation;

    [Fact]
    public void ARunCarriesTheBarIntoANewLevelAndUndoCarriesItBack()
    {
        Start(() => GameData.XP = 95);
        var place = UI.XpInGamePnl;
        Assert.Equal(("Level 1", 0.95f), (place.LevelTxt.Text, MathF.Round(place.Bar.FillAmount, 3)));

        var fills = Record(place);
        CompleteARun(Player);
        AssertRanTo(0.025f, fills, direction: 1);
        Assert.Equal(("Level 2", Vector2.One), (place.LevelTxt.Text, place.LevelTxt.Scale));

        // The second recording gets a list of its own. The first handler goes on filling the first
        // list, which is no longer looked at.
        fills = Record(place);
        Player.Undo();
        AssertRanTo(0.95f, fills, direction: -1);
        Assert.Equal("Level 1", place.LevelTxt.Text);
    }

    [Fact]
    public void AClaimThatGainsALevelNeverRunsTheBarBackwards()
    {
        Start(() => GameData.XP = 90);
        StoredTasks.Put(DailyChallengeDifficulty.Easy, DailyChallenge.DailyChallengeType.Win_Games, 2, progress: 2);
        Player.Press("daily");

        var fills = Record(UI.XpInXpPnl);
        Player.Press("daily-task-1");
        AssertRanTo(0.2f, fills, direction: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewBadgeHoldsPlayUntilItHasLandedOnTheTopBar(bool showsTopBar)
    {
        Start(() => (GameData.XP, GameData.ShowScoreMoves) = (JustShortOfABadge, showsTopBar));
        CompleteARun(Player.Hurried);
        Run.WaitUntil(() => IsCelebrating);
        // The old badge stays on the display while the celebration begins, and the new one has
        // replaced it by the landing.
        Assert.Same(BadgeArt.Badges[0], UI.XpInGamePnl.Badge.Sprite);

        Run.WaitUntil(() => Run.Scene.Single<NewBadgeAnimation>().animState == NewBadgeAnimation.NewBadgeAnimState.Land);
        // The top bar must be open for the landing even when the player's setting hides it. Only
        // at rest does play resume and the setting apply again.
        Assert.True(Game.IsState_Idle() && UI.IsOpen(PanelName.TopMenu));
        Assert.Same(BadgeArt.Badges[1], UI.XpInGamePnl.Badge.Sprite);

        Run.WaitForRest();
        Assert.Equal((true, showsTopBar), (Game.IsState_Playing(), UI.IsActiveTopPnl()));

        Player.Hurried.Undo();
        Run.WaitUntil(() => UI.XpInGamePnl.Badge.Sprite == BadgeArt.Badges[0]);
        // Undo takes the badge back without celebrating the older one.
        Assert.False(IsCelebrating);
    }

    [Theory]
    [InlineData(Key.G)]
    [InlineData(Key.X)]
    public void ACelebrationDoesNotGivePlayBackBehindAPanel(Key key)
    {
        Start();
        Player.Press("daily");
        Player.Hurried.PressKey(key);
        // Makes sure that the key did start a celebration, without which the checks below would
        // prove nothing.
        Assert.True(IsCelebrating);

        Player.PressKey(Key.Back);
        Assert.True(Game.IsState_Idle() && UI.IsOpen(PanelName.DailyChallenge));
    }

    [Theory]
    [InlineData(JustShortOfABadge)]
    [InlineData(JustShortOfABadge - 20)]
    public void ABadgeFromTheLastRunOrFromTheWinNeverRestartsTheWonGame(int xp)
    {
        Start(() => GameData.XP = xp);
        Table.LoadANearWinDeck();
        Player.Hurried.Tap(2, 1);
        Run.WaitUntil(() => IsCelebrating);
        // Waiting for play as well as for rest catches a game that restarts only for a moment,
        // which a wait for rest alone could miss.
        Run.WaitUntil(() => Game.IsState_Playing() || Run.IsAtRest);

        Assert.True(Game.IsState_Idle() && UI.IsOpen(PanelName.Win));
        Assert.Same(BadgeArt.Badges[1], UI.XpInXpPnl.Badge.Sprite);
    }

    [Fact]
    public void TheBadgeListScrollsThroughEveryBadge()
    {
        Start();
        Player.Press("badge");
        Player.Press("badges-close");
        // The second opening would show rows that are added again each time, as the comparison
        // takes the whole list in order.
        Player.Press("badge");

        var list = Run.Scene.Single<BadgesView>().badgeScroll;
        var rows = list.Content.Children;
        Assert.Equal(BadgeArt.Badges, rows.Select(row => ((Image)row.Children[0]).Sprite));

        for (int swipe = 0; swipe < 20; swipe++)
        {
            Player.PointerDown(list.WorldRect.Centre);
            Player.PointerMove(list.WorldRect.Centre + list.WorldRect.Size * Vector2.UnitY);
            Player.PointerUp(list.WorldRect.Centre);
        }

        var last = (Label)rows[^1].Children[1];
        Assert.Equal(("Level 420", true), (last.Text, list.WorldRect.Contains(last.Position.XY)));
    }

    /// <summary>The bar moved one way only, but for a single jump from one end to the other.</summary>
    private static void AssertRanTo(float end, List<float> fills, int direction)
    {
        // Upwards, fills of 0.95, 1, 0 and 0.025 give steps of 0.05, -1 and 0.025. Downwards the
        // signs are turned, so in both directions the jump between the ends is the one negative
        // step. Frames in which the bar stands still give zero and do not count.
        float[] steps = [.. fills.Zip(fills.Skip(1), (before, after) => (after - before) * direction)];
        // Exactly one step may go against the direction, and it must span at least 0.95 of the
        // bar. A small slip backwards fails, and so does a bar that never crosses a level.
        Assert.InRange(Assert.Single(steps, step => step < 0), -1, -0.95f);
        Assert.Equal(end, fills[^1], precision: 3);
    }

    private List<float> Record(XpDisplay place)
    {
        var fills = new List<float>();
        Run.FrameEnded += () => fills.Add(place.Bar.FillAmount);
        return fills;
    }

    private void CompleteARun(Player player)
    {
        // Piles count from one: the drag takes the six cards from 6S to AS in pile 2 onto the 7S
        // of pile 1, which completes king to ace. The 9S and the JS stay behind, so the table is
        // not cleared.
        Run.Arrange(["KS-7S", "6S-AS", "9S", "", "", "", "", "", "", "JS"], stockPiles: 5);
        player.Drag(2, 1, 1);
    }
}
