/*
 * Measures where controls stand after the screen's shape, the hand setting, the bars or the focus
 * change. The first test visits the gallery's exhibits, each in the run it is handed. The others
 * set Options, and any settings file, before Start, go through the screens by control name, and
 * compare places only after the scene has stepped or come to rest.
 */
using Fennickard.Workbench;
using static BrenmoorSpider.UIAnimationController;

namespace Fennickard.Tests;

public sealed class ScreenLayoutTests : ScreenTest
{
    /// <summary>
    /// The part before the first hyphen decides: "table" and anything beginning "table-" are left
    /// out, and likewise for "start".
    /// </summary>
    public static TheoryData<string> Exhibits =>
        [.. Gallery.Exhibits.Select(exhibit => exhibit.Name).Where(name => name.Split('-')[0] is not ("table" or "start"))];

    [Theory]
    [MemberData(nameof(Exhibits))]
    public void EveryControlIsOnTheScreenAtAnyShape(string name)
    {
        Gallery.Exhibits.Single(exhibit => exhibit.Name == name).Visit(RunOptions.Wide, Locale.English, run =>
        {
            foreach (var screen in new Screen[] { new(1280, 720), new(540, 960), new(1024, 768), new(600, 1400) })
            {
                run.Scene.Resize(screen);
                // A step has to follow the resize before anything is measured, and the view is
                // read anew for each shape.
                run.Step();
                var shown = run.Scene.Root.Tree().Where(node => node.IsShown).ToList();
                var view = shown.OfType<Canvas>().First().WorldRect;
                // Whatever lies under a scroll area is exempt, since scrolled content may rightly
                // reach beyond the view.
                var scrolled = shown.OfType<ScrollArea>().SelectMany(area => area.Tree());

                // A button equals its own intersection with the view only if it lies wholly
                // inside. One that sticks out by a single unit is cut smaller and fails.
                Assert.All(
                    shown.Except(scrolled).OfType<Button>(),
                    button => Assert.Equal(button.WorldRect, button.WorldRect.Intersect(view)));
            }
        });
    }

    [Theory]
    [InlineData("settings")]
    [InlineData("settings settings-themes")]
    [InlineData("menu menu-close")]
    public void TurningTheScreenInAnyFrameEndsInTheSamePlaces(string way)
    {
        string[] steps = way.Split(' ');
        var expected = PlacesAfterTurning(frames: 90);

        // Turns the screen 0, 4, 8 and so on up to 44 frames after the last press, and holds each
        // outcome against a turn after 90.
        for (int frames = 0; frames < 45; frames += 4)
            Assert.Equal(expected, PlacesAfterTurning(frames));

        List<(string, Rect)> PlacesAfterTurning(int frames)
        {
            Start();
            // All steps but the last are walked to rest. For "settings settings-themes" only the
            // press on settings-themes is still moving when the screen turns.
            Walk(string.Join(' ', steps[..^1]));
            Player.Hurried.Press(steps[^1]);
            Run.Wait(frames * GameRun.FrameTime);
            Run.Scene.Resize(RunOptions.Tall);
            Run.WaitForRest();
            Run.Step();
            return [.. Player.Controls.Select(button => (button.Name, button.WorldRect))];
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void AChangeOfHandMirrorsTheWandButton(int width, int height)
    {
        Options = Options with { Screen = new Screen(width, height) };
        Start();
        var right = Control("wand").WorldRect.Centre;

        Walk("settings settings-left-hand back");

        // Mirroring negates X and keeps Y, so a centre at (500, -600) has to arrive within 0.01 of
        // (-500, -600).
        Assert.Equal(0, Vector2.Distance(right with { X = -right.X }, Control("wand").WorldRect.Centre), tolerance: 0.01f);
        Walk("wand");
        Assert.Equal(2, GameData.Wand);
    }

    [Fact]
    public void TheWandButtonGoesDownWithTheBarAndTheArrowBringsBothBack()
    {
        Options = Options with { Screen = RunOptions.Tall };
        Start();
        Assert.Equal(-620, Control("wand").Offset.Y);

        // Nothing is pressed here: the bottom bar has to go away by itself, taking the wand button
        // below its usual -620.
        Run.WaitUntil(() => !UI.IsActiveBottomPnl());
        Assert.True(Control("wand").Offset.Y < -620);

        Walk("bar-arrow");
        Assert.Equal((true, -620), (UI.IsActiveBottomPnl(), Control("wand").Offset.Y));
        Assert.Null(Player.FindControl("bar-arrow"));
    }

    [Theory]
    [InlineData(0, 150)]
    [InlineData(30, 220)]
    public void ABannerAndANotchPushTheBarsInwards(float inset, float banner)
    {
        File.WriteAllText(Path.Combine(DataFolder, "appsettings.json"), """{ "houseAdverts": true }""");
        Options = Options with { Screen = new Screen(540, 960, new Insets(0, 0, 0, inset)) };
        Start();
        Run.WaitUntil(() => AdManager.bannerShown);

        // The banner lifts the wand button and the bottom bar by its full height: 150 gives -470
        // and 95, 220 gives -400 and 165. The inset lowers only the top bar, from 45 to 15 when it
        // is 30.
        Assert.Equal(banner - 620, Control("wand").Offset.Y);
        Assert.Equal((banner - 55, 45 - inset), (HeightOf(PanelName.Bottom), HeightOf(PanelName.TopMenu)));

        float HeightOf(PanelName bar) => ((Box)UI.Panel(bar).Motion.Node).Offset.Y;
    }

    [Fact]
    public void AListStaysScrolledThroughAChangeOfFocus()
    {
        Start();
        Walk("settings");
        var place = Player.FindControl("settings-terms");

        Run.Scene.SetFocus(false);
        Run.Scene.SetFocus(true);
        Run.Step();

        Assert.Equal(place, Control("settings-terms").WorldRect.Centre);
    }
}
