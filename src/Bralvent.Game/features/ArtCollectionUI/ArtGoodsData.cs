namespace Bralvent.Features;

/// <summary>A text about one art piece, in every language.</summary>
public sealed class ArtGoodsData : NamedGoods;
