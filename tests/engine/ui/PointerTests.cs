/*
 * Reports presses, moves and wheel turns to the scene's input and steps frames to see what buttons
 * and a scroll area make of them. Reports only queue up; a Step lets the scene act on them, so the
 * place of the Step calls decides what a test proves. AddButton makes buttons that count into the
 * shared clicks field, which starts at zero because xUnit creates a new instance for each test.
 */
namespace Fennickard.Tests;

public sealed class PointerTests : SceneTest
{
    private readonly Canvas canvas;
    private int clicks;

    public PointerTests() => canvas = Scene.Root.Add(new Canvas("Canvas"));

    [Fact]
    public void ClicksThatArriveInOnePollEachActOnceWithAFrameToEachHalf()
    {
        var button = AddButton(canvas);
        QueueClick(InWindow(button));
        QueueClick(InWindow(button));

        // Both clicks are waiting by now. The first step takes one press and the second its
        // release, which is when the click counts; the steps after that play the second click.
        Step();
        Assert.Equal((ButtonState.Pressed, 0), (button.State, clicks));
        Step();
        Assert.Equal((ButtonState.Hovered, 1), (button.State, clicks));
        Step(5);
        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("locked")]
    [InlineData("covered")]
    [InlineData("released elsewhere")]
    [InlineData("focus lost")]
    public void AButtonDoesNotActWhen(string reason)
    {
        var button = AddButton(canvas);
        button.IsInteractable = reason != "disabled";
        canvas.IsLocked = reason == "locked";
        // Added after the button, the image lies over it in every case, but stops the pointer only
        // in the "covered" one.
        canvas.Add(new Image { CoversWindow = true, BlocksPointer = reason == "covered" });

        Scene.Input.ReportPress(InWindow(button));
        Step();
        // Focus and the place of release change only after a step has taken the press, so the
        // button has already been pressed when they do.
        Scene.SetFocus(reason != "focus lost");
        Scene.Input.ReportRelease(reason == "released elsewhere" ? Vector2.Zero : InWindow(button));
        Step();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AScrollAreaFollowsDragAndWheelWithinItsBoundsAndHidesWhatLeavesIt()
    {
        var content = new Box { Anchor = Anchor.AcrossTop, Pivot = new(0.5f, 1), Size = new(0, 2000) };
        canvas.Add(new ScrollArea("List", Axis.Vertical, content) { Size = new(600) });
        var button = AddButton(content);
        (button.Anchor, button.Offset) = (Anchor.Top, new(0, -300));
        var start = InWindow(button);

        // A drag of 50 in the window moves the content by 100, as the window here has half the
        // canvas's scale.
        Scene.Input.ReportPress(start);
        Scene.Input.ReportMove(start - new Vector2(0, 50));
        Step(30);
        Scene.Input.ReportRelease(start - new Vector2(0, 50));
        Step();
        Assert.Equal(100, content.Offset.Y, 0.5f);

        // The wheel carries the button out of the list's view. Its place in the window is still
        // worked out from its box, and a click there must do nothing.
        Scene.Input.ReportWheel(-2);
        Step(90);
        QueueClick(InWindow(button));
        Step(2);
        Assert.Equal(0, clicks);

        // The click left the pointer outside, so it goes back over the list first. The wheel then
        // asks for far more than there is: content of 2000 in a view of 600 stops at 1400.
        Scene.Input.ReportMove(start);
        Scene.Input.ReportWheel(-50);
        Step(90);
        Assert.Equal(1400, content.Offset.Y, 0.5f);
    }

    /// <summary>
    /// A pointer that rests finds, in the next frame, what has come under it or left it: a button sliding in and out, and
    /// a box shown over it, hidden, and made to let the pointer through.
    /// </summary>
    [Fact]
    public void APointerAtRestFollowsWhatMovesUnderIt()
    {
        var button = AddButton(canvas);
        Scene.Input.ReportMove(InWindow(button));
        var cover = canvas.Add(new Image { CoversWindow = true, BlocksPointer = true });
        cover.IsActive = false;
        // The order matters, as each step starts from what the one before left. The pointer is not
        // reported again, so a new state can come only from the scene looking anew at what lies
        // under it.
        var steps = new (string Change, Action Make, ButtonState Then)[]
        {
            ("at rest over it", () => { }, ButtonState.Hovered),
            ("slid away", () => button.Offset = new(400, 0), ButtonState.Normal),
            ("still away", () => { }, ButtonState.Normal),
            ("slid back", () => button.Offset = Vector2.Zero, ButtonState.Hovered),
            ("covered", () => cover.IsActive = true, ButtonState.Normal),
            ("let through", () => cover.BlocksPointer = false, ButtonState.Hovered),
            ("stopped again", () => cover.BlocksPointer = true, ButtonState.Normal),
            ("uncovered", cover.Destroy, ButtonState.Hovered),
        };

        foreach (var (change, make, then) in steps)
        {
            make();
            Step();
            Assert.True(button.State == then, $"{change}: {button.State}");
        }
    }

    private Button AddButton(Box parent) => parent.Add(new Button("button") { Size = new(200, 100), OnClick = () => clicks++ });

    private void QueueClick(Vector2 position)
    {
        // No step comes between the two reports, so both arrive in the same poll.
        Scene.Input.ReportPress(position);
        Scene.Input.ReportRelease(position);
    }
}
