using static BrenmoorSpider.LocalizationManager;
using static Fennickard.Content.Metrics;
using static Fennickard.Content.Widgets;

namespace Fennickard.Content;

/// <summary>The players by experience. Places that nobody holds stay empty, and a long list scrolls.</summary>
internal static class LeaderboardSheet
{
    /// <summary>With this many places, the sheet hides the menu that it is opened from.</summary>
    private const int FewestPlaces = 3;

    private const float MostPlacesInView = 4.3f;
    private const float RowHeight = 168;
    private const float RowPitch = RowHeight + 16;
    private const float NoteHeight = 190;
    private const float ScoreWidth = 226;

    /// <summary>Names come from files that other computers wrote.</summary>
    private const int LongestName = 20;

    public static Box Build(IReadOnlyList<UserLeaderboard> rows, int ownRow, Action close)
    {
        int places = Math.Max(rows.Count, FewestPlaces);
        var list = new Box("Ranking").Below(0, places * RowPitch).With(Enumerable.Range(0, places)
            .Select(index => index < rows.Count ? Row(rows[index], isOwn: index == ownRow) : Vacant())
            .Select((place, index) => place.Below(index * RowPitch, RowHeight, Margin)));
        var view = Scrolling(Axis.Vertical, list).Filling(top: HeaderHeight, bottom: NoteHeight);

        var sheet = Panels.Sheet(1000, HeaderHeight + Math.Min(places, MostPlacesInView) * RowPitch + NoteHeight).With(
            Panels.Title("LEADERBOARD_TXT"),
            Panels.CloseButton("leaderboard-close", close),
            view,
            Text("LEADERBOARD_NOTE_TXT", TypeScale.Body with { Size = 32 }, Palette.Mist)
                .Above(Padding, NoteHeight - Padding, Margin));
        view.Reveal((Box)list.Children[ownRow]);
        return sheet.ScaledInLandscape(1.6f);
    }

    private static Image Vacant() => Plate(Plates.Well).With(Icon(Icons.Profile, Palette.Raised, size: 72).At(Anchor.Left, 156));

    private static Image Row(UserLeaderboard row, bool isOwn)
    {
        string name = isOwn ? GetLocalizedValue("LEADERBOARD_YOU_TXT") : Shortened(row.name);
        string level = $"{LEVEL_TXT} {XpManager.GetLevel(row.score)}";
        string score = Format(GetLocalizedValue("LEADERBOARD_XP_TXT"), row.score);

        var plate = Plate(Plates.Block).With(
            Written($"{row.rank}", TypeScale.Heading, isOwn ? Palette.Brass : Palette.Mist).Sized(84, 80).Pinned(Anchor.Left, 12),
            Picture(BadgeArt.Badges[row.badge], 128).Pinned(Anchor.Left, 92),
            new Box("Words").Filling(left: 240, right: Padding + ScoreWidth + Gap).With(
                Written(Shape(name), TypeScale.Button.AtStart with { Wraps = false, MinSize = 24 }).Below(30, 56),
                Written(Shape(level), TypeScale.Caption.AtStart with { Weight = FontWeight.Regular }, Palette.Mist)
                    .Below(88, 50)),
            Written(Shape(score), TypeScale.Heading with { Align = TextAlign.Right }, Palette.Brass)
                .Sized(ScoreWidth, 80).Pinned(Anchor.Right, -Padding));
        return isOwn ? plate.With(Plate(Plates.Outline, Palette.Brass).Filling()) : plate;
    }

    /// <summary>
    /// A long name is cut, and ends in an ellipsis. The mark after the ellipsis keeps it at the end of a name in letters
    /// that run left to right, in a row that runs right to left; after letters that run right to left, it changes nothing.
    /// </summary>
    private static string Shortened(string name)
    {
        var letters = name.ReplaceLineEndings(" ").EnumerateRunes().ToList();
        return letters.Count <= LongestName
            ? string.Concat(letters)
            : string.Concat(letters.Take(LongestName - 1)).TrimEnd() + "…" + TextLayout.LeftToRightMark;
    }
}
