namespace BrenmoorSpider;

/// <summary>Gives the game's two haptic pulses, unless the player has switched them off.</summary>
public sealed class NiceVibrationManager : Component
{
    public static NiceVibrationManager instance => App.Scene.Single<NiceVibrationManager>();

    public void Vibrate_LightImpact() => Vibrate(HapticPulse.LightImpact);

    public void Vibrate_Failure() => Vibrate(HapticPulse.Failure);

    private void Vibrate(HapticPulse pulse)
    {
        if (GameData.Haptic)
            Scene.Host.Vibrate(pulse);
    }
}
