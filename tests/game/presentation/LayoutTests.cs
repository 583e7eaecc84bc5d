/*
 * Checks that the table fits windows of many shapes and comes to the same rest however play is
 * disturbed. The first tests arrange cards, resize the window and compare card positions with the
 * view and with the controls. The later ones play the named cases of Interruption, breaking in
 * after a growing number of frames with a turned screen, a new deal or very long frames. Each has
 * to Start the game before it uses Run, Table or Player, and anything stored that should count
 * from the beginning is set before or within Start.
 */
using Fennickard.Workbench;
using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Tests;

public sealed class LayoutTests : GameTest
{
    [Theory]
    [InlineData(360, 640, 90)]
    [InlineData(1080, 2340, 109.6875f)]
    [InlineData(1536, 2048, 119.7f)]
    [InlineData(900, 900, 119.7f)]
    [InlineData(1440, 900, 100)]
    [InlineData(3840, 2160, 90)]
    [InlineData(3000, 500, 118.125f)]
    [InlineData(400, 2000, 118.125f)]
    public void TheWholeTableIsInViewAtAnyShapeForEitherHand(int width, int height, float cameraSize)
    {
        foreach (bool isLeftHanded in new[] { false, true })
        {
            Start(() => GameData.LeftHandMode = isLeftHanded);
            // The cards are laid before the window changes, so the resize itself has to move them
            // and the camera.
            Run.Arrange(["#2S #3S #4S #5S #6S QS-2S KS-2S"], foundations: 1, stockPiles: 5);

            Run.Scene.Resize(new Screen(width, height));

            Assert.Equal(cameraSize, Run.Scene.Camera.Size, 0.001f);
            Assert.Equal(isLeftHanded, Table.AnchorOf(Pile.TopDeck1).X < 0);
            // Pixels divided by pixels per unit give the size of the view in world units.
            var view = Rect.Centred(Run.Scene.Screen.Size / Run.Scene.Camera.PixelsPerUnit);
            // Taking half a card off each side of the view lets the test look at centres alone: a
            // centre inside the smaller view means a whole card inside the full one.
            var half = Table.cards[0].Picture.Size * Table.cards[0].Scale / 2;
            Assert.All(
                Piles.All.Select(Table.AnchorOf).Append(Table.Piles[Pile.Game1][^1].Position),
                centre => Assert.True(view.Grow(-half).Contains(centre.XY), $"{centre} lies outside {view}"));
            Invariants.CheckAtRest(Run);
        }
    }

    /// <summary>
    /// Landscape at 16:9, 16:10, 4:3, 21:9 and square, and portrait phones, a tablet and a window longer than 9:21, for
    /// either hand. A banner shows only in portrait, where it raises the bottom bar and the wand button: either it is
    /// there before the columns are laid, or the game is begun in a wide window and the banner comes when it is made tall.
    /// </summary>
    public static TheoryData<int, int, bool, bool, bool> ScreensForEitherHand =>
    [
        .. from screen in new[]
        {
            (1280, 720), (1920, 1200), (1024, 768), (2560, 1080), (900, 900), (540, 960), (1080, 2340), (768, 1024), (400, 2000),
        }
        from isLeftHanded in new[] { false, true }
        from hasBanner in screen.Item1 < screen.Item2 ? new[] { false, true } : [false]
        from isBegunWide in hasBanner ? new[] { false, true } : [false]
        select (screen.Item1, screen.Item2, isLeftHanded, hasBanner, isBegunWide),
    ];

    [Theory]
    [MemberData(nameof(ScreensForEitherHand))]
    public void TheEndsOfLongColumnsStayClearOfTheBottomBarAndTheWandButton(
        int width, int height, bool isLeftHanded, bool hasBanner, bool isBegunWide)
    {
        // The settings are written before Start, so that the game finds them when it launches.
        File.WriteAllText(Path.Combine(DataFolder, "appsettings.json"), $$"""{ "houseAdverts": {{(hasBanner ? "true" : "false")}} }""");
        Options = Options with { Screen = isBegunWide ? RunOptions.Wide : new Screen(width, height) };
        Start(() => GameData.LeftHandMode = isLeftHanded);
        // The banner comes some time after the start. Waiting for it here puts it in place before
        // the columns are laid.
        if (hasBanner && !isBegunWide)
            Run.WaitUntil(() => AdManager.bannerShown);
        Assert.Equal(hasBanner && !isBegunWide, AdManager.bannerShown);

        // The longest column is squeezed from the full step at once, which falls furthest short. It lies at the hand's
        // side, under the wand button, which shows since the Ace makes a whole suit.
        string[] columns = ["#2S #3S #4S #5S #6S QS-3S KS-2S JS-2S", "#9S #8S KS-3S", "KS-4S", "AS", "", "", "", "", "", ""];
        // The longest column comes first for the left hand and, by reversal, last for the right.
        Run.Arrange(isLeftHanded ? columns : [.. columns.Reverse()], stockPiles: 2);

        // Made tall, the table is laid out for portrait first, and the banner that then comes raises the bar over it.
        if (isBegunWide)
        {
            Run.Scene.Resize(new Screen(width, height));
            Run.WaitUntil(() => AdManager.bannerShown);
            Run.WaitForRest();
        }

        AssertEndsClearAndPressable();

        // A deal from the stock lengthens the columns, so their ends have to be clear a second
        // time.
        Player.Stock();
        AssertEndsClearAndPressable();

        void AssertEndsClearAndPressable()
        {
            // Without this check, a closed bar would leave no controls to collide with and the
            // test would pass for nothing.
            Assert.True(UI.IsOpen(PanelName.Bottom) && UI.IsOpen(PanelName.Item), "The bottom bar or the wand button is away.");
            // Only boxes that are shown and stop the pointer count, since others take no press
            // from a card. They are gathered anew on each call, as the controls may have moved.
            var controls = new[] { UI.Panel(PanelName.Bottom).Motion.Node, UI.Panel(PanelName.Item).Motion.Node }
                .SelectMany(control => control.Tree().OfType<Box>())
                .Where(box => box.IsShown && box.BlocksPointer)
                .Select(box => box.WorldRect)
                .ToList();
            // Empty columns are left out because they have no last card to look at.
            Assert.All(Piles.Columns.Where(column => Table.Piles[column].Count > 0), column =>
            {
                var last = Table.Piles[column][^1];
                var half = last.Picture.Size * last.Scale / 2;
                var card = new Rect(last.Position.XY - half, last.Position.XY + half);
                foreach (var control in controls.Where(control => control.Overlaps(card)))
                    Assert.Fail($"The end of {column} reaches {control.Max.Y - card.Min.Y} units into a control.");

                // A press anywhere on the card, down to its corners, picks up that card.
                var corners = new[] { 0.02f, 0.5f, 0.98f };
                // Three fractions across and three down give nine points, with the outer ones 2%
                // inside the card's edges.
                foreach (var point in corners.SelectMany(_ => corners, (y, x) => card.Min + card.Size * new Vector2(x, y)))
                {
                    // The pointer must find no box here, and the camera's pick must be a part of
                    // the last card and not of the one beneath it.
                    Assert.Null(Run.Scene.Pointer.BoxAt(point));
                    Assert.Same(last, Run.Scene.Camera.Pick(point)?.Parent);
                }
            });
        }
    }

    [Fact]
    public void ASqueezedColumnIsLetOutAgain()
    {
        Start();
        // What stays behind is short enough for the full step above the bottom bar.
        Run.Arrange(["#9S #8S #7S KS-6S KS-2S"], stockPiles: 5);
        // Step measures the gap between the first two face-up cards, the King and Queen that
        // follow three face-down ones. With 23 cards in the column it must be squeezed to 6 or
        // less.
        Assert.InRange(Step(), 0.5f, 6);

        // Three face-down cards and the eight from King to 6 come first, so card 12 is the second
        // King. It takes its whole run to an empty column and leaves eleven cards behind.
        Player.Tap(1, 12);
        Assert.Equal(11, Step(), 0.001f);

        float Step() => Table.Piles[Pile.Game1][3].Position.Y - Table.Piles[Pile.Game1][4].Position.Y;
    }

    [Theory]
    [MemberData(nameof(Interruption.Names), MemberType = typeof(Interruption))]
    public void TurningTheScreenInAnyFrameEndsOnTheSameTable(string name)
    {
        Start();
        var interruption = Interruption.All[name];
        // No play lasts int.MaxValue frames, so this one runs undisturbed and gives the table to
        // compare with.
        string expected = interruption.Play(Player, frames: int.MaxValue, () => { }).Table;

        // Breaks in after 0, 3, 6 and so on frames, until the play is over before its turn comes.
        // That last round is still checked before the loop ends.
        for (int frame = 0; ; frame += 3)
        {
            // Turns to the other shape from whichever one the window has, so rounds can turn it
            // either way.
            var (table, wasInterrupted) = interruption.Play(Player, frame, () =>
                Run.Scene.Resize(Run.Scene.Screen == RunOptions.Wide ? RunOptions.Tall : RunOptions.Wide));

            Assert.Equal(expected, table);
            Invariants.CheckAtRest(Run);
            if (!wasInterrupted)
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Interruption.Names), MemberType = typeof(Interruption))]
    public void ANewDealEndsWhateverWasUnderWay(string name)
    {
        Start();
        var interruption = Interruption.All[name];
        // The new deal is made in the middle of the play, and the loop ends with the first round
        // that finishes before it.
        for (int frame = 0; interruption.Play(Player, frame, () => Table.NewGame(replay: true)).WasInterrupted; frame += 7)
        {
            // A score of 500 and 54 cards in the columns are a fresh deal, with nothing left over
            // from the broken play.
            Assert.Equal((500, 54), (Table.score, Piles.Columns.Sum(column => Table.Piles[column].Count)));
            Assert.True(Game.IsState_Playing());
            Invariants.CheckAtRest(Run);
        }
    }

    [Theory]
    [MemberData(nameof(Interruption.Names), MemberType = typeof(Interruption))]
    public void TheLongestFramesEndOnTheSameTable(string name)
    {
        Start();
        var interruption = Interruption.All[name];
        string expected = interruption.Play(Player, frames: int.MaxValue, () => { }).Table;

        // Breaks in at once and runs a hundred frames of the greatest length, so that whatever is
        // moving gets through in a few large steps.
        var (table, _) = interruption.Play(Player, frames: 0, () =>
        {
            for (int frame = 0; frame < 100; frame++)
                Run.Step(Scene.MaxFrameTime);
        });

        Assert.Equal(expected, table);
        Invariants.CheckAtRest(Run);
    }

    [Fact]
    public void ADragSurvivesALossOfFocus()
    {
        Start();
        Run.Arrange(["KS-3S", "KS", "2S-AS", "5S"], stockPiles: 5);
        // Takes hold of the 2, which brings its Ace along, and aims at the 3 that ends the first
        // column. King to 3 with these two makes a whole suit.
        var (grip, drop) = (Player.GripOn(Table.Piles[Pile.Game3][0]), Table.Piles[Pile.Game1][^1].Position.XY);

        Player.PointerDown(grip);
        // Focus goes and returns between press and move, with no new press, so the drop can work
        // only if the drag was kept.
        Run.Scene.SetFocus(false);
        Run.Scene.SetFocus(true);
        Player.PointerMove(drop);
        Player.PointerUp(drop);

        Assert.Equal(Card.RunLength, Table.Piles[Pile.TopA1].Count);
    }

    [Fact]
    public void AStoredThemeOutsideItsRangeShowsTheFirst()
    {
        // One number lies above its range and the other below it, and both must fall back to index
        // 0. They are stored within Start, so the game opens with them.
        Start(() =>
        {
            (GameData.CardBackSelected, GameData.BGSelected) = (18, -1);
            GameData.HasPlayerChanged_BackCard = GameData.HasPlayerChanged_BG = true;
        });

        Assert.Same(Content.CardArt.Backs[0], Table.Piles[Pile.TopDeck1][0].Picture.Sprite);
        Assert.Contains(Content.Backgrounds.Landscape[0], Run.Scene.Root.Tree().OfType<SpriteNode>().Select(node => node.Sprite));
    }
}
