/*
 * Taps a card that cannot move and one that can, and compares the pulses the host noted, cleared
 * after the set-up so that only the taps count.
 */
using Fennickard.Workbench;

namespace Fennickard.Tests;

public sealed class HapticsTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMoveAndAWrongTapPulseOnlyWhileTheSwitchIsOn(bool isOn)
    {
        Start(SuitsMode.OneSuit);
        Run.Arrange(["KS", "9S", "8S", "KS", "KS", "KS", "KS", "KS", "KS", "KS"], stockPiles: 1);
        GameData.Haptic = isOn;
        Run.Host.Pulses.Clear();

        // The King has nowhere to go, which gives the failure pulse; the 8 then goes onto the 9
        // and gives the light one.
        Player.Tap(1, 1);
        Player.Tap(3, 1);

        Assert.Equal(isOn ? [HapticPulse.Failure, HapticPulse.LightImpact] : [], Run.Host.Pulses);
    }
}
