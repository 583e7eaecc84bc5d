/*
 * Loads settings from a file in the data folder and compares them with what an empty object gives,
 * which is the shipped settings. Load collects the log's lines in complaints, so a test can ask
 * for silence or for exactly one line. The last test runs the game instead, and searches what it
 * wrote for keys and the token.
 */
using System.Text.Json.Nodes;
using Fennickard.Local;

namespace Fennickard.Tests;

public sealed class AppSettingsTests : ServicesTest
{
    private readonly List<string> complaints = [];

    [Fact]
    public void TheDataFoldersMembersOverrideTheShippedOnes()
    {
        var shipped = Load("{}");
        // An unknown member, a comment and a trailing comma are all accepted without a complaint,
        // and members left out keep their shipped values.
        var own = Load("""{"houseAdverts": true, "termsUrl": "https://example.org/terms", "unknown": 1, /* mine */ }""");

        Assert.Equal((null, false), (shipped.RemoteConfigUrl, shipped.HouseAdverts));
        Assert.True(File.Exists(shipped.TermsUrl.LocalPath) && File.Exists(shipped.PrivacyUrl.LocalPath));
        Assert.Equal((true, "https://example.org/terms"), (own.HouseAdverts, own.TermsUrl.AbsoluteUri));
        Assert.Equal((22, shipped.PrivacyUrl), (own.Keys.devkey.Length, own.PrivacyUrl));
        Assert.Empty(complaints);
    }

    /// <summary>
    /// One bad member discards the whole file: in the fourth case houseAdverts is valid, yet it
    /// must not apply.
    /// </summary>
    [Theory]
    [InlineData("{\"houseAdverts\": true,\n oops", "line 2")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("""{"houseAdverts": "yes"}""", "houseAdverts")]
    [InlineData("""{"houseAdverts": true, "remoteConfigUrl": "http://example.org/c.json"}""", "remoteConfigUrl")]
    [InlineData("""{"remoteConfigUrl": "file://example.org/c.json"}""", "remoteConfigUrl")]
    [InlineData("""{"remoteConfigUrl": "nowhere"}""", "remoteConfigUrl")]
    [InlineData("""{"privacyUrl": "ssh://example.org"}""", "privacyUrl")]
    [InlineData("""{"cloudFolder": "a\u0000b"}""", "cloudFolder")]
    public void ABrokenFileIsNamedInOneLineAndNoneOfItApplies(string json, string problem)
    {
        Assert.Equal(Load("{}"), Load(json));

        // A dot does not match a line break, so the path and the problem have to stand in the same
        // line.
        Assert.Matches($"^{PathOf(AppSettings.FileName)} .*{problem}.*$", Assert.Single(complaints));
    }

    [Fact]
    public void NoKeyOrWholeTokenReachesTheLogOrTheJournal()
    {
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, AppSettings.FileName)));
        List<string> secrets = [$"{shipped?["devkey"]}", $"{shipped?["appKey_android"]}", $"{shipped?["appKey_ios"]}"];
        // The handler must be in place as the game starts, because the token it adds becomes
        // secrets[3], behind the three keys.
        Start(() => App.Services.Backend.TokenReceived += secrets.Add);
        FirebaseManager.OnTokenReceived(secrets[3]);

        // The token's event must be in the journal, or the token's absence from the text would
        // prove nothing.
        Assert.Single(Journalled("attribution", "token"));
        string written = File.ReadAllText(PathOf(Journal.FileName)) + string.Concat(Run.Host.LogLines);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }

    private AppSettings Load(string json)
    {
        File.WriteAllText(PathOf(AppSettings.FileName), json);
        return AppSettings.Load(DataFolder, new Log((_, line) => complaints.Add(line)));
    }
}
