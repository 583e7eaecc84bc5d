/*
 * Gives Card its nested enum of four suits, numbered 0 to 3.
 */
namespace BrenmoorSpider;

public sealed partial class Card
{
    public enum CardType { Spade, Heart, Club, Diamond }
}
