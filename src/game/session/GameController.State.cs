namespace BrenmoorSpider;

// The game state is worked out, not set: the table says what it is doing, and whatever covers it holds play.
// So no animation's end can give play back behind a panel, and no panel's closing ahead of an animation or after a win.
public sealed partial class GameController
{
    private bool isStoppedForBadge;

    /// <summary>Raised with the old and the new state whenever the state is settled, also when it is unchanged.</summary>
    public event Action<GameState, GameState>? OnGameStateChange;

    public GameState solitaireState
    {
        get;
        private set
        {
            (var old, field) = (field, value);
            OnGameStateChange?.Invoke(old, value);
        }
    }

    /// <summary>What the table is doing, held or not. A won table stays in <see cref="GameState.WinAnimation"/>.</summary>
    public GameState TableState
    {
        get;
        set
        {
            field = value;
            SettleState();
        }
    }

    /// <summary>A panel, or one of the services' screens, holds play. One that is closing no longer counts.</summary>
    private bool IsTableCovered => uiController.IsTableCovered || App.Services.Screens.CoversTable;

    private GameState DueState
    {
        get
        {
            bool isHeld = IsTableCovered || (isStoppedForBadge && TableState == GameState.Playing);
            return isHeld ? GameState.Idle : TableState;
        }
    }

    public bool IsState_Playing() => solitaireState == GameState.Playing;

    public bool IsState_Idle() => solitaireState == GameState.Idle;

    /// <summary>
    /// Follows the opening or the closing of a panel. A closing deals a new game when the settings changed meanwhile.
    /// </summary>
    public void StopResumeCurrentGame(bool isStop, bool showAdOnResume = false)
    {
        if (!isStop && showAdOnResume)
            CheckAndShowInterstitialAd();
        if (!isStop && GameData.SettingsChanged)
            inGameController.NewGame(replay: false);

        GameData.SettingsChanged = false;
        SettleState();
    }

    public void StopResumeCurrentGameForBadge(bool isStop)
    {
        isStoppedForBadge = isStop;
        SettleState();
    }

    protected override void OnFrameEnd()
    {
        // A celebration on the experience panel asks for no resume, and the services' screens close by themselves: both
        // the state and the bars follow what covers the table, not the handler that closed it.
        isStoppedForBadge &= uiController.uiAnimation.isBadgeAnimation;
        if (solitaireState != DueState)
            SettleState();
        BringBarsBack();
    }

    private void SettleState()
    {
        solitaireState = DueState;
        UpdateBarButtons();
    }

    private void Pause() => StopResumeCurrentGame(isStop: true);

    private void Resume() => StopResumeCurrentGame(isStop: false, showAdOnResume: true);
}
