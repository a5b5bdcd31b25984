namespace Bralvent.Features;

/// <summary>The medals and the row backgrounds of a leaderboard window.</summary>
public sealed class GlobalRankMono : Component
{
    /// <summary>Gold, silver and bronze; null for a medal whose drawing is broken, and the place shows without it.</summary>
    public required Sprite?[] rankSprites { get; init; }
    public required Sprite[] bgSprite { get; init; }

    public Sprite? GetRankSprite(int index) => Nearest(rankSprites, index);

    public Sprite GetBgSprite(int index) => Nearest(bgSprite, index);

    private static T Nearest<T>(T[] sprites, int index) => sprites[Math.Clamp(index, 0, sprites.Length - 1)];
}
