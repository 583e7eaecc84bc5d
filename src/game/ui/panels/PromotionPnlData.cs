namespace BrenmoorSpider;

/// <summary>What the large message panel shows, and what its two buttons do.</summary>
/// <param name="isWand">The picture, if there is one, is the wand; otherwise the shuffle.</param>
public readonly record struct PromotionPnlData(
    string offerTxt, string buttonTxt, Action? buttonAction, Action? closeBtnAction, bool hasImage = false, bool isWand = false);
