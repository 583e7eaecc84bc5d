/*
 * Lists the gallery's pictures of achievements, leaderboards and adverts. Prepare puts the needed
 * data in place, Settings turns on the house adverts, and the action then presses its way to the
 * screen.
 */
namespace Fennickard.Workbench;

public static partial class Gallery
{
    private const string HouseAdverts = """{"houseAdverts": true}""";

    private static IEnumerable<Exhibit> ServiceExhibits =>
    [
        new("achievements", Pressing("menu", "menu-achievements")) { Prepare = EarnSomeAchievements },
        new("achievements-end", Pressing("menu", "menu-achievements") + ScrollToTheEnd),
        new("leaderboard", Pressing("menu", "menu-leaderboard")) { Prepare = () => GameData.XP = 1240 },
        new("leaderboard-shared", Pressing("menu", "menu-leaderboard")) { Prepare = ShareTheCloudFolder },
        new("advert-banner", player => player.Run.Wait(1.5f)) { Settings = HouseAdverts },
        new("advert-interstitial", Pressing("menu", "menu-close")) { Settings = HouseAdverts },
        new("advert-video", player =>
        {
            // Prepare has left no wands, so pressing the wand brings up the offer that holds the
            // video button.
            Pressing("wand", "offer-video")(player);
            player.Run.Wait(1.5f);
        })
        { Prepare = () => GameData.Wand = 0 },
    ];

    private static void EarnSomeAchievements()
    {
        foreach (var achievement in Achievement.All.Where(achievement => achievement.Number is 3 or 5 or 10 or 25 or 60))
            App.Services.Profile.Unlock(achievement.Id);
    }

    private static void ShareTheCloudFolder()
    {
        // The player's 8450 lies between the two scores written below, 26180 and 930.
        GameData.XP = 8450;
        foreach (var (id, name, score) in new[] { (1, "Study", 26180), (2, "The laptop in the kitchen", 930) })
        {
            // With two dollar signs only double braces are filled in, so the single ones stay as
            // JSON.
            File.WriteAllText(
                Path.Combine(App.Host.DataFolder, $"fennickard-cloud-{id}.json"),
                $$"""{"id": "{{id}}", "name": "{{name}}", "score": {{score}}, "values": {} }""");
        }
    }
}
