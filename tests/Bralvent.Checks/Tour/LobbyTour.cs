/*
 * Visits the lobby with a player whose saved progress fills its pages, then goes on to a challenge
 * in the same game. Visit leaves the board for the lobby, and closes each page before opening the
 * next, since later taps need the lobby in reach. VisitSkins is a separate leg that restarts the
 * board once per skin.
 */
using DailySigned;

namespace Bralvent.Checks;

/// <summary>The lobby and the pages that it leads to.</summary>
internal static class LobbyTour
{
    public static void Visit(Tour tour)
    {
        using var game = tour.Launch(level: 5, player =>
        {
            // This state is set up at launch, before the lobby is shown: two sign-in days, five
            // collected items, and challenge 1 on the list of two unlocked.
            player.WinningStreakCount = 4;
            player.UnLockChallengeLevelCount = 2;
            player.ChallengeLevelList = [1];
            player.dailySignJson = Json.Write(new DailySignData { signedIndex = 2 });
            player.Collections = Json.Write(new PlayerCollectData { list = [1, 2, 3, 4, 5] });
        });
        game.Ctrl.BackToHome();
        tour.Shoot(game, "sign-in");
        game.Tap("btn_Comfirm");
        tour.Shoot(game, "sign-in-paid", after: 0.55f);
        tour.Shoot(game, "lobby", after: 3);

        game.Tap("CollectBtn");
        tour.Shoot(game, "album");
        game.Tap("CollectUIPanel/BasePanel/Page/CloseBtn");
        game.Run(0.5f);
        // Calls the button's handler directly, so this step does not depend on where the button
        // lies on the screen.
        game.Find<LobbyUI>()!.OnSkinBtnClick();
        tour.Shoot(game, "skins");
        game.Tap("SkinPanel/BG/CloseBtn");
        Challenge(tour, game);
    }

    public static void VisitSkins(Tour tour)
    {
        using var game = tour.Launch(level: 5);
        for (int skin = 0; skin < SkinStitches.Count; skin++)
        {
            // The unlock comes before the new game, so that the board which opens is built after
            // it.
            SkinData.UnlockNailSkin(skin);
            game.Ctrl.StartNewGame();
            game.RunUntilBoardOpens();
            tour.Shoot(game, $"skin-{skin}", after: 0.1f);
        }
    }

    private static void Challenge(Tour tour, GameHarness game)
    {
        game.Tap("ChallengeModeBtn");
        tour.Shoot(game, "challenge-list");
        game.Tap("StartButton");
        tour.Shoot(game, "challenge-entry");
        game.Tap("GoBtn");
        game.RunUntilBoardOpens();
        tour.Shoot(game, "challenge-board");
        // Declares the win without playing the board, then waits for the pass panel, as its
        // arrival is not tied to a fixed delay here.
        game.Ctrl.OnGameWin();
        game.RunUntil(() => game.Find<ChallengePassUIPanel>() is not null);
        tour.Shoot(game, "challenge-won", after: 2.4f);
    }
}
