using Fennickard.Workbench;
using SkiaSharp;

namespace Fennickard.Tests;

public sealed class HintTests : GameTest
{
    /// <summary>Columns that take nothing the cases move, and have nowhere to go.</summary>
    private static readonly string[] Kings = ["KS", "KH", "KC", "KD", "KS", "KH", "KC", "KD"];

    /// <summary>Seconds: two rounds of a run's hint, and four blinks of the stock's.</summary>
    private const float HintSpan = 5;

    /// <summary>A frame as drawn: when, and where the hint's first card or highlight lies in it, in window pixels.</summary>
    private readonly record struct HintFrame(float At, Vector2? Hint);

    [Theory]
    [InlineData("#2C 5H|6H|KS-2S|9D AS", "drag 4 2 3")] // completing a run comes first
    [InlineData("#2C 5H|6C|#3C 8D|9D", "drag 3 2 4")] // then uncovering a card, onto its own suit if possible
    [InlineData("#2C 5H||JC 8D|9D", "drag 1 2 2")] // even into an empty column
    [InlineData("6C 5H|6H", "drag 1 2 2")] // from another suit to its own
    [InlineData("6C 5H|6S", "stock")] // but not to yet another
    [InlineData("AC 6H-5H|8H-6H", "drag 1 3 2")] // to a longer run of its suit
    [InlineData("AC 7H-5H|6H", "stock")] // but not to a shorter one
    public void TheHintIsTheFirstIdeaThatApplies(string columns, string expected)
    {
        Start(SuitsMode.FourSuits);
        string[] named = columns.Split('|');
        Run.Arrange([.. named, .. Kings[1..], "AD"], stockPiles: 5);

        Player.Press("hint");

        Assert.Equal(expected, $"{Step.Of(Assert.NotNull(Table.ShownHint))}");
    }

    [Fact]
    public void AWholeColumnIsNeverSentIntoAnEmptyOne()
    {
        Start();
        Run.Arrange(["5S", "9S", "KS"], foundations: 7, stockPiles: 1);

        Player.Press("hint");

        Assert.Equal(Pile.TopDeck1, Table.ShownHint?.StockPile);
    }

    [Fact]
    public void ARunHintedIntoAnEmptyColumnIsNotHintedStraightBack()
    {
        Start(SuitsMode.FourSuits);
        string[] stuck = ["9S", "9H", "9C", "9D", "JS", "JH", "JC", "AS AH AC AD 3S JD"];
        Run.Arrange(["6C 5H", "", .. stuck], foundations: 3, stockPiles: 5);

        Player.FollowHint();
        Player.Press("hint");

        Assert.Equal(("5H", true), (Run.Describe(Pile.Game2), Table.ShownHint?.deckHint));
    }

    [Theory]
    [InlineData("6C 5H|6H", 2)] // a run slides to its place, again and again
    [InlineData("6C 5H|6S", 0)] // the stock blinks
    public void AHintLooksTheSameThroughARestAsWhenEveryFrameIsDrawn(string columns, int slideCount)
    {
        var everyFrame = WatchHint(columns, run => run.Wait(HintSpan));
        var resting = WatchHint(columns, run => run.Rest(HintSpan));
        var (from, to, drawn) = resting;

        // It appears, arrives and goes after the same spells. Stepped every frame, a spell ends in the first frame past its
        // time, so it may last up to a frame longer.
        var (expected, actual) = (Spells(everyFrame.Drawn).ToList(), Spells(resting.Drawn).ToList());
        Assert.True(expected.Count >= 4, $"{expected.Count} spells");
        Assert.Equal(expected.Count, actual.Count);
        Assert.All(expected.Zip(actual), spell => Assert.Equal(spell.First, spell.Second, GameRun.FrameTime + 0.001f));

        // Each time a run is shown, it sets off from its card and slides in frames of the usual length, a little in each,
        // until it lies where following the hint puts the card.
        var slides = Slides().ToList();
        Assert.Equal(slideCount, slides.Count);
        foreach (var slide in slides)
        {
            float stride = Vector2.Distance(from, to) / (slide.Count - 1);
            Assert.True(slide.Count > 20, $"a slide in {slide.Count} frames");
            Assert.InRange(Vector2.Distance(slide[0].Hint!.Value, from), 0, 2 * stride);
            Assert.All(slide.Zip(slide.Skip(1)), step =>
            {
                Assert.InRange(step.Second.At - step.First.At, 0, GameRun.FrameTime + 0.001f);
                Assert.InRange(Vector2.Distance(step.First.Hint!.Value, step.Second.Hint!.Value), 0.01f, 2 * stride);
            });
        }

        // Seconds between the moments at which the hint appears, goes, or comes to where it leads.
        IEnumerable<float> Spells(List<HintFrame> frames)
        {
            var changes = frames.Zip(frames.Skip(1), (before, frame) =>
                    (frame.At, IsChange: (before.Hint is null) != (frame.Hint is null) || (IsThere(frame) && !IsThere(before))))
                .Where(pair => pair.IsChange).Select(pair => pair.At).ToList();
            return changes.Zip(changes.Skip(1), (start, end) => end - start);
        }

        bool IsThere(HintFrame frame) => frame.Hint is { } at && Vector2.Distance(at, to) < 0.5f;

        // The frames from each appearance of the hint up to the first in which it has arrived.
        IEnumerable<List<HintFrame>> Slides()
        {
            for (int i = 1; i < drawn.Count; i++)
            {
                if (drawn[i].Hint is null || drawn[i - 1].Hint is not null || IsThere(drawn[i]))
                    continue;
                int end = drawn.FindIndex(i, frame => frame.Hint is null || IsThere(frame));
                if (end >= 0 && IsThere(drawn[end]))
                    yield return drawn[i..(end + 1)];
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwentyIdleSecondsBringAHintUntilTheNextPress(bool isAutoHintOn)
    {
        Start(() => GameData.AutoHint = isAutoHintOn);

        Run.Wait(19);
        Assert.False(Table.isHinting);
        Run.Wait(1.1f);
        Assert.Equal(isAutoHintOn, Table.isHinting);

        Player.Tap(1, 1);
        Assert.False(Table.isHinting);
        Assert.DoesNotContain(Run.Scene.Root.Tree(), node => node.Name == "Highlight");
    }

    /// <summary>
    /// A hint that has slid for longer than the idle timer's twenty seconds leaves that timer due, and a press on the Hint
    /// button is no play: the press takes the hint away, and the timer brings it back while the button is held. The release
    /// is answered all the same, with the hint setting off from its card.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void TheHintButtonStartsTheHintFromItsCardHoweverLongItIsHeld(int heldFrames)
    {
        Options = Options with { RestsAsTheWindow = true };
        Start(SuitsMode.FourSuits);
        Run.Arrange(["6C 5H", "6H", .. Kings[1..], "AD"], stockPiles: 5);
        Player.Press("hint");
        Run.Rest(21);

        var button = Assert.NotNull(Player.FindControl("hint"));
        Player.Hurried.PointerDown(button);
        for (int frame = 1; frame < heldFrames; frame++)
            Run.Step();
        Player.Hurried.PointerUp(button);

        var (card, below) = (Table.Piles[Pile.Game1][1].Position.XY, Table.Piles[Pile.Game2][0].Position.XY);
        var hint = Run.Scene.Root.Tree().OfType<SpriteNode>().First(node => node is { Name: "Hint", IsShown: true });
        Assert.InRange(Vector2.Distance(hint.Position.XY, card), 0, 0.1f * Vector2.Distance(card, below));
    }

    /// <summary>Shows the hint for a table, notes the frames drawn as time passes, and follows the hint.</summary>
    private (Vector2 From, Vector2 To, List<HintFrame> Drawn) WatchHint(string columns, Action<GameRun> pass)
    {
        Start(() => (GameData.SuitsMode, GameData.AutoHint) = (SuitsMode.FourSuits, false));
        Run.Arrange([.. columns.Split('|'), .. Kings[1..], "AD"], stockPiles: 5);
        var drawn = new List<HintFrame>();
        var start = Run.Scene.Time;

        Run.FrameDrawn += Note;
        Player.Hurried.Press("hint");
        pass(Run);
        Run.FrameDrawn -= Note;

        // A run's hint leads to where the move puts the run; the stock's stays where the stock lies.
        var hint = Assert.NotNull(Table.ShownHint);
        var move = hint.Move;
        var (from, to) = (Window(Table.AnchorOf(hint.StockPile)), Window(Table.AnchorOf(hint.StockPile)));
        if (!hint.deckHint)
        {
            from = Window(Table.Piles[move.fromList][move.fromListCardIndex].Position);
            int landing = Table.Piles[move.linkedList].Count;
            Player.Drag(move.fromList.Ordinal + 1, move.fromListCardIndex + 1, move.linkedList.Ordinal + 1);
            to = Window(Table.Piles[move.linkedList][landing].Position);
        }

        Quit();
        return (from, to, drawn);

        void Note(SKImage picture) => drawn.Add(new(Run.Scene.Time - start, Run.Scene.Root.Tree().OfType<SpriteNode>()
            .FirstOrDefault(node => node is { Name: "Hint", IsShown: true }) is { } shown ? Window(shown.Position) : null));

        Vector2 Window(Vector3 world) => Run.Scene.Camera.ToWindow(world.XY);
    }
}
