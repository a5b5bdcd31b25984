namespace Bralvent.Features;

/// <summary>The album's grid.</summary>
public sealed class CollectUIPanelScrollViewCtr : BaseScrollViewCtr<CollectUIPanel, RewardGoodsData>;
