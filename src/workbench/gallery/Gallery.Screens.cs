namespace Fennickard.Workbench;

public static partial class Gallery
{
    private static IEnumerable<Exhibit> ScreenExhibits =>
    [
        new("start-intro", player => player.Run.Wait(1.2f)) { FromLaunch = true },
        new("start-splash", player =>
        {
            player.Run.WaitUntil(() => player.Run.Scene.Find<InitializeController>() is not null);
            player.Run.Step();
        })
        { FromLaunch = true },
        .. Enumerable.Range(0, 3).Select(slide => new Exhibit($"tutorial-{slide + 1}", player =>
        {
            player.Run.WaitForRest();
            Pressing([.. Enumerable.Repeat("tutorial-next", slide)])(player);
        })
        { FromLaunch = true }),
        new("bar-hidden", player =>
        {
            player.Run.Do(player.Run.Game.HitNoCardsOrUI);
            player.Run.WaitForRest();
        }),
        new("menu", Pressing("menu")),
        new("statistics", Pressing("menu", "menu-statistics")) { Prepare = RecordSomeGames },
        new("statistics-empty", Pressing("menu", "menu-statistics", "statistics-four-suits")),
        new("settings", Pressing("settings")),
        new("settings-end", player =>
        {
            player.Press("settings");
            player.FindControl("settings-terms");
        }),
        new("themes", Pressing("settings", "settings-themes", "themes-back-2")),
        new("how-to-play", Pressing("settings", "settings-how-to")),
        new("how-to-play-end", Pressing("settings", "settings-how-to") + ScrollToTheEnd),
        new("consent", Consent()),
        new("consent-given", Consent("consent-yes")),
        new("consent-refused", Consent("consent-no")),
        new("lose", Showing(game => game.OnGameLose())),
        new("wand-offer", Pressing("wand")) { Prepare = () => GameData.Wand = 0 },
        new("side-message", Showing(game =>
            game.ShowPromotionLowPnl(LocalizationManager.WAND_NOT_POSSIBLE_TXT, "", false, () => { }))),
        new("side-message-collect", Showing(game => game.OnChallengeCompleted())),
        new("notice-not-saving", Showing(_ => RefuseWrites())),
        new("notice-link", player =>
        {
            ((WorkbenchHost)App.Host).CanOpenLinks = false;
            player.Press("settings");
            player.Press("settings-privacy");

            // The failure comes back as posted work, which takes a frame of its own.
            player.Run.Step();
            player.Run.WaitForRest();
        }),
        new("large-message", Showing(game => game.uiController.SetActivePromotionsPnl(
            true,
            new(LocalizationManager.WANDS_ADDED, LocalizationManager.GREAT_TXT, null, null, hasImage: true, isWand: true)))),
    ];

    private static Action<Player> Pressing(params string[] controls) => player => Array.ForEach(controls, player.Press);

    /// <summary>
    /// What was written before has landed, and from now on the disk refuses every file: a folder stands where each would
    /// be drafted. The refusal is told at once, as the next write would tell it.
    /// </summary>
    private static void RefuseWrites()
    {
        App.Preferences.Commit();
        foreach (string file in new[] { "Data.dat", "preferences.json", "preferences.json.bak" })
            Directory.CreateDirectory(Path.Combine(App.Host.DataFolder, file + ".new"));
        App.Troubles.TellWrite("Data.dat", new UnauthorizedAccessException());
    }

    private static Action<Player> Showing(Action<GameController> open) => player =>
    {
        player.Run.Do(() => open(player.Run.Game));
        player.Run.WaitForRest();
    };

    private static Action<Player> Consent(params string[] answers) => player =>
    {
        Pressing(["settings", "settings-consent", .. answers])(player);
        player.Run.Wait(0.5f);
    };

    private static void ScrollToTheEnd(Player player)
    {
        var list = player.Run.Scene.Root.Tree().OfType<ScrollArea>().Single(area => area.IsShown);
        player.Run.Do(() => list.Reveal((Box)list.Content.Children[^1]));
    }

    private static void RecordSomeGames()
    {
        for (int game = 0; game < 17; game++)
            StatisticData.UpdateGamesWin(moves: 112 + game, score: 1188 - game, time: 437 + game, SuitsMode.OneSuit);
        for (int game = 0; game < 6; game++)
            StatisticData.UpdateGamesLose(SuitsMode.OneSuit);
    }
}
