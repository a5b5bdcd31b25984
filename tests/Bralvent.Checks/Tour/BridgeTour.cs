/*
 * Takes the bridge level apart in one continuous run, so each picture depends on the takes made
 * before it. The rig scenes go through Rig instead, which opens a harness of its own per scene and
 * lets it go on return. Pictures are taken through Tour.Shoot, which first runs the game for the
 * seconds given as "after".
 */
namespace Bralvent.Checks;

/// <summary>The sample bridge level, the guides of developer mode, and the rigs for boxes and hinges.</summary>
internal static class BridgeTour
{
    public static void Visit(Tour tour)
    {
        using var game = BridgeLevel.Launch(language: tour.Language);
        tour.Shoot(game, "bridge-level", after: 0.3f);
        // Developer mode is on for the guides picture and goes off again before the strands are
        // shot.
        Global.sdk.IsDevMode = true;
        game.TryTake(game.Bridge("leftKnot"));
        GlobalPreview.Instance.SetSelect(game.Bridge("sill"));
        game.Tap(Harness.ScreenPointOf(game.Node("roof").Owner) + new Vector2(95, 10));
        tour.Shoot(game, "bridge-guides", after: 0.6f);
        Global.sdk.IsDevMode = false;
        game.TryTake(game.Bridge("rightEave"));
        game.TryTake(game.Bridge("knob"));
        tour.Shoot(game, "bridge-strands", after: 0.2f);
        // Nothing is taken between the last picture and this one, so both show the same motion,
        // about 0.2 and 0.95 seconds in.
        tour.Shoot(game, "bridge-hinge", after: 0.75f);
        game.TryTake(game.Bridge("latch"));
        tour.Shoot(game, "bridge-fall", after: 0.75f);
        game.WinBridges();
        tour.Shoot(game, "bridge-won");
    }

    public static void VisitRigs(Tour tour)
    {
        Rig(tour, Test_CollectBoxGroup.SceneName, 1, 3, 7, 7, 5);
        Rig(tour, TestHingeJoint.SceneName, 0, 3);
    }

    private static void Rig(Tour tour, string scene, params int[] buttons)
    {
        using var game = tour.Open(scene);
        game.Run(1);
        // Taps follow the order given and a repeated id is tapped again: 1, 3, 7, 7, 5 presses
        // Btn_7 twice.
        foreach (int id in buttons)
            game.Tap($"Btn_{id}");
        tour.Shoot(game, $"rig-{scene}", after: 1.3f);
    }
}
