using System.Text.Json;
using System.Text.Json.Nodes;
using Fennickard.Content;
using Fennickard.Local;

namespace Fennickard.Tests;

/// <summary>A test of the game together with its outside services and their files.</summary>
public abstract class ServicesTest : GameTest
{
    protected static bool IsSheetUp => App.Services.Screens.CoversTable;

    protected string PathOf(string file) => Path.Combine(Options.DataFolder, file);

    protected void Configure(object settings) =>
        File.WriteAllText(PathOf(AppSettings.FileName), JsonSerializer.Serialize(settings));

    /// <summary>Like <see cref="GameTest.Start(Action)"/>, once the fetch has ended.</summary>
    protected void StartFetched()
    {
        Launch();
        Run.WaitForFetch();
        Player.ReachTable();
    }

    protected void StartWithRemoteValues(object values)
    {
        File.WriteAllText(PathOf("remote.json"), JsonSerializer.Serialize(values));
        Configure(new { remoteConfigUrl = new Uri(PathOf("remote.json")) });
        StartFetched();
    }

    protected void Win()
    {
        Table.LoadANearWinDeck();
        Player.Tap(2, 1);
        Assert.True(Run.IsWon);
    }

    /// <summary>Quits, so that the file is complete.</summary>
    protected JsonNode ReadAfterQuit(string file)
    {
        Quit();
        return Parse(File.ReadAllText(PathOf(file)));
    }

    /// <summary>Quits, and gives the journal's entries of one kind.</summary>
    protected List<JsonNode> Journalled(string kind)
    {
        Quit();
        return [.. File.ReadLines(PathOf(Journal.FileName)).Select(Parse).Where(entry => $"{entry["kind"]}" == kind)];
    }

    /// <summary>Quits, and gives one member of the journal's entries of a kind that have it.</summary>
    protected List<string> Journalled(string kind, string member) =>
        [.. Journalled(kind).Select(entry => entry[member]?.ToString()).OfType<string>()];

    protected List<string> Events(string prefix) => Journalled("event", "name").FindAll(name => name.StartsWith(prefix));

    /// <summary>The texts that the services' screens show, in order.</summary>
    protected List<string> SheetTexts() =>
        [.. Run.Scene.Single<ServiceScreens>().Node.Tree().OfType<Label>().Select(label => label.Text)];

    private static JsonNode Parse(string json) => JsonNode.Parse(json) ?? throw new JsonException(json);
}
