namespace BrenmoorSpider;

/// <summary>The card table: it holds one running game, turns the pointer into moves, and lays the cards out.</summary>
public sealed partial class InGameController : Component
{
    private const int StartScore = 500;
    private const int StepScore = -1;
    private const int RunScore = 100;

    private readonly TableStage stage;
    private bool playerIsIdle;
    private float playerIdleTime;

    public InGameController(TableStage stage)
    {
        this.stage = stage;
        Rules = new TableRules(Piles);
        Hints = new HintSearch(Piles, Rules);
    }

    public static InGameController instance => App.Scene.Single<InGameController>();

    /// <summary>All 104 cards, in the order of the deal.</summary>
    public List<Card> cards { get; } = [];

    public Piles Piles { get; } = new();

    public TableRules Rules { get; }

    public HintSearch Hints { get; }

    /// <summary>The undo stack, last step on top.</summary>
    public List<Move> moveList { get; } = [];

    public int score { get; private set; }

    /// <summary>Seconds of play.</summary>
    public float time { get; private set; }

    public int moveCount
    {
        get;
        private set => GameData.MoveCount_ForStatistics = field = value;
    }

    /// <summary>
    /// Nothing that a step started still moves or is owed: the table is at rest in play, or its game is over, its
    /// celebration has handed over to the panels and its win is paid; and no panel moves.
    /// </summary>
    public bool IsStepOver => !uiController.IsAnimating && (IsAtRest || IsGameOverAndSettled);

    private bool IsGameOverAndSettled =>
        !GameData.GameIsRunning && !animationController.isRunningBigAnimation() && !gameController.IsWinUnpaid;

    /// <summary>Nothing is in hand, on its way or turning.</summary>
    public bool IsAtRest => gameController.TableState == GameState.Playing && !dragging && !isMoving && !AnyCardAnimating();

    private GameController gameController => Scene.Single<GameController>();

    private UIController uiController => gameController.uiController;

    private SoundController soundController => gameController.soundController;

    private AnimationController animationController => gameController.animationController;

    private CardMotion Motion => animationController.Motion;

    public bool AnyCardAnimating() => cards.Exists(static card => card.IsCardAnimating());

    /// <summary>
    /// Every frame while a run moves, under a panel too, and at once for a loss test that waited for play; otherwise at
    /// the clock's next second, the hint's next phase and the automatic hint, which waits while a hint is shown or a run
    /// is held.
    /// </summary>
    protected override float DueIn
    {
        get
        {
            if (isMoving)
                return 0;
            if (!gameController.IsState_Playing())
                return NotDue;

            if (isLossTestWaiting)
                return 0;

            float due = DueAfter(MathF.Floor(time) + 1 - time);
            if (isHinting)
                due = Math.Min(due, HintDueIn);
            if (!playerIsIdle && GameData.AutoHint && !isHinting && !dragging)
                due = Math.Min(due, DueAfter(RemoteConfigsManager.AUTO_HINT_TIMER - playerIdleTime));
            return due;
        }
    }

    protected override void OnFrame(float elapsed)
    {
        ReadDebugKeys();
        if (!gameController.IsState_Playing())
        {
            // A run that is on its way lands under a panel that covers it, so that the step it belongs to ends.
            if (isMoving)
                AdvanceMove(elapsed);
            return;
        }

        time += elapsed;
        playerIdleTime += elapsed;
        uiController.SetTimeTxt(time);
        if (!playerIsIdle && playerIdleTime >= RemoteConfigsManager.AUTO_HINT_TIMER)
            OnPlayerIdleInGame();

        CheckForLoseIfWaiting();
        ReadPointer(elapsed);
        if (isMoving)
            AdvanceMove(elapsed);
        if (isHinting)
            AdvanceHint(elapsed);
    }

    private void OnPlayerIdleInGame() => playerIsIdle = GameData.AutoHint && ShowHint();

    private void RestartIdleTimer() => (playerIdleTime, playerIsIdle) = (0, false);

    private void AddScore(int scoreAdded)
    {
        score += scoreAdded;
        uiController.SetScoreTxt(score);
    }

    /// <summary>A move, a stock deal and the undo of either all cost a point and count as a move.</summary>
    private void CountStep()
    {
        AddScore(StepScore);
        moveCount++;
        GameData.MoveCountTotal++;
        uiController.SetMoveCountTxt(moveCount);
    }

    private void ShowCounters()
    {
        uiController.SetScoreTxt(score);
        uiController.SetTimeTxt(time);
        uiController.SetMoveCountTxt(moveCount);
        gameController.UpdateUndoButton();
    }

    private void ReturnToPlay() => gameController.TableState = GameState.Playing;
}
