namespace Bralvent.Tests;

public sealed class TutorialTests
{
    private static readonly Vector2 Middle = Stage.Width * new Vector2(0.5f, 0.8f);

    [Fact]
    public void FollowingTheHandTeachesTheTapAndThenTheSwipe()
    {
        using var game = GameHarness.Launch();
        var figure = game.Ctrl.currentLevelItem!.Transform;
        var front = figure.Forward;
        game.Drag(Middle, Middle + new Vector2(300, 0));
        Assert.Equal(front, figure.Forward);

        for (int tap = 1; tap <= 3; tap++)
        {
            game.Tap(game.Find("GuideUI3D/Guide")!.Transform.Position.XY());
            game.Run(0.3f);
            Assert.Equal(tap, game.Ctrl.curObjectCount);
        }
        game.RunUntil(() => game.Find("SliderScreen") is not null);
        Assert.Null(game.Find("ZoomCtrlUI"));
        game.Drag(Middle, Middle + new Vector2(300, 0));

        Assert.NotEqual(front, figure.Forward);
        Assert.Null(game.Find("GuideUI3D"));
        Assert.NotNull(game.Find("ZoomCtrlUI"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    [InlineData(1280, 720)]
    public void TheCaptionLeavesThePieceToTapAndTheFaceInSightWhollyOnTheScreen(int width, int height)
    {
        const float Step = 6;
        using var game = GameHarness.Launch(prepare: runtime => runtime.Stage.FitTo(width, height));
        var face = game.Find("heart")!.Require<MeshCollider>();
        bool IsAt(Collider piece, Vector2 point) => piece.Raycast(Camera.Main.ScreenPointToRay(point), out _);

        foreach (string petal in (string[])["petal", "petal_2", "petal_3"])
        {
            var caption = game.Find("GuideUI3D/Guide/Caption/Bubble")!.Rect.ScreenArea;
            var target = game.Find(petal)!.Require<MeshCollider>();
            Assert.Equal(caption, caption.Intersect(Stage.Area));
            var covered = Enumerable.Range(0, (int)(caption.Width / Step) + 1).SelectMany(
                column => Enumerable.Range(0, (int)(caption.Height / Step) + 1), (column, row) => caption.Min + new Vector2(column, row) * Step);
            Assert.False(covered.Any(point => IsAt(target, point)), $"The caption covers {petal}.");
            Assert.False(covered.Any(point => IsAt(face, point)), $"While the hand is on {petal}, the caption covers the face.");

            game.Tap(game.Find("GuideUI3D/Guide")!.Transform.Position.XY());
            game.Run(0.3f);
        }
    }

    [Fact]
    public void TargetsTakenOutOfTurnDoNotLeaveTheHandWaiting()
    {
        using var game = GameHarness.Launch();
        foreach (string petal in (string[])["petal_3", "petal_2", "petal"])
            game.Take(piece => piece.Name == petal);

        game.RunUntil(() => game.Find("SliderScreen") is not null, limitSeconds: 1);
    }

    [Fact]
    public void ATutorialWithoutTargetsReportsItsFirstLessonStartedBeforeEndedAndGoesOnToTheSwipe()
    {
        using var game = GameHarness.Launch();
        var hud = game.Ctrl.gameUI;
        hud.guideUI3D.CleanGuide();
        int before = SentEvent.To(SentEvent.AppEvents).Count;

        hud.ShowGuideUI3D([], game.Find<SwipeRotater>()!);
        game.RunUntil(() => game.Find("SliderScreen") is not null, limitSeconds: 1);

        var lessons = SentEvent.To(SentEvent.AppEvents).Skip(before).Where(sent => sent.Name.StartsWith("guide_", StringComparison.Ordinal));
        Assert.Equal(["guide_start \"1\"", "guide_end \"1\"", "guide_start \"2\""], lessons.Select(sent => $"{sent.Name} {sent["id"]}"));
    }
}
