/*
 * Walks through a level's screens and has the tour shoot each at a chosen moment. Visit runs three
 * scenes in turn, and each opens and disposes a game of its own, so nothing done in one carries
 * over to the next. Inside a scene the order matters, as each shot depends on the taps and delays
 * before it.
 */
namespace Bralvent.Checks;

/// <summary>The screens of a level, from loading to winning and losing.</summary>
internal static class BoardTour
{
    public static void Visit(Tour tour)
    {
        FirstLaunch(tour);
        Unravelling(tour);
        Panels(tour);
    }

    public static void VisitLevels(Tour tour)
    {
        foreach (var level in ShippedLevel.All())
        {
            // The seed is fixed so that each level starts from the same one on every run.
            using var game = level.Launch(seed: 1, language: tour.Language);
            tour.Shoot(game, $"level-{level.Name}", after: 0.1f);
        }
    }

    private static void FirstLaunch(Tour tour)
    {
        using var game = tour.Open(Catalog.MainScene);
        tour.Shoot(game, "loading", after: 0.2f);
        game.RunUntilBoardOpens();
        tour.Shoot(game, "tutorial-tap");
        // The three petals are taken by name, in this order, before the swipe shot.
        foreach (string petal in (string[])["petal", "petal_2", "petal_3"])
            game.Take(piece => piece.Name == petal);
        tour.Shoot(game, "tutorial-swipe", after: 1.05f);
        game.Win();
        tour.Shoot(game, "confetti", after: 0.8f);
        game.RunUntil(() => game.Find<CollectDisplayUIPanel>() is not null);
        tour.Shoot(game, "goods", after: 0.9f);
    }

    private static void Unravelling(Tour tour)
    {
        using var game = tour.Launch(level: 5, player =>
        {
            player.PropNumCleanAll = 1;
            player.PropNumAddGrid = 3;
        });
        game.Take(piece => piece.Name == "jumper");
        tour.Shoot(game, "unravel", after: 0.38f);
        // Lets the first piece finish before the next two are taken back to back, so that the
        // second shot has both under way.
        game.Run(1);
        game.Take(piece => piece.Name == "muzzle");
        game.Take(piece => piece.Name == "head");
        tour.Shoot(game, "unravel-two", after: 0.45f);
    }

    private static void Panels(Tour tour)
    {
        using var game = tour.Launch(level: 4);
        game.Tap("SettingBtn");
        tour.Shoot(game, "settings");
        game.Tap("SettingUIPanel/BasePanel/CloseBtn");
        game.FillSlots(4);
        // Shot with no delay, straight after the slots are filled.
        tour.Shoot(game, "toast", after: 0);
        foreach (string booster in (string[])["CleanAll", "AddGrid"])
        {
            game.Tap($"{booster}Btn");
            tour.Shoot(game, $"offer-{booster}");
            // The offer is closed before the loop taps the next booster's button.
            game.Tap("PropUI/BasePanel/CloseBtn");
        }
        game.FillEverySlot();
        game.RunUntil(() => game.Find<ReviveUI>() is not null);
        tour.Shoot(game, "revive");
        // Turning down the revive leads to the fail screen, which is shot after a longer delay.
        game.Tap("ReviveUI/BasePanel/CloseBtn");
        tour.Shoot(game, "fail", after: 2.5f);
    }
}
