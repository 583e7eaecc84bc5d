using static BrenmoorSpider.RemoteConfigsManager;

namespace BrenmoorSpider;

/// <summary>Which rewards go into a text's placeholders, and whether it is aligned with the writing direction.</summary>
public enum TextKind
{
    Plain,
    XPTutorial,
    DailyChallengeTutorial1,
    DailyChallengeTutorial2,
    DailyChallengeTutorial3,
}

/// <summary>Fills its label with the text of a key, once: as soon as the label is shown and the texts have been loaded.</summary>
public sealed class LocalizedText(string key, TextKind kind = TextKind.Plain) : Component
{
    private bool loaded;

    public string Key { get; private set; } = key;

    private Label Label => (Label)Node;

    public void ChangeText(string key)
    {
        Key = key;
        Fill();
    }

    protected override void OnEnable() => FillOnce();

    /// <summary>The texts may still be loading on another thread.</summary>
    protected override float DueIn => DueWhile(!loaded);

    protected override void OnFrame(float elapsed) => FillOnce();

    private void FillOnce()
    {
        if (loaded || LocalizationManager.initializeStatus == InitializeStatus.Pending)
            return;

        loaded = true;
        Fill();
    }

    private void Fill()
    {
        if (string.IsNullOrEmpty(Key))
        {
            Label.Text = "";
            App.Log.Error("Key is NUll Or Empty!");
            return;
        }

        Label.Text = LocalizationManager.Shape(WithRewards(LocalizationManager.GetLocalizedValue(Key)));
        if (kind is TextKind.Plain or TextKind.XPTutorial)
            return;

        var side = GameData.IsRTL ? TextAlign.Right : TextAlign.Left;
        Label.Style = Label.Style with { Align = side, VerticalAlign = VerticalAlign.Middle };
    }

    private string WithRewards(string text) => kind switch
    {
        TextKind.XPTutorial => LocalizationManager.Format(
            text, REWARD_COMPLETE_RUN, REWARD_WIN_1SUIT, REWARD_WIN_2SUIT,
            REWARD_DC_EASY + REWARD_DC_MEDIUM + REWARD_DC_HARD, REWARD_ITEM),
        TextKind.DailyChallengeTutorial2 => LocalizationManager.Format(text, REWARD_DC_EASY, REWARD_DC_MEDIUM, REWARD_DC_HARD),
        TextKind.DailyChallengeTutorial3 => LocalizationManager.Format(text, REWARD_DC_EXTRA_BONUS),
        _ => text,
    };
}
