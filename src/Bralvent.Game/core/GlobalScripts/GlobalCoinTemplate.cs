/*
 * Assembles the coin counter in two steps: the label, icon and badge are laid out first, then
 * handed to a new GlobalCoinSystem that works on them.
 */
namespace Bralvent.Core;

/// <summary>The coin counter, for the top right corner of a canvas.</summary>
public static class GlobalCoinTemplate
{
    public const string Path = "GlobalCoinSystem/GlobalCoinSystem";

    /// <summary>
    /// The "0" lasts until OnActivated refreshes the count, and FlyIn fills the empty Amount in
    /// each copy, as X5 for 5 coins.
    /// </summary>
    public static SceneObject Build() => Theme.Pill("GlobalCoinSystem", 170, 76).Anchored(Anchor.TopRight, -112, -90)
        .With(
            Theme.Label("CoinNum", "0", TextStyles.Heading with { Size = 44 }, 96).At(24, 2).Out(out Label count),
            Ui.Icon("coin_icon", Art.Get("Coin"), 88).At(-66, 0).Out(out Transform icon),
            Ui.Icon("CoinPrefab", Art.Get("Coin"), 96).Inactive().With(
                new CanvasGroup { Alpha = 0 },
                Theme.Label("Amount", "", TextStyles.On(Tone.Warm), 160).At(0, -76)).Out(out SceneObject badge))
        .With(new GlobalCoinSystem { coinNum = count, coinIcon = icon, coinPrefab = badge }, new CanvasGroup());
}
