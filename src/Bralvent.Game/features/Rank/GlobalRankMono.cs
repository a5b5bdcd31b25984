namespace Bralvent.Features;

/// <summary>The medals and the row backgrounds of a leaderboard window.</summary>
public sealed class GlobalRankMono : Component
{
    public Sprite[] rankSprites = [];
    public Sprite[] bgSprite = [];

    public Sprite GetRankSprite(int index) => Nearest(rankSprites, index);

    public Sprite GetBgSprite(int index) => Nearest(bgSprite, index);

    private static Sprite Nearest(Sprite[] sprites, int index) => sprites[Math.Clamp(index, 0, sprites.Length - 1)];
}
