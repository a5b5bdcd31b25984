namespace Bralvent.Checks;

/// <summary>The lobby and the pages that it leads to.</summary>
internal static class LobbyTour
{
    public static void Visit(Tour tour)
    {
        using var game = tour.Launch(level: 5, player => player.WinningStreakCount = 4);
        game.Ctrl.BackToHome();
        tour.Shoot(game, "lobby");
    }
}
