namespace Bralvent.UI;

public sealed partial class FisrtGuideKnit
{
    /// <summary>The first guide of the knit panel, which sits on the panel and watches its knit button.</summary>
    public static FisrtGuideKnit For(LongTapGuide hint, PointerTrigger press) => new() { longTapGuide = hint, knitTrigger = press };
}
