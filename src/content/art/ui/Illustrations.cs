namespace Fennickard.Content;

/// <summary>The full-colour pictures of the panels. None holds words but the wordmark, so they serve every language.</summary>
public static class Illustrations
{
    /// <summary>Lies diagonally, with its handle at the bottom right and its star centred on (55, 55).</summary>
    public static readonly Sprite Wand = new(nameof(Wand), 200, 200, WandArt.Shining);

    public static readonly Sprite GiftBody = new(nameof(GiftBody), 160, 110, GiftArt.Body);

    /// <summary>Closes the gift when its bottom edge overlaps the top of <see cref="GiftBody"/> by 10 units.</summary>
    public static readonly Sprite GiftLid = new(nameof(GiftLid), 180, 90, GiftArt.Lid);

    public static readonly Sprite WinEmblem = new(nameof(WinEmblem), 800, 360, OutcomeArt.Win);
    public static readonly Sprite NoMoves = new(nameof(NoMoves), 400, 260, OutcomeArt.NoMoves);
    public static readonly Sprite OutOfWands = new(nameof(OutOfWands), 400, 260, WandArt.Spent);
    public static readonly Sprite Shuffle = new(nameof(Shuffle), 200, 200, OutcomeArt.Shuffle);
    public static readonly Sprite Logo = new(nameof(Logo), 400, 400, BrandArt.Logo);
    public static readonly Sprite Wordmark = new(nameof(Wordmark), 800, 160, BrandArt.Wordmark);
    public static readonly Sprite AppIcon = new(nameof(AppIcon), 256, 256, BrandArt.AppIcon);

    /// <summary>How to move cards, how to complete a run, and how to deal from the stock.</summary>
    public static readonly IReadOnlyList<Sprite> TutorialSlides =
    [
        TutorialArt.Slide("TutorialMove", TutorialArt.Move),
        TutorialArt.Slide("TutorialRun", TutorialArt.Run),
        TutorialArt.Slide("TutorialDeal", TutorialArt.Deal),
    ];
}
