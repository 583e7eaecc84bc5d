namespace BrenmoorSpider;

/// <summary>
/// The values that play can bring a stored counter to. Anyone can edit the preferences, and a value beyond its reach was not
/// written by play: it reads as the nearest end, so that no panel shows a count that spills out of its place, and no count
/// that play adds to can wrap round. Play itself stores a counter within its reach, and one that would pass an end stays
/// there, so that what is stored is what reads back.
/// </summary>
public readonly record struct Reach(int Least, int Most)
{
    /// <summary>Sessions started: a hundred a day for more than a lifetime.</summary>
    public static readonly Reach Sessions = new(0, 9_999_999);

    /// <summary>Games dealt, won or lost: a hundred a day for 27 years.</summary>
    public static readonly Reach Games = new(0, 999_999);

    /// <summary>Wands used, at most eight a game: one for each foundation.</summary>
    public static readonly Reach WandsUsed = new(0, 8 * Games.Most);

    /// <summary>Moves in one game, undos and their moves again included: a day and more of moving a card a second.</summary>
    public static readonly Reach MovesInAGame = new(0, 99_999);

    /// <summary>Moves over all games, which play never brings near the end of an integer.</summary>
    public static readonly Reach MovesInAll = new(0, 999_999_999);

    /// <summary>
    /// A won game's score: 500 to start with and 100 for each of the eight runs, less a point for each step, so that a long
    /// game ends below zero, as far as a game's moves reach.
    /// </summary>
    public static readonly Reach Score = new(-MovesInAGame.Most, 500 + 8 * 100);

    /// <summary>Whole seconds of a game's clock, which runs only in play: a hundred hours less a second.</summary>
    public static readonly Reach Seconds = new(0, 100 * 3600 - 1);

    /// <summary>Wands held: the start's three and each day's reward, over years without using one.</summary>
    public static readonly Reach Wands = new(0, 999);

    /// <summary>Experience: the richest game gives a few hundred points, and the daily tasks 350 a day. Decades of play.</summary>
    public static readonly Reach Experience = new(0, 9_999_999);

    /// <summary>Consecutive days with a login: a century.</summary>
    public static readonly Reach Days = new(0, 36_525);

    /// <summary>The answer on the rating panel: rated, no thanks, or later.</summary>
    public static readonly Reach RateAnswer = new(0, 2);

    public int Of(int stored) => Math.Clamp(stored, Least, Most);
}
