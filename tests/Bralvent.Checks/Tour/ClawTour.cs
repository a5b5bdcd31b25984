/*
 * Plays the claw machine three times, each time in a fresh scene whose saved player decides what
 * appears. A ClawPlayer wraps the game and works the machine in a fixed order: wait for it, insert
 * a coin, steer, press the button, then watch the drop. Pictures fall between those steps, timed
 * either by seconds or by waiting on the state of the machine or the doll.
 */
namespace Bralvent.Checks;

/// <summary>A new player's first go on the claw machine, a doll that slips, then a full shelf and an empty purse.</summary>
internal static class ClawTour
{
    public static void Visit(Tour tour)
    {
        FirstGo(tour);
        Slip(tour);
        Collector(tour);
    }

    private static void FirstGo(Tour tour)
    {
        using var game = tour.Open(GameManager.CatchDollScene, ClawPlayer.Saved(coins: 8));
        var player = new ClawPlayer(game);
        player.WaitForMachine();
        tour.Shoot(game, "claw-guide-coin", after: 1.2f);
        player.InsertCoin();
        tour.Shoot(game, "claw-guide-joystick");
        player.SteerTo(player.DollMiddle);
        tour.Shoot(game, "claw-guide-time", after: 0.3f);
        player.PressButton();
        tour.Shoot(game, "claw-descent", after: 1.1f);
        tour.Shoot(game, "claw-lift", after: 2.6f);
        // How long the claw takes to reach the chute is left to the game: waiting for the receive
        // point to start checking ties the next picture to that event and not to a guessed delay.
        game.RunUntil(() => player.Machine.ReceivePoint.IsChecking);
        tour.Shoot(game, "claw-chute", after: 0.7f);
        player.WatchDrop();
        tour.Shoot(game, "claw-prize");
        player.Collect();
        tour.Shoot(game, "claw-guide-shelf", after: 1);
        game.Tap("MainPanel/RightBtn");
        tour.Shoot(game, "claw-shelf", after: 1.2f);
    }

    /// <summary>A doll that the odds take out of the claw: it is shaken off and tumbles back onto the floor.</summary>
    private static void Slip(Tour tour)
    {
        // The saved history marks the guide and the first success as done, unlike in FirstGo,
        // where no history is passed.
        var history = new CatchDollLocalData { DollIndex = 4, GuideCompleted = CatchDollData.Yes, FirstSuccess = CatchDollData.Yes };
        using var game = tour.Open(GameManager.CatchDollScene, ClawPlayer.Saved(coins: 5, history));
        var player = new ClawPlayer(game);
        player.WaitForMachine();
        // This has to be set before the coin goes in, so that the whole go is played with the
        // lowered odds.
        player.Machine.probabilityIncrement = -1;
        player.InsertCoin();
        player.SteerTo(player.DollMiddle);
        player.PressButton();
        // SliderMove marks the start of the slip, and the doll's Rb becoming non-null marks that
        // it has come loose; each wait anchors the picture after it.
        game.RunUntil(() => player.Doll.SliderMove);
        tour.Shoot(game, "claw-slipping", after: 1);
        game.RunUntil(() => player.Doll.Rb is not null);
        tour.Shoot(game, "claw-shaken-off", after: 0.3f);
        player.WatchDrop();
        tour.Shoot(game, "claw-slipped", after: 1.5f);
    }

    private static void Collector(Tour tour)
    {
        // DollActive gets a leading No and then one Yes per figure, so it is one longer than the
        // figure list and DollIndex, equal to the figure count, points at its last entry.
        var history = new CatchDollLocalData
        {
            DollIndex = DollMgr.Figures.Count,
            DollActive = [CatchDollData.No, .. DollMgr.Figures.Select(_ => CatchDollData.Yes)],
            GuideCompleted = CatchDollData.Yes,
            FirstSuccess = CatchDollData.Yes,
        };
        using var game = tour.Open(GameManager.CatchDollScene, ClawPlayer.Saved(coins: 0, history));
        var player = new ClawPlayer(game);
        player.WaitForMachine();
        tour.Shoot(game, "claw-no-coins");
        game.Tap("DialogueBoxUIPanel/BasePanel/CancelButton");
        // The purse is empty here, so this attempt brings up the hint and not a go. The dialogue
        // is cancelled first to clear the way to the machine.
        player.InsertCoin();
        tour.Shoot(game, "claw-hint");
        game.Run(2);
        game.Tap("MainPanel/RightBtn");
        tour.Shoot(game, "claw-shelf-full", after: 1);
    }
}
