/*
 * Builds the settings sheet, whose list scrolls under a fixed title and close button. Build first
 * makes the suit toggles, the switches and the services icon, because each of them is needed
 * twice: in the tree of boxes and in the SettingsView. Sections then stacks the three blocks,
 * Frame puts them in the sheet, and the view is attached last. Presses go straight to the click
 * controller.
 */
using static Fennickard.Content.Buttons;
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>A list that scrolls, in three sections: the suits mode, the switches, and the ways to everything else.</summary>
internal static class SettingsPanel
{
    private const float Height = 1770;
    /// <summary>
    /// The caption takes 12 to 72 from the section's top, so the body begins 12 below it.
    /// </summary>
    private const float HeadingHeight = 84;

    public static Box Build(UIOnClicksController clicks)
    {
        // Keyed by mode, so two choices with the same mode would make ToDictionary throw. The same
        // toggles become the columns and the view's SuitToggles.
        var suits = SuitChoice.All.ToDictionary(
            each => each.Mode,
            each => Choice($"settings-{each.Name}", each.Key, each.Picture(), () => clicks.OnSettingsModeSelected(each.Mode)));
        var switches = List(
            Switch("settings-sound", "SOUND_TXT", Icons.Sound, clicks.OnSettingsSoundClicked, out var sound),
            Switch("settings-haptics", "HAPTIC_TXT", Icons.Haptics, clicks.OnSettingsHapticClicked, out var haptic),
            Switch("settings-auto-hint", "AUTO_HINTS_TXT", Icons.Hint, clicks.OnSettingsAutoHintClicked, out var autoHint),
            Switch("settings-score", "SCOREMOVES_TXT", Icons.Score, clicks.OnSettingsScoreMovesClicked, out var scoreMoves),
            Switch("settings-left-hand", "LEFT_HAND_TXT", Icons.Hand, clicks.OnSettingsLeftHandClicked, out var leftHand));
        // Made here without a colour and passed on to Links, so that the view, which also gets a
        // signed-in and a signed-out colour, holds the very icon in the row.
        var servicesIcon = Icon(Icons.Profile);

        var choices = new Box("Suits").WithColumns(Gap, [.. suits.Values]);
        var sheet = Frame(clicks, Sections(choices, switches, Links(clicks, servicesIcon)));
        sheet.Attach(new SettingsView
        {
            SuitToggles = suits,
            Sound = sound,
            Haptic = haptic,
            AutoHint = autoHint,
            ScoreMoves = scoreMoves,
            LeftHand = leftHand,
            ServicesIcon = servicesIcon,
            SignedInColor = Palette.Jade,
            SignedOutColor = Palette.Mist,
        });
        return Panels.Covering(UIAnimationController.PanelName.Setting, sheet);
    }

    /// <summary>
    /// The title's anchor lies above the top edge: 96 / 1770 is about 0.054 of the height, or 96
    /// units. In portrait the offset of -311 then puts its point 215 below the edge. Height must
    /// stay a float, since an integer division would give 0.
    /// </summary>
    private static Image Frame(UIOnClicksController clicks, Box content) => Panels.Sheet()
        .Placed(new(Size: (1000, Height)), new(Size: (1500, Height)))
        .With(
            new Box("Title") { Anchor = Anchor.Point(0.5f, 1 + 96 / Height) }
                .Placed(new(1, (0, -311)), new(1.2f, (-161, -354)))
                .With(Panels.Title("SETTINGS_TXT").At(Anchor.Centre, -438, 115)),
            Panels.CloseButton("settings-close", clicks.OnSettingsCloseBtnClick)
                .Placed(new(1, (-100, -100)), new(1.3f, (-120, -120))),
            Panels.ScrollingBody(content, top: 210));

    /// <summary>
    /// Anchors, offsets and rises work together, so a change to the list's height moves each
    /// section by a different amount. In portrait the first top is at 0.6 * 2490 - 248 + 1224 =
    /// 2470 from the bottom, 20 below the list's top, and its 310 end at 2160. The next begins near
    /// 2130. In landscape the rise and the size grow with the section's scale.
    /// </summary>
    private static Box Sections(Box suits, Box switches, Box links) => new Box("Settings")
        .Placed(new(1, (0, -640), (1000, 2490)), new(1, (0, -1120), (1000, 3190)))
        .With(
            Section("DIFFICULTY_TXT", suits, anchor: 0.6f, rise: 1224, new(888, 310), new(906, 310))
                .Placed(new(1, (0, -248)), new(1.5f, (0, -590))),
            Section("PREFERENCES_TXT", switches, anchor: 0.73f, rise: 557, new(888, 880), new(971, 800))
                .Placed(new(1, (0, -245)), new(1.4f, (0, -436))),
            Section("MORE_TXT", links, anchor: 0.5f, rise: 175, new(888, 1160), new(1045, 1116))
                .Placed(new(1, (0, -200)), new(1.3f, (0, -310))));

    /// <summary>
    /// A heading and a body. Their top lies <paramref name="rise"/> above the point that the section is placed by.
    /// </summary>
    /// <param name="anchor">The height in the list that the section is placed from, as a fraction.</param>
    private static Box Section(string key, Box body, float anchor, float rise, Vector2 portrait, Vector2 landscape) =>
        new Box(key) { Anchor = Anchor.Point(0.5f, anchor) }.With(new Box("Section")
            .Pinned(Anchor.Top, y: rise)
            .Placed(new(Size: (portrait.X, portrait.Y)), new(Size: (landscape.X, landscape.Y)))
            .With(Text(key, TypeScale.Caption.AtStart, Palette.Mist).Below(12, 60, margin: 8), body.Filling(top: HeadingHeight)));

    private static Image Links(UIOnClicksController clicks, Image servicesIcon) => List(
        Link("settings-themes", "THEMES_TXT", Icon(Icons.Themes, Palette.Brass), clicks.OnSettingsThemesBtnClick),
        Link("settings-how-to", "HOW_TO_PLAY_TXT", Icon(Icons.Book, Palette.Brass), clicks.OnSettingsHowToBtnClick),
        Link("settings-share", "SHARE_US_TXT", Icon(Icons.Share, Palette.Brass), clicks.OnSettingsShareBtnClick),
        Link("settings-services", "GAME_SERVICES_TXT", servicesIcon, clicks.OnSettingsServicesBtnClick),
        Link("settings-consent", "CONSENT_TXT", Icon(Icons.Consent, Palette.Mist), clicks.OnSettingsGDPRBtnClick),
        Link("settings-privacy", "PP_TXT", Icon(Icons.Shield, Palette.Mist), clicks.OnSettingsPrivacyBtnClick),
        Link("settings-terms", "TOT_TXT", Icon(Icons.Document, Palette.Mist), clicks.OnSettingsTOSBtnClick));

    private static Image List(params Button[] rows)
    {
        // The first row has no rule above it, so five switches get four rules. Each starts 1 above
        // its row's top and so straddles the seam, which works because the rows are laid out with
        // no gap.
        foreach (var row in rows.Skip(1))
            row.Add(Rule().Below(-1, 2.1f, Padding));
        return Plate(Plates.Block).WithRows(gap: 0, rows);
    }
}
