/*
 * Plays the video, the interstitial and the banner inside a running game, and checks what they do
 * to the screen, the game's state and the journal. Configure comes before the Start that is to use
 * its settings. StartVideo leads the video tests from a fresh game to the playing video, and
 * Journalled then tells which adverts were reported.
 */
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class AdvertTests : ServicesTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WatchingTheVideoToItsEndEarnsOneWand(bool houseAdverts)
    {
        Configure(new { houseAdverts });
        StartVideo();

        // At 4 s the video still plays and has paid nothing; by 5.5 s it must be over.
        Run.Wait(4);
        Assert.Equal((true, 0), (IsSheetUp, GameData.UseWandItemCount));
        Run.Wait(1.5f);
        Run.WaitForRest();

        // The wand earned is used at once, so the uses rise to 1 while the stock stays at 0.
        Assert.Equal((1, 0, true), (GameData.UseWandItemCount, GameData.Wand, Game.IsState_Playing()));
        Assert.Equal(["wand_rewarded"], Journalled("advert", "placement"));
    }

    [Fact]
    public void AVideoThatIsClosedEarlyPaysNothingAndLeavesTheOfferOpen()
    {
        StartVideo();

        Run.Wait(4);
        Player.PressKey(Key.Back);
        // These 5 s go past the moment at which the video would have ended, so a reward paid late
        // would show.
        Run.Wait(5);

        Assert.Equal((false, 0, true), (IsSheetUp, GameData.UseWandItemCount, UI.IsOpen(UIAnimationController.PanelName.Wand)));
    }

    [Fact]
    public void AnInterstitialHoldsPlayUntilItIsClosedAndGoesByItsPlacement()
    {
        Configure(new { houseAdverts = true });
        Start();
        Player.Stock();
        Player.Press("menu");
        Player.Press("menu-close");

        // Read once the menu has closed: the same time two seconds later shows that the table's
        // clock stands still under the advert.
        float time = Table.time;
        Run.Wait(2);
        Assert.Equal((true, true, time), (IsSheetUp, Game.IsState_Idle(), Table.time));

        Player.Press("advert-close");
        Assert.True(Game.IsState_Playing());

        Player.Press("menu");
        Player.Press("menu-new-game");
        Player.PressKey(Key.Back);
        Assert.True(Game.IsState_Playing());
        Assert.Equal(["game_menu_close_intrstl", "game_menu_newgame_intrstl"], Journalled("advert", "placement"));
    }

    [Fact]
    public void TheBannerShowsOnlyWhenSwitchedOnAndInPortraitAndTheControlsStandClearOfIt()
    {
        Options = Options with { Screen = RunOptions.Tall };
        Start();
        Player.Press("menu");
        Player.Press("menu-close");
        Assert.Empty(SheetTexts());

        Configure(new { houseAdverts = true });
        Start();
        Player.ReachTable();
        var banner = Run.Scene.Root.Tree().OfType<Box>().Single(box => box.Name == "Banner" && box.IsShown);
        // A control may touch the banner's upper edge; the 0.01 only absorbs rounding.
        Assert.DoesNotContain(Player.Controls, control => control.WorldRect.Min.Y < banner.WorldRect.Max.Y - 0.01f);

        // The screen turns wide during the run, so a banner already showing has to go, not merely
        // fail to appear.
        Run.Scene.Resize(RunOptions.Wide);
        Run.Wait(0.5f);
        Assert.Empty(SheetTexts());
    }

    [Fact]
    public void TheAdvertsAreSetUpOnceWithTheCohortAndTheStoredConsent()
    {
        Start(() => GameData.GDPR_UserChoice = false);

        // The journal returns a value for each matching entry, so a list of one also proves that
        // the call came once.
        Assert.Equal(["false"], Journalled("advert", "consent"));
        Assert.Equal(["139"], Journalled("advert", "kinds"));
        Assert.Contains("keywords=default", Assert.Single(Journalled("advert", "setUp")));
    }

    private void StartVideo()
    {
        Start();
        // With no wand in stock, asking for one opens the offer that holds the video button.
        GameData.Wand = 0;
        Player.Wand();
        Player.Press("offer-video");
    }
}
