namespace BrenmoorSpider;

public static class ListUtility
{
    private static Random rng = new(0);

    public static void Shuffle<T>(IList<T> list) => Shuffle(list, rng);

    /// <summary>A Fisher-Yates shuffle from the end.</summary>
    public static void Shuffle<T>(IList<T> list, Random random)
    {
        for (int n = list.Count - 1; n > 0; n--)
        {
            int k = random.Next(n + 1);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    // A generator of its own, so that the deals of a seeded run don't depend on how many sparks flew before them.
    internal static void Reset() => rng = new Random(App.Random.Next());
}
