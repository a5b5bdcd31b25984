namespace Bralvent.UI;

/// <summary>Finds room for a caption: inside the screen, clear of what it must leave in sight, as near as can be to where it is
/// wanted.</summary>
public static class CaptionSpot
{
    /// <summary>The least gap between the caption and what it keeps clear of, so that it does not seem to lie on it.</summary>
    private const float Gap = 14;

    /// <summary>
    /// The middle of the caption. Where no place is wholly clear, the caption covers as little as it can of
    /// <paramref name="hidden"/>, then of <paramref name="crowded"/>.
    /// </summary>
    /// <param name="screen">The caption stays wholly inside it.</param>
    /// <param name="hidden">What the caption must not cover.</param>
    /// <param name="crowded">What it had better not cover either.</param>
    public static Vector2 Find(Rect screen, Vector2 size, Vector2 wanted, IReadOnlyList<Rect> hidden, IReadOnlyList<Rect> crowded)
    {
        var half = size / 2;
        var (low, high) = (Vector2.Min(screen.Min + half, screen.Center), Vector2.Max(screen.Max - half, screen.Center));
        Rect[] kept = [.. hidden.Concat(crowded).Select(area => new Rect(area.Min - new Vector2(Gap), area.Max + new Vector2(Gap)))];

        // The nearest clear place lies level with the wanted one or against an edge, on either axis.
        float[] across = [wanted.X, low.X, high.X, .. kept.SelectMany(area => new[] { area.Min.X - half.X, area.Max.X + half.X })];
        float[] upwards = [wanted.Y, low.Y, high.Y, .. kept.SelectMany(area => new[] { area.Min.Y - half.Y, area.Max.Y + half.Y })];
        var places = across.SelectMany(_ => upwards, (x, y) => Vector2.Clamp(new Vector2(x, y), low, high));
        return places.MinBy(place =>
        {
            var caption = Rect.Around(place, size);
            return (
                Covered(caption, kept.AsSpan(0, hidden.Count)), Covered(caption, kept.AsSpan(hidden.Count)),
                Vector2.DistanceSquared(place, wanted));
        });
    }

    private static float Covered(Rect caption, ReadOnlySpan<Rect> areas)
    {
        float covered = 0;
        foreach (var area in areas)
        {
            var overlap = Vector2.Max(caption.Intersect(area).Size, Vector2.Zero);
            covered += overlap.X * overlap.Y;
        }
        return covered;
    }
}
