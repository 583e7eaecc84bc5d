using static BrenmoorSpider.UIAnimationController;

namespace BrenmoorSpider;

/// <summary>
/// The screens, as the game flow and the table see them: it opens, fills and closes the panels, and writes the bars.
/// It finds each panel's parts through a view component, so all of it works before the screens are switched on.
/// </summary>
public sealed partial class UIController : Component
{
    /// <summary>Seconds from each panel's opening to its entrance, and whether it holds play.</summary>
    private static readonly Dictionary<PanelName, (float EnterDelay, bool CoversTable)> PanelRules = new()
    {
        [PanelName.TopMenu] = (0.4f, false),
        [PanelName.Bottom] = (0, false),
        [PanelName.Item] = (0.4f, false),
        [PanelName.PromotionLow] = (0.4f, false),
        [PanelName.XP] = (0, false),
        [PanelName.Setting] = (0.33f, true),
        [PanelName.GameMenu] = (0.4f, true),
        [PanelName.Stats] = (0.4f, true),
        [PanelName.Themes] = (0.4f, true),
        [PanelName.HowToPlay] = (0.4f, true),
        [PanelName.DailyChallenge] = (0.4f, true),
        [PanelName.Win] = (0.4f, true),
        [PanelName.Lose] = (0.4f, true),
        [PanelName.Wand] = (0.4f, true),
        [PanelName.Tutorial] = (0, true),
        [PanelName.Badges] = (0, true),
        [PanelName.DailyTutorial] = (0, true),
        [PanelName.PromotionHigh] = (0, true),
    };

    public delegate void OnComplete();

    public UIAnimationController uiAnimation => Scene.Single<UIAnimationController>();

    /// <summary>A panel that holds play is open. One that is closing no longer counts.</summary>
    public bool IsTableCovered => AnyPanel(static panel => panel.IsOpen && PanelRules[panel.Name].CoversTable);

    /// <summary>A panel or a celebration is waiting to move, or moving.</summary>
    public bool IsAnimating => AnyPanel(static panel => panel.Motion.willAnimating) || uiAnimation.IsCelebrating;

    private GameController gameController => Scene.Single<GameController>();

    private Dictionary<PanelName, ScreenPanel> Panels =>
        field ??= ComponentsIn<ScreenPanel>(Node).ToDictionary(panel => panel.Name);

    public ScreenPanel Panel(PanelName panel) => Panels[panel];

    /// <summary>The panel is shown and not closing.</summary>
    public bool IsOpen(PanelName panel) => Panel(panel).IsOpen;

    /// <summary>The panel is shown, which it is until its exit has ended.</summary>
    public bool IsActive(PanelName panel) => Panel(panel).Node.IsActive;

    protected override void OnCreate()
    {
        SetProgressInGamePnl(intial: false, isUndo: false, withAnimation: false);
        if (!GameData.ShowScoreMoves)
            SetActiveTopPnl(false, forceMove: true);
    }

    protected override float DueIn => promotionLowAutoCloseTimer is { } left ? DueAfter(left) : NotDue;

    protected override void OnFrame(float elapsed)
    {
        ReadDebugKeys();
        CountDownPromotionLow(elapsed);
    }

    private static IEnumerable<T> ComponentsIn<T>(Node root) where T : Component =>
        root.Tree().Select(node => node.TryGet<T>()).OfType<T>();

    /// <summary>
    /// Opens or closes a panel. Opening one that is shown plays its entrance again; closing one that is not open does nothing.
    /// </summary>
    /// <param name="delay">Takes the place of the panel's own delay before its entrance.</param>
    /// <param name="onComplete">Runs when the movement has ended, unless the panel is opened or closed again before that.</param>
    private void SetActive(PanelName panel, bool isActive, float? delay = null, OnComplete? onComplete = null)
    {
        if (isActive)
            uiAnimation.Enter(panel, delay ?? PanelRules[panel].EnterDelay);
        else if (IsOpen(panel))
            uiAnimation.Exit(panel, delay: 0);

        Panel(panel).Completion = onComplete;
    }

    private bool AnyPanel(Predicate<ScreenPanel> test)
    {
        foreach (var panel in Panels.Values)
        {
            if (test(panel))
                return true;
        }

        return false;
    }
}
