namespace BrenmoorSpider;

public interface ISocial
{
    bool IsStarted { get; }

    void Start(Action onStarted);

    void ReportActivation();
}

/// <summary>Reports each start of the game, and each return from the background, as an activation.</summary>
public sealed class FacebookManager : Component
{
    protected override void OnCreate() => Activate();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Activate();
    }

    private static void Activate()
    {
        var social = App.Services.Social;
        if (social.IsStarted)
            social.ReportActivation();
        else
            social.Start(social.ReportActivation);
    }
}
