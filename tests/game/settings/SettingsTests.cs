/*
 * Checks several small parts on their own: stored settings with bad contents, the end of the
 * remote fetch, the object pool, single stored values and array rotation. The tests share no state
 * of their own, and those that need the game's services call Launch first.
 */
namespace Fennickard.Tests;

public sealed class SettingsTests : GameTest
{
    [Fact]
    public void StoredValuesOutsideTheirEncodingReadAsTheFirstChoice()
    {
        Launch();
        var store = Run.Host.Preferences;

        GameData.SuitsMode = SuitsMode.FourSuits;
        Assert.Equal(3, store.GetInt("SM"));

        // Each bad value fails in its own way. Suits mode 5 lies beyond the stored 3 of four suits
        // and reads as one suit, a boolean of 2 is not 1 and so reads as false, and text under a
        // number's key gives the default of 3.
        store.SetInt("SM", 5);
        store.SetInt("SFXO", 2);
        store.SetString("8CRndssdaTAT", "many");
        Assert.Equal((SuitsMode.OneSuit, false, 3), (GameData.SuitsMode, GameData.Sound, GameData.Wand));
    }

    [Fact]
    public void OnlyTheFirstEndOfTheFetchCounts()
    {
        Launch();
        var heard = new List<InitializeStatus>();
        RemoteConfigsManager.SubscribeTo_OnRemoteConfigFetchCompleted(heard.Add);

        RemoteConfigsManager.FireEvent_OnRemoteConfigFetchCompleted(InitializeStatus.Fail);
        RemoteConfigsManager.FireEvent_OnRemoteConfigFetchCompleted(InitializeStatus.Success);

        // One list covers both rules: the listener heard a single Fail, and the status kept
        // afterwards is still Fail.
        Assert.Equal([InitializeStatus.Fail, InitializeStatus.Fail], heard.Append(RemoteConfigsManager.initializeStatus));
    }

    [Fact]
    public void APoolReusesWhatComesBackAndReplacesWhatWasDestroyed()
    {
        Launch();
        var template = new Template<Node>("Spark", () => new Node());
        var (first, second) = (ObjectPool.Spawn(template, Vector3.Zero), ObjectPool.Spawn(template, Vector3.Zero));
        ObjectPool.Despawn(first);
        ObjectPool.Despawn(second);
        // It is destroyed after it went back to the pool, so the next Spawn has to pass over a
        // dead entry and return the first node. The spawn after that finds the pool empty and
        // builds the third node, hence "Spark (3)".
        second.Destroy();

        Assert.Same(first, ObjectPool.Spawn(template, Vector3.One));
        Assert.Equal((true, Vector3.One), (first.IsActive, first.Position));
        Assert.Equal("Spark (3)", ObjectPool.Spawn(template, Vector3.Zero).Name);
    }

    [Fact]
    public void ASingleValueComesBackOnlyAsTheKindItWasStoredAs()
    {
        Launch();
        DataSerializeUtility.SetDataString("name", "Åsa");

        Assert.Equal(("Åsa", 7), (DataSerializeUtility.GetDataString("name", ""), DataSerializeUtility.GetDataInt("name", 7)));
        Assert.True(DataSerializeUtility.GetDataBool("missing", true));
    }

    /// <summary>
    /// A positive count moves elements towards the end, and a negative one towards the start. Eight
    /// is two full turns of four elements, so the order is unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 4, 1, 2, 3 })]
    [InlineData(-1, new[] { 2, 3, 4, 1 })]
    [InlineData(8, new[] { 1, 2, 3, 4 })]
    public void RotatingWrapsAround(int count, int[] expected)
    {
        int[] array = [1, 2, 3, 4];
        Utilities4Line.Rotate(array, count);
        Assert.Equal(expected, array);
    }
}
