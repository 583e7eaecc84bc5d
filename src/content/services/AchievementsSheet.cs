/*
 * Builds the sheet that lists the achievements, with a tally of the unlocked ones above a
 * scrolling list. Build asks isUnlocked about the achievements while it puts the boxes together,
 * so the sheet shows that moment and doesn't follow later changes. Row draws an achievement and
 * InGrid gives it its place by its index in Achievement.All, whose order therefore sets the order
 * on screen. Where two placements are given, the first is for portrait and the second for
 * landscape.
 */
using static BrenmoorSpider.LocalizationManager;
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>All the achievements, locked or unlocked: one column in portrait, and two in landscape.</summary>
internal static class AchievementsSheet
{
    private const float RowWidth = 888;
    private const float RowHeight = 152;
    private const float RowPitch = RowHeight + 16;
    private const float ListTop = 270;

    /// <summary>
    /// NameOf picks from these by place in the family, so a family of more than seven needs more
    /// numerals here.
    /// </summary>
    private static readonly string[] Tiers = ["I", "II", "III", "IV", "V", "VI", "VII"];

    /// <summary>
    /// Row looks icons up with the indexer, which throws for a missing key, so each family in
    /// Achievement.All needs an entry.
    /// </summary>
    private static readonly Dictionary<AchievementFamily, Sprite> FamilyIcons = new()
    {
        [AchievementFamily.QuickWin] = Icons.Bolt,
        [AchievementFamily.MinToWin] = Icons.Clock,
        [AchievementFamily.WinGames] = Icons.Trophy,
        [AchievementFamily.PlayNewGames] = Icons.Cards,
        [AchievementFamily.UseWand] = Icons.Wand,
        [AchievementFamily.PlayConsecutiveDays] = Icons.Flame,
        [AchievementFamily.MoveCards] = Icons.Moves,
        [AchievementFamily.ReachLevel] = Icons.Crown,
    };

    public static Box Build(Func<Achievement, bool> isUnlocked, Action close)
    {
        int count = Achievement.All.Count;
        // The height must agree with InGrid. Landscape rounds half the count up, so 7 achievements
        // take 7 rows in portrait and 4 in landscape.
        var list = new Box("Achievements").Below(0, 0)
            .Placed(new(Size: (0, Gap + count * RowPitch)), new(Size: (0, Gap + (count + 1) / 2 * RowPitch)))
            .With(Achievement.All.Select((achievement, index) => InGrid(Row(achievement, isUnlocked(achievement)), index)));

        return Panels.Sheet().Placed(new(1, Size: (1000, 1500)), new(1.25f, Size: (2 * RowWidth + Gap + 2 * Margin, 1400))).With(
            Panels.Title("ACHIEVEMENTS_TXT"),
            Panels.CloseButton("achievements-close", close),
            Tally(Achievement.All.Count(isUnlocked), count).Below(HeaderHeight - Gap, 70, Margin),
            Scrolling(Axis.Vertical, list).Filling(top: ListTop, bottom: Padding),
            Rule().Below(ListTop - 3, 3));
    }

    private static Box Tally(int unlocked, int count)
    {
        var tally = new Box("Tally").With(
            ProgressBar(out var fill, Palette.Brass).Filling(top: 26, right: 190, bottom: 26),
            Written($"{unlocked} / {count}", TypeScale.Button with { Align = TextAlign.Right })
                .Sized(180, 70).Pinned(Anchor.Right));
        // The cast keeps the fraction: 3 of 12 gives 0.25, where whole-number division would give
        // 0.
        fill.FillAmount = unlocked / (float)count;
        return tally;
    }

    /// <summary>
    /// In landscape, even indexes go left and odd ones right, and each pair shares a row. Index 5
    /// lies five pitches (840) down in portrait, but two (336) down on the right in landscape, plus
    /// the gap at the top.
    /// </summary>
    private static Box InGrid(Box row, int index) => row.Sized(RowWidth, RowHeight).Pinned(Anchor.Top).Placed(
        new(At: (0, -Gap - index * RowPitch)),
        new(At: ((index % 2 - 0.5f) * (RowWidth + Gap), -Gap - index / 2 * RowPitch)));

    private static Image Row(Achievement achievement, bool isUnlocked)
    {
        // The family's enum name is part of the text key, so renaming a family means renaming its
        // texts as well.
        string description = Format(GetLocalizedValue($"ACHIEVEMENT_{achievement.Family}_TXT"), achievement.Number);
        var words = new Box("Words").Filling(left: 152, right: 96).With(
            Written(Shape(NameOf(achievement)), TypeScale.Button.AtStart, isUnlocked ? Palette.Ivory : Palette.Mist)
                .Below(20, 54),
            Written(Shape(description), TypeScale.Caption.AtStart with { Size = 32, Weight = FontWeight.Regular, MinSize = 26 },
                Palette.Mist.WithAlpha(isUnlocked ? 1 : 0.75f)).Below(70, 68));

        return Plate(isUnlocked ? Plates.Block : Plates.Well).With(
            Plate(Plates.Pill, isUnlocked ? Palette.Brass : Palette.Raised).Sized(104, 104).Pinned(Anchor.Left, Gap)
                .With(Icon(FamilyIcons[achievement.Family], isUnlocked ? Palette.Night : Palette.Mist.WithAlpha(0.6f), size: 60)),
            words,
            (isUnlocked ? Icon(Icons.Check, Palette.Jade, size: 48) : Icon(Icons.Lock, Palette.Slate, size: 44))
                .At(Anchor.Right, -56));
    }

    /// <summary>The family's name, and where the family has more than one, the achievement's place in it.</summary>
    private static string NameOf(Achievement achievement)
    {
        string name = GetLocalizedValue($"ACHIEVEMENT_{achievement.Family}_NAME");
        // The numeral follows the order within Achievement.All: the third of a family gets "III",
        // and a family of one gets none.
        var family = Achievement.All.Where(other => other.Family == achievement.Family).ToList();
        return family.Count == 1 ? name : $"{name} {Tiers[family.IndexOf(achievement)]}";
    }
}
