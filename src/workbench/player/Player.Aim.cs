namespace Fennickard.Workbench;

// Finding a place to click.
public sealed partial class Player
{
    /// <summary>Fractions across a thing, from its middle outwards.</summary>
    private static readonly float[] Spread = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>Every button that is shown, whether or not something covers it.</summary>
    public IEnumerable<Button> Controls => run.Scene.Root.Tree().OfType<Button>().Where(button => button.IsShown);

    /// <summary>Clicks the control of a name, scrolling to it or calling the bottom bar back if need be.</summary>
    public void Press(string control)
    {
        if (FindControl(control) is null && run.Game.IsState_Playing() && !run.UI.IsActiveBottomPnl())
            ClickBareTable();

        Click(FindControl(control) ?? throw new StepException($"No control named '{control}' can be reached."));

        // Some controls act only when their sound has played.
        if (WaitsForRest && run.Game.IsState_Idle())
            run.Wait(run.Game.soundController.delayActionTime + 2 * GameRun.FrameTime);
        Settle();
    }

    /// <summary>A point of the world at which a click would land on the control.</summary>
    public Vector2? FindControl(string control)
    {
        foreach (var button in Controls.Where(button => button.Name == control))
        {
            if (PointOn(button) is { } visible)
                return visible;

            // A person scrolls with input, which a resting window answers at once.
            if (Ancestors(button).OfType<ScrollArea>().FirstOrDefault() is { } list)
                run.Do(() => list.Reveal(button));
            if (PointOn(button) is { } revealed)
                return revealed;
        }

        return null;
    }

    /// <summary>A point on the part of a card that shows.</summary>
    public Vector2 GripOn(Card card)
    {
        return Reach(() => PointsIn(Strip()), $"the {card}");

        Rect Strip()
        {
            var half = card.Picture.Size * card.Scale / 2;
            var whole = new Rect(card.Position.XY - half, card.Position.XY + half);
            var next = Table.Piles[card.linkedList].ElementAtOrDefault(card.listIndex + 1);
            return next is null ? whole : whole with { Min = new Vector2(whole.Min.X, next.Position.Y + half.Y) };
        }
    }

    private static IEnumerable<Node> Ancestors(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    private static IEnumerable<Vector2> PointsIn(Rect rect) =>
        Spread.SelectMany(_ => Spread, (y, x) => rect.Min + rect.Size * new Vector2(x, y));

    private static Vector2? First(IEnumerable<Vector2> points, Func<Vector2, bool> isWanted) =>
        points.Where(isWanted).Cast<Vector2?>().FirstOrDefault();

    /// <summary>The button that a press at a point of the world would reach, if any.</summary>
    public Button? ButtonAt(Vector2 point) => Ancestors(run.Scene.Pointer.BoxAt(point)).OfType<Button>().FirstOrDefault();

    private Vector2? PointOn(Button button) => First(PointsIn(button.WorldRect), point => ButtonAt(point) == button);

    private Vector2? FirstUncovered(IEnumerable<Vector2> points) =>
        First(points, point => run.Scene.Pointer.BoxAt(point) is null);

    /// <summary>
    /// The first of some points on the table that nothing covers, after moving the side message and the bar aside.
    /// </summary>
    private Vector2 Reach(Func<IEnumerable<Vector2>> points, string what)
    {
        if (FirstUncovered(points()) is null && run.UI.IsOpen(UIAnimationController.PanelName.PromotionLow))
            new Player(run).PressKey(Key.Back);
        if (FirstUncovered(points()) is null && run.Game.IsState_Playing() && run.UI.IsActiveBottomPnl())
            ClickBareTable();

        return FirstUncovered(points()) ?? throw new StepException($"Something covers {what}.");
    }

    /// <summary>Shows or hides the bottom bar, by a click in the gap between two columns.</summary>
    private void ClickBareTable()
    {
        var anchors = Piles.Columns.Select(column => Table.AnchorOf(column).XY).ToList();
        var gaps = anchors.Zip(anchors.Skip(1), (left, right) => (left + right) / 2);
        if (FirstUncovered(gaps) is { } gap)
            new Player(run).Click(gap);
    }
}
