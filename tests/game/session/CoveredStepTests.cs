using System.Text.Json;
using System.Text.Json.Nodes;
using Fennickard.Workbench;

namespace Fennickard.Tests;

/// <summary>What reaches the disk while a step is covered by a panel, or cut off by a fault.</summary>
public sealed class CoveredStepTests : GameTest
{
    /// <summary>The panels of the bottom bar, and how a setting changes while each covers the table.</summary>
    private static readonly Dictionary<string, Action<Player>> Panels = new()
    {
        ["settings"] = player => player.Hurried.Press("settings-sound"),
        ["menu"] = SwitchSound,
        ["daily"] = SwitchSound,
    };

    public static TheoryData<string> StepNames => [.. Interruption.All.Keys.Where(name => name != "refused tap")];

    /// <summary>
    /// Each panel that a press reaches in the step's first frame: the step lands under it, no card hangs in mid-air, and
    /// the setting changed there is on the disk within a second and after a quit.
    /// </summary>
    [Theory]
    [MemberData(nameof(StepNames))]
    public void ASettingChangedInAPanelOpenedInAStepsFirstFrameIsOnTheDiskWithinASecondAndAfterAQuit(string step)
    {
        foreach (var (panel, change) in Panels)
        {
            Start();
            Interruption.All[step].PlayUntil(Player, frames: 1);
            Player.Hurried.Press(panel);
            if (!Game.IsState_Idle())
                continue;

            // The panel's switch answers once the panel has come in; the step may well go on meanwhile.
            while (UI.IsAnimating)
                Run.Step();
            bool sound = !GameData.Sound;
            change(Player);
            Assert.Equal(sound, GameData.Sound);
            Run.Wait(1);

            Assert.True(Run.Host.Preferences.Commit());
            Assert.True((sound, false) == (StoredSound(), Table.isMoving), $"Under {panel} after {step}.");
            Quit();
            Assert.True(sound == StoredSound(), $"Under {panel} after {step}, at a quit.");
        }
    }

    /// <summary>
    /// A fault in any frame of a step ends it: what the step held back, its own counters and any other change made during
    /// it, is written as any change is, though the cards still move.
    /// </summary>
    [Theory]
    [MemberData(nameof(StepNames))]
    public void AFaultThrownInsideAStepReleasesWhatItHeld(string step)
    {
        Start();
        Interruption.All[step].PlayUntil(Player, frames: 1);
        Run.Do(() => GameData.SuitsMode = GameData.SuitsMode == SuitsMode.OneSuit ? SuitsMode.TwoSuits : SuitsMode.OneSuit);

        Run.Scene.Post(() => throw new InvalidOperationException("A fault in a step."));
        Assert.Throws<InvalidOperationException>(() => Run.Step());
        Run.Step();
        Assert.False(Run.IsAtRest);

        Assert.True(Run.Host.Preferences.Commit());
        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, "preferences.json")))!.AsObject();
        var store = Run.Host.Preferences;
        Assert.All(stored, value => Assert.Equal(
            value.Value!.GetValueKind() == JsonValueKind.String ? store.GetString(value.Key) : $"{store.GetInt(value.Key)}",
            value.Value!.GetValueKind() == JsonValueKind.String ? value.Value!.GetValue<string>() : value.Value!.ToJsonString()));
    }

    private static void SwitchSound(Player player) => player.Run.Do(() => GameData.Sound = !GameData.Sound);

    private bool StoredSound() =>
        (int?)JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, "preferences.json")))!["SFXO"] != 0;
}
