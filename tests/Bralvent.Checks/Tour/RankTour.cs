/*
 * Photographs the simulated leaderboard, the one fed by a server, and the feedback form, each in
 * its own scene. FromServer plugs a RankServer into the runtime and changes its answers midway to
 * reach the loading and empty states. The other two run without that server.
 */
using GlobalRank;

namespace Bralvent.Checks;

/// <summary>Both leaderboards and the feedback form.</summary>
internal static class RankTour
{
    public static void Visit(Tour tour)
    {
        Simulated(tour);
        FromServer(tour);
        Feedback(tour);
    }

    private static void Simulated(Tour tour)
    {
        using var game = tour.Open(RankScenes.SimulatedScene);
        tour.Shoot(game, "rank-rig");
        // The score and Init buttons are found by their labels, and both are pressed before the
        // world ranking is shot.
        game.TapButtonLabelled("增加分数");
        game.TapButtonLabelled("Init");
        tour.Shoot(game, "rank-world");
        game.Tap("ProvinceBtn");
        game.Run(0.5f);
        // Index 12 is the thirteenth province. The tap goes to the toggle's screen point, which
        // exists once the picker has been given half a second to open.
        game.Tap(Harness.ScreenPointOf(game.Find<SelectProvinceUIPanel>()!.toggles[12].Owner));
        tour.Shoot(game, "rank-picker");
        game.Tap("SelectBtn");
        tour.Shoot(game, "rank-province");
    }

    private static void FromServer(Tour tour)
    {
        using var server = new RankServer();
        using var game = tour.Open(RankScenes.ServerScene, server.Install);
        tour.Shoot(game, "rank-server-rig");
        game.Tap("注册用户");
        // Registration has to bring in rank data before the leaderboard is opened.
        game.RunUntil(() => GlobalRankManager.Instance.areaPlayerRankData is not null);
        game.Tap("展示排行榜");
        tour.Shoot(game, "rank-server-world", after: 1);
        // The new answer and the cleared data must both be in place before the toggle is tapped,
        // so that neither the old ranks nor the old answer can fill the list.
        server.Respond = _ => server.Envelope(new { pageNum = 1 });
        GlobalRankManager.Instance.areaPlayerRankData = null;
        game.Tap("areaToggle");
        // Runs for a single step, to catch the loading state before the answer has been handled.
        tour.Shoot(game, "rank-server-loading", after: Runtime.StepSeconds);
        tour.Shoot(game, "rank-server-empty");
    }

    private static void Feedback(Tour tour)
    {
        using var game = tour.Open(RankScenes.FeedbackScene);
        tour.Shoot(game, "feedback-rig");
        game.Tap("FeedbackBtn");
        tour.Shoot(game, "feedback-blank");
        game.Tap("Toggle4");
        game.Tap("InputField");
        game.Type("Could the teddy have a little friend? A duckling would be lovely.\nThank you!");
        game.Tap("SubmitBtn");
        tour.Shoot(game, "feedback-failed", after: 0.3f);
    }
}
