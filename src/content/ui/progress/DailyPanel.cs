/*
 * Builds the daily sheet: the reward block on top, then a progress ring beside a heading, then a
 * row for each difficulty. Build makes the rows and the ring first, places them in a box of
 * contents, and gives the same objects to the DailyChallengesView. Title and contents are both
 * placed from a point 834 below the sheet's top edge.
 */
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>The day's reward above the day's three tasks.</summary>
internal static class DailyPanel
{
    /// <summary>From the sheet's top edge to the point that its contents are placed from.</summary>
    private const float Origin = -834;

    /// <summary>
    /// Indexed by the difficulty's numeric value, so those values must be 0 to 2 and a new
    /// difficulty needs an entry here. The heights count from Origin: 32 lies 802 below the top
    /// edge.
    /// </summary>
    private static readonly (float Portrait, float Landscape)[] RowHeights = [(32, 11), (-252, -270), (-540, -552)];

    public static Box Build(UIOnClicksController clicks)
    {
        // The list is needed because the rows are read twice, for their boxes and for their views.
        // A lazy query would build them twice, and the view would hold rows that are not on the
        // sheet.
        var rows = DailyChallenge.Difficulties.Select(slot => Row(slot, clicks)).ToList();
        // Lies over a slate ring with the same sprite, so the part that is not filled shows as
        // slate.
        var ring = new Image("Progress", ProgressArt.Ring) { FillMode = FillMode.Radial, Color = Palette.Jade }.Filling();

        var contents = new Box("Contents").At(Anchor.Top, y: Origin).With(
        [
            DailyRewardBlock.Build(clicks).Placed(new(1, (0, 410), (906, 223)), new(1, (0, 410), (1700, 223))).With(
                Icon(Icons.Gift, Palette.Brass).Placed(new(1, (-391, 169)), new(1.2f, (-780, 169))),
                Heading("DAILY_REWARD_TXT", TypeScale.Heading, reach: 296).Placed(new(1, (-40, 161)), new(1.1f, (-400, 161)))),
            Icon(ProgressArt.Ring, Palette.Slate, size: 68)
                .With(ring, Icon(Icons.Target, Palette.Brass, size: 38))
                .Placed(new(1, (-391, 225)), new(1.2f, (-780, 210))),
            Heading("DAILY_CHALLENGES_TXT", TypeScale.Heading, reach: 296).Placed(new(1, (-40, 217)), new(1.1f, (-400, 200))),
            .. rows.Select(row => row.Box),
            Text("DC_COMPLETE_NOTE_TXT", TypeScale.Caption with { Weight = FontWeight.Regular }, Palette.Mist)
                .Placed(new(1, (0, -718), (906, 72)), new(1.1f, (0, -724), (1500, 64))),
        ]);

        // The title's icon lines up with the others through its anchor. In portrait it is at 0.09
        // * 1000 + 419 - 400 = 109 from the left, as is 500 - 391; in landscape 180 + 419 - 380 =
        // 219, against 1000 - 780 = 220. A new sheet width or offset needs this sum again.
        var sheet = Panels.Sheet().Placed(new(Size: (1000, XpPanel.RoomBelow)), new(Size: (2000, XpPanel.RoomBelow))).With(
            Title(),
            Buttons.Round("daily-help", Icons.Help, clicks.OnDailyChallengesHowToBtnClick)
                .At(Anchor.TopRight)
                .Placed(new(1, (-220, -100)), new(1.3f, (-280, -120))),
            CloseButton("daily-close", clicks.OnDailyChallengeCloseBtnClick),
            contents);
        sheet.Attach(new DailyChallengesView { Tasks = [.. rows.Select(row => row.View)], challengesProgress = ring });
        return Panels.Covering(UIAnimationController.PanelName.DailyChallenge, sheet, XpPanel.RestBelow);
    }

    /// <summary>
    /// Shared with the daily help panel, so a change of place shows on both. The help button on
    /// this sheet stands 120 to its left in portrait and 160 in landscape.
    /// </summary>
    public static Button CloseButton(string name, Action onClick) =>
        Panels.CloseButton(name, onClick).Placed(new(1, (-100, -100)), new(1.3f, (-120, -120)));

    /// <summary>It moves with the sheet's width, so that its icon stays in line with those of the two headings.</summary>
    private static Box Title() => new Box("Title").At(Anchor.Point(0.09f, 1), 419, Origin).With(
        Icon(Icons.Calendar, Palette.Brass, size: 68).Placed(new(1, (-400, 734)), new(1.2f, (-380, 715))),
        Heading("DAILY_TXT", TypeScale.Title, reach: 312, width: 540).Placed(new(1, (-27, 730)), new(1.2f, (70, 711))));

    /// <param name="reach">How far to the left of its position the text begins.</param>
    private static Label Heading(string key, TextStyle style, float reach, float width = 760) =>
        Text(key, style with { Align = TextAlign.Left }).Sized(width, 80).Pivoted(reach / width, 0.42f);

    private static (Box Box, TaskRow View) Row(DailyChallengeDifficulty slot, UIOnClicksController clicks)
    {
        // The row's name and its click handler use the number from 1, while the table of heights
        // uses the value from 0.
        var (number, y) = ((int)slot + 1, RowHeights[(int)slot]);
        var row = TaskRows.Row(slot, $"daily-task-{number}", wideText: 1300, () => clicks.OnDailyChallengePlayBtnClick(number));
        row.Box.Placed(new(1, (0, y.Portrait), (906, TaskRows.Height)), new(1, (0, y.Landscape), (1700, TaskRows.Height)));
        return row;
    }
}
