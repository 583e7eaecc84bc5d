/*
 * Shows the stored settings on toggles and switches, and the sign-in state as the colour of the
 * services icon. Fill only reads the settings and writes none back. IsSigningIn turns the icon's
 * spin on and off, and OnFrame carries it out.
 */
namespace BrenmoorSpider;

public sealed class SettingsView : Component
{
    private const float SpinPerFrame = 5;

    public required IReadOnlyDictionary<SuitsMode, Toggle> SuitToggles { get; init; }
    public required SwitchView LeftHand { get; init; }
    public required SwitchView ScoreMoves { get; init; }
    public required SwitchView Sound { get; init; }
    public required SwitchView Haptic { get; init; }
    public required SwitchView AutoHint { get; init; }
    public required Image ServicesIcon { get; init; }
    public required Color SignedInColor { get; init; }
    public required Color SignedOutColor { get; init; }

    /// <summary>The services icon spins while this is set.</summary>
    public bool IsSigningIn
    {
        get;
        set
        {
            field = value;
            // A spin can stop at any angle, so its end sets the icon upright.
            if (!value)
                ServicesIcon.Rotation = 0;
        }
    }

    public void Fill()
    {
        foreach (var (mode, toggle) in SuitToggles)
            toggle.IsOn = mode == GameData.SuitsMode;

        LeftHand.Show(GameData.LeftHandMode);
        ScoreMoves.Show(GameData.ShowScoreMoves);
        Sound.Show(GameData.Sound);
        Haptic.Show(GameData.Haptic);
        AutoHint.Show(GameData.AutoHint);
        ShowSignInState();
    }

    public void ShowSignInState() =>
        (ServicesIcon.Rotation, ServicesIcon.Color) = (0, GameServicesManager.IsSignedIn ? SignedInColor : SignedOutColor);

    protected override float DueIn => DueWhile(IsSigningIn);

    protected override void OnFrame(float elapsed)
    {
        // The step is per frame and ignores the elapsed time, so a full turn takes 72 frames; 355
        // + 5 wraps to 0.
        if (IsSigningIn)
            ServicesIcon.Rotation = (ServicesIcon.Rotation + SpinPerFrame) % 360;
    }
}
