namespace Fennickard.Workbench;

/// <summary>
/// Plays a run as a person would, with pointer and key events at the places where things are drawn.
/// Columns count from 1, and so do cards, from the deepest.
/// </summary>
public sealed partial class Player(GameRun run)
{
    public GameRun Run => run;

    /// <summary>Each step ends when the game is at rest. Off, it ends with the frame that takes its last event.</summary>
    public bool WaitsForRest { get; init; } = true;

    /// <summary>The same player, for a step that is to be watched as it happens.</summary>
    public Player Hurried => new(run) { WaitsForRest = false };

    private InGameController Table => run.Table;

    public void Tap(int column, int card) => Click(GripOn(CardAt(column, card)));

    public void Drag(int column, int card, int toColumn)
    {
        var (dragged, target) = (CardAt(column, card), Column(toColumn));
        var grip = GripOn(dragged);
        var end = new Vector2(Table.AnchorOf(target).X, Table.Piles.EndCard(target)?.Position.Y ?? Table.AnchorOf(target).Y);
        var drop = grip + end - dragged.Position.XY;

        PointerDown(grip);
        PointerMove(Vector2.Lerp(grip, drop, 0.5f));
        PointerMove(drop);
        PointerUp(drop);
    }

    public void Stock()
    {
        var anchor = Table.AnchorOf(Table.Piles.NextStockPile ?? Pile.TopDeck1).XY;
        Click(Reach(() => [anchor], "the stock"));
    }

    public void Undo() => Press("undo");

    public void Wand() => Press("wand");

    /// <summary>Asks for a hint and plays it. False when there was none to play.</summary>
    public bool FollowHint()
    {
        new Player(run).Press("hint");
        if (Table.ShownHint is not { } hint)
            return false;

        if (hint.deckHint)
            Stock();
        else
            Tap(hint.Move.fromList.Ordinal + 1, hint.Move.fromListCardIndex + 1);
        return true;
    }

    public void PressKey(Key key)
    {
        run.Scene.Input.ReportKey(key);
        run.Step();
        Settle();
    }

    /// <summary>Waits for the launch, then closes the tutorial or the daily panel if one greets the player.</summary>
    public void ReachTable()
    {
        run.WaitForRest();
        if (run.Game.IsState_Idle())
            PressKey(Key.Back);
    }

    // The pointer itself, by positions in the world. Each takes one frame.

    public void Click(Vector2 world)
    {
        PointerDown(world);
        PointerUp(world);
    }

    public void PointerDown(Vector2 world) => Report(run.Scene.Input.ReportPress, world);

    public void PointerMove(Vector2 world) => Report(run.Scene.Input.ReportMove, world);

    public void PointerUp(Vector2 world)
    {
        Report(run.Scene.Input.ReportRelease, world);
        Settle();
    }

    private void Report(Action<Vector2> report, Vector2 world)
    {
        report(run.Scene.Camera.ToWindow(world));
        run.Step();
    }

    private void Settle()
    {
        if (WaitsForRest)
            run.WaitForRest();
    }

    private static Pile Column(int number) => number >= 1 && number <= Piles.Columns.Length
        ? Piles.Columns[number - 1]
        : throw new StepException($"There is no column {number}.");

    private Card CardAt(int column, int number) => Table.Piles[Column(column)].ElementAtOrDefault(number - 1)
        ?? throw new StepException($"Column {column} has no card {number}.");
}
