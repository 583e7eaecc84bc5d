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
        new("notice-not-saving", player =>
        {
            player.Run.Do(RefuseWrites);
            AwaitNotice(player, LocalizationManager.NOT_SAVING_NOT_WRITABLE_TXT);
        }),
        new("notice-link", player =>
        {
            ((WorkbenchHost)App.Host).CanOpenLinks = false;
            player.Press("settings");
            player.Press("settings-privacy");
            AwaitNotice(player, LocalizationManager.LINK_FAILED_TXT);
        }),
        new("notice-saved-game-lost", player =>
        {
            player.Run.Do(player.Run.Game.TellSavedGameLost);
            AwaitNotice(player, LocalizationManager.SAVED_GAME_LOST_TXT);
        }),
        new("large-message", Showing(game => game.uiController.SetActivePromotionsPnl(
            true,
            new(LocalizationManager.WANDS_ADDED, LocalizationManager.GREAT_TXT, null, null, hasImage: true, isWand: true)))),
    ];

    private static Action<Player> Pressing(params string[] controls) => player => Array.ForEach(controls, player.Press);

    /// <summary>
    /// What was written before has landed, and from now on the disk refuses every file: a folder stands where each would
    /// be drafted. The table is written once more and refused. Each write has told its outcome by the time this returns,
    /// in the order of the writes, so the news of one that landed before can't come after the refusal and take it back.
    /// </summary>
    private static void RefuseWrites()
    {
        App.Preferences.Commit();
        foreach (string file in new[] { "Data.dat", "preferences.json", "preferences.json.bak", "step.journal" })
            Directory.CreateDirectory(Path.Combine(App.Host.DataFolder, file + ".new"));
        SaveLoadController.instance.SaveData(null);
        App.Preferences.Commit();
    }

    /// <summary>
    /// Takes the frame that brings in news from another thread, which comes as posted work, and waits for the notice of it.
    /// The picture is of the notice, or the exhibit fails: a bare table would leave nothing for a look at its texts.
    /// </summary>
    private static void AwaitNotice(Player player, string text)
    {
        player.Run.Step();
        player.Run.WaitForRest();
        var message = player.Run.Scene.Single<SideMessageView>().promotionLowOfferTxt;
        if (!player.Run.UI.IsOpen(UIAnimationController.PanelName.PromotionLow) || !message.IsShown
            || message.Text != LocalizationManager.Shape(text))
            throw new StepException($"The side message does not tell the player \"{text}\".");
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
