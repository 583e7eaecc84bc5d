/*
 * Lists the gallery's pictures of daily tasks, badges and the win, each an Exhibit whose action
 * brings the game to the moment to show. They share a Prepare that sets XP just short of a level,
 * so that one run's reward in EarnBadge is enough to gain the badge. The daily ones store their
 * tasks before the panel opens. The animated ones then wait a given number of seconds, which picks
 * the phase of the movement.
 */
using static BrenmoorSpider.DailyChallenge.DailyChallengeType;
using static BrenmoorSpider.DailyChallengeDifficulty;

namespace Fennickard.Workbench;

public static partial class Gallery
{
    /// <summary>One completed run short of level 40 and its badge.</summary>
    private const int SeasonedXp = 22730;

    /// <summary>
    /// The closing Select replaces Prepare on each exhibit, so one set inside the list would be
    /// lost.
    /// </summary>
    private static IEnumerable<Exhibit> ProgressExhibits => ((Exhibit[])
    [
        new("daily", OpenDailyPanel),
        new("daily-help", player =>
        {
            OpenDailyPanel(player);
            player.Press("daily-help");
        }),
        new("daily-collect-burst", player => CollectGift(player, seconds: 0.6f)),
        new("daily-collect-flight", player => CollectGift(player, seconds: 1)),
        new("daily-collect-added", player => CollectGift(player, seconds: 1.75f)),
        new("badges", player => player.Press("badge")),
        new("badge-appear", player => EarnBadge(player, seconds: 1.6f)),
        new("badge-fly", player => EarnBadge(player, seconds: 2.35f)),
        new("badge-land", player => EarnBadge(player, seconds: 2.72f)),
        new("badge-land-on-panel", player =>
        {
            OpenDailyPanel(player);
            player.Hurried.Press("daily-task-2");
            player.Run.Wait(2.72f);
        }),
        new("win", player =>
        {
            SetTasks();
            player.Run.Table.LoadANearWinDeck();
            player.Tap(2, 1);
        }),
    ]).Select(exhibit => exhibit with { Prepare = () => GameData.XP = SeasonedXp });

    /// <summary>One task in each of its three states.</summary>
    private static void SetTasks()
    {
        StoredTasks.Put(Easy, Complete_Runs, 8, progress: 8);
        StoredTasks.Put(Medium, Moves_Stack_CompleteRun, 5, progress: 5);
        StoredTasks.Put(Hard, FlipOver_Cards, 40, progress: 17);
        // Easy ends as finished and collected, Medium as finished at 5 of 5 but not collected, and
        // Hard as under way at 17 of 40.
        DailyChallenge.SetIsCollected(Easy);
    }

    private static void OpenDailyPanel(Player player)
    {
        SetTasks();
        player.Press("daily");
    }

    private static void CollectGift(Player player, float seconds)
    {
        OpenDailyPanel(player);
        player.Hurried.Press("daily-reward");
        player.Run.Wait(seconds);
    }

    private static void EarnBadge(Player player, float seconds)
    {
        player.Run.Do(() => player.Run.Game.AddXp(RemoteConfigsManager.REWARD_COMPLETE_RUN));
        player.Run.Wait(seconds - GameRun.FrameTime);
    }
}
