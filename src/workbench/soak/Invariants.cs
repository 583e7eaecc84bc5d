/*
 * Checks a running game from outside and reports the first broken rule as an exception.
 * CheckEveryFrame asks only what must hold even in the middle of a move, that no card is lost or
 * doubled. CheckAtRest compares each card's records and picture with its pile, then the columns'
 * ends and the panels, and so needs a table where nothing moves.
 */
namespace Fennickard.Workbench;

/// <summary>What must be true of the table whatever the player does. Each check throws a <see cref="StepException"/>.</summary>
public static class Invariants
{
    private const float Tolerance = 0.01f;

    /// <summary>From the first deal on, each of the 104 cards lies in exactly one pile.</summary>
    public static void CheckEveryFrame(GameRun run)
    {
        if (!run.HasStarted || GameData.NewGameCount == 0)
            return;

        var (table, seen, count) = (run.Table, UInt128.Zero, 0);
        foreach (var pile in Piles.All)
        {
            // Each card sets the bit of its ID. A card that lies twice while another is missing
            // still gives a count of 104, but only 103 bits; a card too many shows in the count.
            foreach (var card in table.Piles[pile])
                (seen, count) = (seen | UInt128.One << card.ID, count + 1);
        }

        Require(count == Card.Count && UInt128.PopCount(seen) == Card.Count, "The piles don't hold each card exactly once.");
    }

    public static void CheckAtRest(GameRun run)
    {
        var table = run.Table;
        // A card that is held or under way is rightly off its place, so nothing is checked then.
        if (table.dragging || table.isMoving)
            return;

        foreach (var pile in Piles.All)
        {
            foreach (var (index, card) in table.Piles[pile].Index())
            {
                if (FaultOf(table, card, pile, index) is { } fault)
                    throw new StepException($"The {card} at {index} in {pile} {fault}.");
            }
        }

        foreach (var column in Piles.Columns)
        {
            // An empty column has no end card, and the null passes this pattern.
            Require(table.Piles.EndCard(column) is not { isFront: false }, $"{column} ends face down.");
            Require(!table.Rules.CheckForGatherToStack(column), $"{column} ends in a completed run.");
        }

        Require(!run.IsWon || run.UI.IsActiveWinPnl(), "The game is won, but there is no win panel.");
        Require(run.Game.IsState_Playing() || run.Game.IsState_Idle(), $"The game rests in {run.Game.solitaireState}.");
        if (run.Game.IsState_Playing())
            CheckBars(run);
    }

    private static void CheckBars(GameRun run)
    {
        var (ui, table) = (run.UI, run.Table);
        Require(!ui.IsActiveXpPnl(), "The experience panel was left up.");
        Require(ui.IsActiveTopPnl() == GameData.ShowScoreMoves, "The top bar doesn't follow its switch.");
        Require(ui.IsActiveItemPnl() == table.IsWandPossible(), "The wand button doesn't follow the table.");

        // Only the player's press on the bare table, or the bar's own timer, puts the bar away, and both leave the arrow
        // that brings it back: a panel that took it gives it back as it found it.
        bool isPutAway = new Player(run).Controls.Any(static button => button.Name == "bar-arrow");
        // Exactly one of the bar and its arrow must show. Both at once and neither are different
        // faults, hence the two messages.
        Require(ui.IsActiveBottomPnl() != isPutAway, isPutAway ? "The bar's arrow shows beside the bar." : "The bottom bar is gone.");
    }

    /// <summary>
    /// Gives the first fault in the order tested, worded to follow the card's name in a message, or
    /// null for a sound card.
    /// </summary>
    private static string? FaultOf(InGameController table, Card card, Pile pile, int index)
    {
        // In a column the place depends on the index; the cards of any other pile share its
        // anchor.
        var place = pile.IsColumn ? table.PlaceInColumn(pile, index) : table.AnchorOf(pile);
        // A face-up card in a column is expected to be tinted exactly when the rules wouldn't let
        // it be dragged from where it lies.
        bool isGrey = pile.IsColumn && card.isFront && !table.Rules.CheckDragValid(pile, index);
        var picture = card.Picture;
        bool isInShape = picture.Scale == Vector2.One && card.Rotation == 0 && card.Scale == table.Placeholder(pile).Scale;

        // The tests of face and tint compare two truths with each other, so they fail both ways: a
        // tint that is missing is as wrong as one too many. Z must fall from each card to the
        // next, since a lower Z is nearer the viewer.
        return (card.linkedList, card.listIndex) != (pile, index) ? $"believes it is at {card.listIndex} in {card.linkedList}"
            : Vector2.Distance(picture.Position.XY, place.XY) > Tolerance ? $"is drawn at {picture.Position}, not {place}"
            : index > 0 && picture.Position.Z >= table.Piles[pile][index - 1].Position.Z ? "is drawn behind the card it lies on"
            : (picture.Sprite == card.frontSprite) != card.isFront ? "shows the wrong face"
            : !isInShape ? "is turned or out of size"
            : (picture.Tint != Color.White) != isGrey ? "has the wrong tint"
            : card.Lift.IsActive ? "is still lifted"
            : null;
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new StepException(otherwise);
    }
}
