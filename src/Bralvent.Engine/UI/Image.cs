namespace Bralvent.Engine;

public enum FillKind
{
    LeftToRight,
    BottomToTop,

    /// <summary>The whole sprite shows, dwindling towards the middle of its lower edge.</summary>
    Dwindle,
}

/// <summary>Shows a sprite, tinted by the colour; nothing while it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public bool PreserveAspect { get; set; }

    /// <summary>The share of the sprite that shows, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>Keeps its exact place instead of landing on whole pixels, so that a fine grid of images stays even.</summary>
    public bool IsUnsnapped { get; set; }

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    public override void Paint(IPainter painter)
    {
        if (Sprite is null || FillAmount <= 0)
            return;
        var area = Rect.Area;
        if (PreserveAspect)
            area = Engine.Rect.Around(area.Center, Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));
        if (FillKind == FillKind.Dwindle || IsUnsnapped)
        {
            var size = area.Size * MathF.Sqrt(FillAmount);
            painter.DrawStamp(Sprite, area.Center with { Y = area.Min.Y + size.Y / 2 }, size, 0, Color);
            return;
        }
        var share = FillKind == FillKind.LeftToRight ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        painter.DrawSprite(Sprite, area, Color, FillAmount < 1 ? new Rect(area.Min, area.Min + area.Size * share) : null);
    }
}
