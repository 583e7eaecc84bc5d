/*
 * Names the suit choices, which preferences store as value plus one.
 */
namespace BrenmoorSpider;

public enum SuitsMode
{
    OneSuit,
    TwoSuits,
    FourSuits,
}
