namespace BrenmoorSpider;

public sealed partial class InGameController
{
    /// <summary>Seconds that a hint's copy takes to slide to where it would go.</summary>
    public const float hintMoveTime = 0.6f;
    private const float hintStopTime = 0.6f;
    private const float hintRestTime = 1.2f;
    private const float hintDeckTime = 1.2f;

    private HintState hintState;
    private float hintTime;
    private Vector3 hintSource;
    private Vector3 hintDestination;

    /// <summary>What the hint switches on and off: the carrier of the copies, or a stock pile's highlight.</summary>
    private Node? hintDisplay;

    private enum HintState
    {
        Move,
        Stop,
        Rest,
        Deck,
    }

    public Hint? ShownHint { get; private set; }

    public bool isHinting => ShownHint is not null;

    private Node hintParent => stage.hintParent;

    /// <summary>Shows a hint, or reports the loss when there is none. False when the table can't take the request now.</summary>
    public bool ShowHint()
    {
        if (isMoving || isHinting || dragging || !gameController.IsState_Playing() || IsAnyFacePending)
            return false;

        ShownHint = Hints.CheckHintOptions(loseCondition: false);
        if (ShownHint is not { } hint)
        {
            gameController.OnGameLose();
            return true;
        }

        hintDisplay = hint.deckHint ? Placeholder(hint.StockPile).Children[0] : CopyHintedRun(hint.Move);
        EnterHintState(hint.deckHint ? HintState.Deck : HintState.Move, isShown: true);
        return true;
    }

    /// <summary>
    /// Shows the hint that the player asks for. One that shows already starts again, so that the press is answered at its
    /// release: while the button is held, the idle timer may have brought the hint back, since a press on a button is no
    /// play. False when the table can't take the request now.
    /// </summary>
    public bool ShowHintAfresh()
    {
        ClearHint();
        return ShowHint();
    }

    public void ClearHint()
    {
        if (!isHinting)
            return;

        ShownHint = null;
        hintDisplay?.IsActive = false;
        foreach (var copy in hintParent.Children.ToList())
            copy.Destroy();
    }

    private Node CopyHintedRun(SmartMove move)
    {
        hintParent.Position = hintSource = PlaceInColumn(move.fromList, move.fromListCardIndex);
        hintDestination = PlaceInColumn(move.linkedList, Piles[move.linkedList].Count);

        for (int index = move.fromListCardIndex; index < Piles[move.fromList].Count; index++)
        {
            var copy = hintParent.Add(Piles[move.fromList][index].MakeHintCopy());
            copy.Position = PlaceInColumn(move.fromList, index).Nearer(Depth.Carried);
        }

        return hintParent;
    }

    /// <summary>A slide needs every frame; the hold, the gap and the blink only their ends.</summary>
    private float HintDueIn => hintState switch
    {
        HintState.Stop => DueAfter(hintStopTime - hintTime),
        HintState.Rest => DueAfter(hintRestTime - hintTime),
        HintState.Deck => DueAfter(hintDeckTime - hintTime),
        _ => 0,
    };

    private void AdvanceHint(float elapsed)
    {
        hintTime += elapsed;
        switch (hintState)
        {
            case HintState.Move:
                hintParent.Position = Vector3.Lerp(hintSource, hintDestination, MathF.Min(hintTime / hintMoveTime, 1));
                if (hintTime >= hintMoveTime)
                    EnterHintState(HintState.Stop, isShown: true);
                break;
            case HintState.Stop when hintTime >= hintStopTime:
                EnterHintState(HintState.Rest, isShown: false);
                break;
            case HintState.Rest when hintTime >= hintRestTime:
                hintParent.Position = hintSource;
                EnterHintState(HintState.Move, isShown: true);
                break;
            case HintState.Deck when hintTime >= hintDeckTime:
                EnterHintState(HintState.Deck, isShown: hintDisplay is { IsActive: false });
                break;
        }
    }

    private void EnterHintState(HintState state, bool isShown)
    {
        (hintState, hintTime) = (state, 0);
        hintDisplay?.IsActive = isShown;
    }
}
