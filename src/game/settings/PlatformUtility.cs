namespace BrenmoorSpider;

public static class PlatformUtility
{
    /// <summary>The identifier of the platform whose rules the game follows: the same on every device.</summary>
    public static int platform => 11;
}
