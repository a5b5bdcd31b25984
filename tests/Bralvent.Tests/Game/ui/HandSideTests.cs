/*
 * Checks the turn, in degrees, that HandSide.Find picks for a pointing hand, so that it covers no
 * face, stays on the screen and out of crowded areas, and hides little of its target. Each test
 * lays out square faces around a fingertip, asks for the turn, and uses Placed to see where the
 * points of the hand end up. Y grows upwards, and a turn of 0 leaves the hand hanging straight
 * down from its fingertip.
 */
namespace Bralvent.Tests;

public sealed class HandSideTests
{
    /// <summary>A hand as a column of points below its fingertip, pointing straight up before it is turned.</summary>
    private static readonly Vector2[] Hand = [.. Enumerable.Range(1, 10).Select(step => new Vector2(0, -20 * step))];

    private static readonly Rect Screen = new(Vector2.Zero, new Vector2(1000));

    private static readonly Vector2 Middle = Screen.Center;

    [Theory]
    [InlineData(0, -150)]
    [InlineData(150, 0)]
    [InlineData(0, 150)]
    [InlineData(-110, -110)]
    public void TheHandReachesInFromTheSideAwayFromTheFace(float x, float y)
    {
        var away = -Vector2.Normalize(new Vector2(x, y));
        var face = Square(Middle + new Vector2(x, y));

        float turn = HandSide.Find(Hand, Middle, Screen, [face], null, []);

        // The last point is the wrist end, 200 units out. A dot product above 0.99 allows about 8
        // degrees either side of straight away from the face.
        Assert.DoesNotContain(Placed(turn, Middle), face.Contains);
        Assert.True(Vector2.Dot(Vector2.Normalize(Placed(turn, Vector2.Zero)[^1]), away) > 0.99f,
            $"Turned {turn}, the hand lies across the target.");
    }

    /// <summary>
    /// The face is above, so straight out is down. At height 120 the 200-unit hand would end at
    /// -80, off the screen; at height 500 it would enter the crowded band that fills everything up
    /// to 450.
    /// </summary>
    [Theory]
    [InlineData(120, false)]
    [InlineData(500, true)]
    public void WhereStraightOutIsBarredByTheEdgeOrByWhatIsCrowdedTheHandTurnsAsideClearOfTheFace(float fingertipHeight, bool crowdedBelow)
    {
        var fingertip = Middle with { Y = fingertipHeight };
        var face = Square(fingertip + new Vector2(0, 150));
        Rect[] crowded = crowdedBelow ? [new Rect(Vector2.Zero, new Vector2(1000, fingertipHeight - 50))] : [];

        var hand = Placed(HandSide.Find(Hand, fingertip, Screen, [face], null, crowded), fingertip);

        Assert.DoesNotContain(hand, face.Contains);
        Assert.All(hand,
            point => Assert.True(Screen.Contains(point) && !crowded.Any(area => area.Contains(point)), $"The hand reaches {point}."));
    }

    [Fact]
    public void WhereStraightOutFromTheFacesLeadsAcrossOneTheHandTurnsAside()
    {
        // The upper face begins 50 above the fingertip and the lower one 150 below it, so a hand
        // 200 long meets a face whether it points straight up or down.
        ConvexOutline[] faces = [Square(Middle + new Vector2(0, 150)), Square(Middle + new Vector2(0, -250))];

        var hand = Placed(HandSide.Find(Hand, Middle, Screen, faces, null, []), Middle);

        Assert.DoesNotContain(hand, point => faces.Any(face => face.Contains(point)));
    }

    [Fact]
    public void OfTwoSidesEquallyFarFromStraightOutTheHandTakesTheOneThatCoversLessOfItsTarget()
    {
        var fingertip = Middle;
        var face = Square(fingertip + new Vector2(0, 150));
        var target = ConvexOutline.Around(
        [
            fingertip + new Vector2(-40, -120), fingertip + new Vector2(0, -120),
            fingertip + new Vector2(0, 40), fingertip + new Vector2(-40, 40)
        ])!;
        // Straight out is down, where the target runs on; turned 15 degrees either way, the hand leaves it on one side.

        float turn = HandSide.Find(Hand, fingertip, Screen, [face], target, []);

        // Turned 15 degrees to the left, six of the ten points lie in the target; to the right,
        // none does.
        Assert.True(Placed(turn, fingertip).Count(target.Contains) <= 1, $"Turned {turn}, the hand lies along its target.");
    }

    private static ConvexOutline Square(Vector2 middle) =>
        ConvexOutline.Around(
        [
            middle + new Vector2(-100, -100), middle + new Vector2(100, -100),
            middle + new Vector2(100, 100), middle + new Vector2(-100, 100)
        ])!;

    /// <summary>
    /// Turns the hand about its fingertip, which is its origin, and only then moves it; the other
    /// order would swing it around the corner of the screen.
    /// </summary>
    private static Vector2[] Placed(float turn, Vector2 fingertip) =>
        [.. Hand.Select(point => fingertip + Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(turn))))];
}
