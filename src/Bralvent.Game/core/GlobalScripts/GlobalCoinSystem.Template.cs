/*
 * Builds the counter's scene object and wires it to the component. Being part of the same class,
 * it can fill the private fields; the variables it fills them with are set in the first With, so
 * the component has to be made in the second.
 */
namespace Bralvent.Core;

/// <summary>The coin counter, for the top right corner of a canvas.</summary>
public sealed partial class GlobalCoinSystem
{
    public const string Path = "GlobalCoinSystem/GlobalCoinSystem";

    /// <summary>
    /// The badge is left inactive and transparent because FlyIn activates and fades in a copy of
    /// it.
    /// </summary>
    public static SceneObject Build() => Theme.Pill("GlobalCoinSystem", width: 170, height: 76).Anchored(Anchor.TopRight, x: -112, y: -90)
        .With(
            Theme.Label("CoinNum", "0", TextStyles.Heading with { Size = 44 }, width: 96).At(x: 24, y: 2).Out(out Label count),
            Ui.Icon("coin_icon", Art.Get("Coin"), size: 88).At(x: -66).Out(out Transform icon),
            Ui.Icon("CoinPrefab", Art.Get("Coin"), size: 96).Inactive().With(
                new CanvasGroup { Alpha = 0 },
                Theme.Label("Amount", "", TextStyles.On(Tone.Warm), width: 160).At(y: -76)).Out(out SceneObject badge))
        .With(new GlobalCoinSystem { coinNum = count, coinIcon = icon, coinPrefab = badge }, new CanvasGroup());
}
