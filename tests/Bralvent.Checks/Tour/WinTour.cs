/*
 * Reaches the screens after a win by launching a level and skipping to the knitting, with saved
 * picture progress chosen so that a particular screen follows. The four scenes of Visit each use a
 * new game, so their global flags and progress are set up afresh. VisitPictures needs no win: it
 * shows the picture panel directly for each entry in the knitting table.
 */
namespace Bralvent.Checks;

/// <summary>The screens after a win, and the knitting pictures.</summary>
internal static class WinTour
{
    public static void Visit(Tour tour)
    {
        FirstShare(tour);
        FinishedPicture(tour);
        ChallengeInvitation(tour);
        LastLevel(tour);
    }

    public static void VisitPictures(Tour tour)
    {
        using var game = tour.Launch(level: 2);
        foreach (var picture in Resources.Require<KnitConfig>(KnitConfig.ResourcePath).ItemDatas)
        {
            // The panel is copied under the UI manager and given its picture before it is
            // activated, so that it never appears without one.
            var showcase = Resources.Require<SceneObject>(UIAssetStr.PathOf(UIAssetStr.ArtDisplayUIPanel))
                .Copy(UIManager.Instance.Transform);
            showcase.Require<ArtDisplayUIPanel>().Init(picture.id, null);
            showcase.SetActive(true);
            tour.Shoot(game, $"picture-{picture.tex.Name}", after: 0.8f);
            // Removed at once, or the next picture would be laid over this one.
            showcase.DestroyNow();
        }
    }

    private static void FirstShare(Tour tour)
    {
        using var game = tour.Launch(level: 2);
        GlobalData.Instance.isNewPlayer = true;
        game.SkipToKnitting();
        tour.Shoot(game, "knit-hint", after: 1.3f);
        // The button's position is kept because the release below must go to the same point as the
        // press.
        var button = Harness.ScreenPointOf(game.Find(AfterWin.KnitButton)!);
        // The pointer stays down across the next two pictures, about two seconds of holding; the
        // first catches the knitting under way and the second what follows it.
        game.Send(new InputEvent.PointerDown(button));
        tour.Shoot(game, "knit-held", after: 0.5f);
        tour.Shoot(game, "pass", after: 1.5f);
        game.Send(new InputEvent.PointerUp(button));
        UIManager.ShowInAppEvaluatePanel();
        game.Tap("Star_3");
        tour.Shoot(game, "rating");
    }

    private static void FinishedPicture(Tour tour)
    {
        using var game = tour.Launch(level: 3, player => player.artCollectionData =
            new ArtCollectionData { getRewards = [1, 2], tileDataIndex = 2, tileDataProgress = 2, IsFirstGuide = false });
        GlobalData.Instance.isNewPlayer = true;
        game.SkipToKnitting();
        // Knits part of the way for the paused picture; the call without an amount then finishes
        // the work.
        game.Knit(0.4f);
        tour.Shoot(game, "knit-paused");
        game.Knit();
        tour.Shoot(game, "art-earned");
        game.Tap("ArtDisplayUIPanel/CloseBtn");
        game.Tap("DisplayBtn");
        tour.Shoot(game, "gallery");
    }

    /// <summary>A player of a later day passes the level that opens the challenges: the invitation shows alone.</summary>
    private static void ChallengeInvitation(Tour tour)
    {
        using var game = tour.Launch(level: 20);
        game.SkipToKnitting();
        game.Knit();
        tour.Shoot(game, "challenge-invitation", after: 1);
    }

    private static void LastLevel(Tour tour)
    {
        using var game = tour.Launch(level: 2, player => player.artCollectionData.tileDataProgress = 1);
        GlobalData.Instance.isNewPlayer = true;
        game.SkipToKnitting();
        // Set after the skip and before the knitting ends, so that the level played is an ordinary
        // one while the player already stands one past the last normal level when the win is
        // handled.
        game.PlayerData.Level = LevelManager.NormalLevelCount + 1;
        game.Knit();
        tour.Shoot(game, "celebration", after: 4.3f);
    }
}
