namespace BrenmoorSpider;

public sealed partial class InGameController
{
    private const int MovesPerAchievementCheck = 500;
    private const float WrongTapSoundDelay = 0.04f;

    private Curve movingCurve = Curve.Linear();
    private Vector3 movingSource;
    private Vector3 movingDestination;
    private float moveTime;

    public enum MoveType
    {
        Normal,
        Undo,
    }

    /// <summary>The carrier is on its way. The piles already hold its run at the destination.</summary>
    public bool isMoving { get; private set; }

    /// <summary>Moves the run in hand to a column, or sends it back when that is its own.</summary>
    private void MoveCard(Pile toList, Card movingCard, MoveType moveType, bool isClick)
    {
        if (toList != movingCard.linkedList)
        {
            CarryOutMove(toList, movingCard, moveType, isClick);
        }
        else if (isClick)
        {
            WrongCardClicked(movingCard);
            StartTween(movingCard.Position, Motion.movingWrongTapCurve);
        }
        else
        {
            PlayPlacement(Motion.movingNormalCurve);
            StartTween(PlaceInColumn(toList, movingCard.listIndex), Motion.movingNormalCurve);
        }
    }

    private void CarryOutMove(Pile toList, Card movingCard, MoveType moveType, bool isClick)
    {
        var fromList = movingCard.linkedList;
        TakeSnapshot();

        int landingIndex = Piles[toList].Count;
        Piles.MoveRun(fromList, multipleDragList.Count, toList);
        movingCard.linkedList = toList;
        bool hasSetFront = TurnUpEndCard(fromList, isLoseDelay: true);

        var curve = moveType == MoveType.Undo ? Motion.movingUndoCurve
            : isClick ? Motion.movingNormalTapCurve
            : Motion.movingNormalCurve;
        if (moveType == MoveType.Undo)
        {
            soundController.PlaySound(SoundType.Undo, curve.Duration - soundController.undoOffset);
        }
        else
        {
            moveList.Add(new Move { movedCard = movingCard, fromList = fromList, toList = toList, hasSetFront = hasSetFront });
            PlayPlacement(curve);
        }

        CountStep();
        if (GameData.MoveCountTotal % MovesPerAchievementCheck == 0)
            GameServicesManager.CheckAchievement_MoveCount();

        UpdateUnmovableColumn(fromList);
        CheckForResize(fromList, useAnim: true);
        if (Piles[fromList].Count == 0)
            OnClearColumn_CheckDailyChallenge();

        StartTween(PlaceInColumn(toList, landingIndex), curve);
    }

    /// <summary>Starts turning a column's end card if it lies face down, and says whether it did.</summary>
    private bool TurnUpEndCard(Pile column, bool isLoseDelay)
    {
        if (Piles.EndCard(column) is not { IsFrontAtRest: false } uncovered)
            return false;

        soundController.PlaySound(SoundType.Rotate, Motion.columnSetFrontDelayTime);
        uncovered.Flip.Animate(RotatingType.ColumnSetFront, isLoseDelay);
        return true;
    }

    private void PlayPlacement(Curve curve)
    {
        soundController.PlaySound(SoundType.Place, curve.Duration - soundController.placeOffset);
        NiceVibrationManager.instance.Vibrate_LightImpact();
    }

    private void WrongCardClicked(Card wrongCard)
    {
        soundController.PlaySound(SoundType.WrongTap, WrongTapSoundDelay);
        multipleDragList.ForEach(card => card.Shake.Animate());
        NiceVibrationManager.instance.Vibrate_Failure();
        Run(UpdateListDelay(wrongCard.linkedList, Motion.wrongTapAnimationTime));
    }

    private void StartTween(Vector3 destination, Curve curve)
    {
        (movingSource, movingDestination, movingCurve) = (dragParent.Position, destination, curve);
        (moveTime, isMoving) = (0, true);
    }

    private void AdvanceMove(float elapsed)
    {
        moveTime += elapsed;
        float way = movingCurve.Fraction(moveTime);
        dragParent.Position = Vector3.Lerp(movingSource, movingDestination, way).Nearer(Depth.Carried);
        if (moveTime >= movingCurve.Duration)
            EndMove();
    }

    private void EndMove()
    {
        dragParent.Position = movingDestination;
        gameController.StartXpAnimations(isXpNegative: false);
        isMoving = false;

        moveStackSize_CompleteRun = multipleDragList.Count;
        UpdateList(multipleDragList[0].linkedList);

        // Any column may end in one now: the move can also have uncovered a run that the wand left buried.
        GatherCompletedRun();

        // A move that turned a card up leaves the loss test to the flip, unless that has already asked for it.
        if (isLossTestWaiting || moveList is not [.., { hasSetFront: true }])
            CheckForLose();
        gameController.UpdateUndoButton();
    }

    /// <summary>A layout of the whole table takes the run off the carrier; this puts it back, at its new place.</summary>
    private void ReloadCarrier()
    {
        if (!dragging && !isMoving)
            return;

        multipleDragList.ForEach(card => card.Glide.Finish());
        LoadCarrier();
        movingSource = movingDestination = dragParent.Position;
    }
}
