namespace Bralvent.Features;

/// <summary>The medals and the row backgrounds of a leaderboard window.</summary>
public sealed class GlobalRankMono : Component
{
    public required Sprite[] rankSprites { get; init; }
    public required Sprite[] bgSprite { get; init; }

    public Sprite GetRankSprite(int index) => Nearest(rankSprites, index);

    public Sprite GetBgSprite(int index) => Nearest(bgSprite, index);

    private static Sprite Nearest(Sprite[] sprites, int index) => sprites[Math.Clamp(index, 0, sprites.Length - 1)];
}
