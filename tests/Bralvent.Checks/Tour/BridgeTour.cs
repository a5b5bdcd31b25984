namespace Bralvent.Checks;

/// <summary>The sample bridge level, and the guides of developer mode.</summary>
internal static class BridgeTour
{
    public static void Visit(Tour tour)
    {
        using var game = BridgeLevel.Launch();
        tour.Shoot(game, "bridge-level", after: 0.3f);
        Global.sdk.IsDevMode = true;
        game.Bridge("window").Owner.Out(out BaseLinkBridge covered);
        GlobalPreview.IsOpen = true;
        GlobalPreview.Instance.SetSelect(covered);
        game.TryTake(game.Bridge("leftKnot"));
        GlobalPreview.Instance.SetSelect(covered);
        tour.Shoot(game, "bridge-guides", after: 0.6f);
        Global.sdk.IsDevMode = false;
        game.TryTake(game.Bridge("rightEave"));
        game.TryTake(game.Bridge("knob"));
        tour.Shoot(game, "bridge-strands", after: 0.2f);
        tour.Shoot(game, "bridge-hinge", after: 0.75f);
        game.TryTake(game.Bridge("latch"));
        tour.Shoot(game, "bridge-fall", after: 0.75f);
        game.WinBridges();
        tour.Shoot(game, "bridge-won");
    }
}
