/*
 * Checks the tutorial of the first launch, in which a hand points at pieces to tap and then
 * teaches a swipe. Some tests play it through, in turn, out of turn or without targets. The layout
 * test samples the screen in a grid of points and asks at each whether a ray hits a piece or the
 * hand's picture is drawn there. For that the picture is rendered once into a bitmap shared by the
 * whole class.
 */
using SkiaSharp;
using Svg.Skia;

namespace Bralvent.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Both parts are shares of the stage's width, so the height of this point does not follow the
    /// height of the screen.
    /// </summary>
    private static readonly Vector2 Middle = Stage.Width * new Vector2(0.5f, 0.8f);

    /// <summary>How many moments of its tapping the hand is looked at in: it moves while it taps.</summary>
    private const int TapPoses = 4;

    /// <summary>The share of the piece to tap that the hand may hide: the finger lies on it, but the rest of the hand had better
    /// not.</summary>
    private const float MostOfTheTargetHidden = 0.25f;

    private static readonly SKBitmap HandPicture = Draw((VectorSprite)Art.Get("Hand")!);

    [Fact]
    public void FollowingTheHandTeachesTheTapAndThenTheSwipe()
    {
        using var game = GameHarness.Launch();
        var figure = game.Ctrl.currentLevelItem!.Transform;
        var front = figure.Forward;
        // A swipe during the tap lesson must not turn the figure; the same swipe does so further
        // down.
        game.Drag(Middle, Middle + new Vector2(300, 0));
        Assert.Equal(front, figure.Forward);

        for (int tap = 1; tap <= 3; tap++)
        {
            // The hand's place is read anew for each tap, because it moves on to the next piece.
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
    [InlineData(270, 480)]
    [InlineData(540, 1400)]
    public void TheHandPointsAtEachPieceToTapFromASideWhereItHidesNeitherItNorTheFaceAndItsCaptionStandsClearOnTheScreen(
        int width, int height)
    {
        using var game = GameHarness.Launch(prepare: runtime => runtime.Stage.FitTo(width, height));
        var face = game.Find("heart")!.Require<MeshCollider>();
        var hand = game.Find("GuideUI3D/Guide/Click")!.Rect;
        // A fortieth of the hand's width, so that the sampling is equally fine relative to the
        // hand at each window size.
        var step = hand.ScreenArea.Width / 40;

        foreach (string petal in (string[])["petal", "petal_2", "petal_3"])
        {
            var target = game.Find(petal)!.Require<MeshCollider>();
            var fingertip = game.Find("GuideUI3D/Guide")!.Transform.Position.XY();
            Assert.True(IsAt(target, fingertip), $"The hand points beside {petal}.");

            var caption = game.Find("GuideUI3D/Guide/Caption/Bubble")!.Rect.ScreenArea;
            // A rectangle equals its overlap with the stage only if no part of it sticks out.
            Assert.Equal(caption, caption.Intersect(Stage.Area));
            var underCaption = Grid(caption, step).ToList();
            Assert.False(underCaption.Any(point => IsAt(target, point)), $"The caption covers {petal}.");
            Assert.False(underCaption.Any(point => IsAt(face, point)), $"While the hand is on {petal}, the caption covers the face.");

            // The box around a piece has empty corners, so only points where the ray hits the
            // piece count as the area that can be hidden.
            var targetSeen = Grid(ScreenFootprint.OfMeshes(Camera.Main, target.Owner)!.Value, step)
                .Where(point => IsAt(target, point)).ToList();
            for (int pose = 0; pose < TapPoses; pose++)
            {
                var underHand = Grid(hand.ScreenArea, step).Where(point => HandDrawnAt(hand, point)).ToList();
                Assert.False(underHand.Any(point => IsAt(face, point)), $"While pointing at {petal}, the hand covers the face.");
                Assert.False(underHand.Any(caption.Contains), $"While pointing at {petal}, the hand covers its caption.");
                // The cast keeps the division from being cut to a whole number: 10 of 50 points
                // hidden gives 0.2 and passes, while 0.25 itself does not.
                float hidden = targetSeen.Count(point => HandDrawnAt(hand, point)) / (float)targetSeen.Count;
                Assert.True(hidden < MostOfTheTargetHidden, $"While pointing at {petal}, the hand hides {hidden:P0} of it.");
                game.Run(1f / TapPoses);
            }

            // Taking the piece sends the hand to the next petal, which the following round relies
            // on.
            game.Tap(fingertip);
            game.Run(0.3f);
        }
    }

    [Fact]
    public void TargetsTakenOutOfTurnDoNotLeaveTheHandWaiting()
    {
        using var game = GameHarness.Launch();
        // The reverse of the order in which the hand points at them.
        foreach (string petal in (string[])["petal_3", "petal_2", "petal"])
            game.Take(piece => piece.Name == petal);

        game.RunUntil(() => game.Find("SliderScreen") is not null, limitSeconds: 1);
    }

    [Fact]
    public void ATutorialWithoutTargetsReportsItsFirstLessonStartedBeforeEndedAndGoesOnToTheSwipe()
    {
        using var game = GameHarness.Launch();
        var hud = game.Ctrl.gameUI;
        // The launch has started a guide of its own; it is cleared and the events so far are
        // counted, so that only those of the empty guide are compared.
        hud.guideUI3D.CleanGuide();
        int before = SentEvent.To(SentEvent.AppEvents).Count;

        hud.ShowGuideUI3D([], game.Find<SwipeRotater>()!);
        game.RunUntil(() => game.Find("SliderScreen") is not null, limitSeconds: 1);

        var lessons = SentEvent.To(SentEvent.AppEvents).Skip(before)
            .Where(sent => sent.Name.StartsWith("guide_", StringComparison.Ordinal));
        Assert.Equal(["guide_start \"1\"", "guide_end \"1\"", "guide_start \"2\""], lessons.Select(sent => $"{sent.Name} {sent["id"]}"));
    }

    /// <summary>
    /// The ray is tested against this piece alone, so other pieces in front of it make no
    /// difference.
    /// </summary>
    private static bool IsAt(Collider piece, Vector2 point) => piece.Raycast(Camera.Main.ScreenPointToRay(point), out _);

    /// <summary>
    /// Starts at the area's minimum corner and includes it: a width of 10 with a step of 4 gives
    /// three columns, at 0, 4 and 8.
    /// </summary>
    private static IEnumerable<Vector2> Grid(Rect area, float step) =>
        Enumerable.Range(0, (int)(area.Width / step) + 1).SelectMany(
            column => Enumerable.Range(0, (int)(area.Height / step) + 1), (column, row) => area.Min + new Vector2(column, row) * step);

    /// <summary>Whether the hand's picture is drawn, not just laid out, at a point of the screen.</summary>
    private static bool HandDrawnAt(UIRect hand, Vector2 point)
    {
        if (!hand.TryScreenToLocal(point, out var local) || !hand.Area.Contains(local))
            return false;
        var area = hand.Area;
        // A point on the right edge would give an index equal to the width, one past the last
        // pixel, hence the Min.
        int x = Math.Min((int)((local.X - area.Min.X) / area.Width * HandPicture.Width), HandPicture.Width - 1);
        // Pixel rows count downwards and local Y upwards, so the row is measured from the top
        // edge.
        int y = Math.Min((int)((area.Max.Y - local.Y) / area.Height * HandPicture.Height), HandPicture.Height - 1);
        // Pixels less than about half opaque, such as soft edges, count as not drawn.
        return HandPicture.GetPixel(x, y).Alpha > 127;
    }

    /// <summary>
    /// The caller owns the bitmap; the canvas and the SVG are needed only while drawing and are
    /// disposed here.
    /// </summary>
    private static SKBitmap Draw(VectorSprite sprite)
    {
        var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(sprite.Svg));
        return bitmap;
    }
}
