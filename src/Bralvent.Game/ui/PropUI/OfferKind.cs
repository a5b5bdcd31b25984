namespace Bralvent.UI;

/// <summary>How an offered booster or revive is paid for.</summary>
public enum OfferKind
{
    Ad,
    Share,
    Free,
}
