namespace Bralvent.UI;

/// <summary>A booster's picture in a hollow with its description beneath, and the two parts a panel fills in.</summary>
public sealed record BoosterShowcase(SceneObject Root, Image Icon, Label Description);
