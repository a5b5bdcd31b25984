/*
 * Checks that a collected reward flies from where it was won to its place on screen and then
 * leaves the effect layer, and that the key for sample rewards works in developer mode only.
 */
namespace Bralvent.Tests;

public sealed class CollectEffectTests
{
    [Theory]
    [InlineData(CollectType.Coin, 3, "X3")]
    [InlineData(CollectType.AddBox, 0, null)]
    public void ARewardFliesToItsPlaceAndIsGone(CollectType type, int count, string? caption)
    {
        using var game = GameHarness.Launch(level: 2);
        game.RunUntil(() => GameMain.Instance.IsReadyAllAsset);
        var layer = CollectEffectUIPanel.Instance!;
        var target = type == CollectType.Coin ? GlobalCoinSystem.Instance!.Transform : UIManager.Instance.GetLobbyUI!.GetStartBtn.Transform;
        // Stays null until the arrival callback runs, and null < 1 is false, so a reward that
        // never lands fails the test as well.
        float? miss = null;

        layer.PlayAnim(new(type, count), new Vector3(300, 900, 0), () =>
            miss = Vector3.Distance(layer.Transform.Children[0].Position, target.Position));
        Assert.Equal(caption, layer.Owner.GetInChildren<Label>()?.Text);
        game.Run(0.9f);

        Assert.True(miss < 1, miss is null ? "The reward never arrived." : $"The reward landed {miss} from its place.");
        Assert.Empty(layer.Transform.Children);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void TheSampleKeyIsForDevelopers(bool isDeveloper, int icons)
    {
        using var game = GameHarness.Launch(level: 2);
        game.RunUntil(() => GameMain.Instance.IsReadyAllAsset);
        Global.sdk.IsDevMode = isDeveloper;

        game.Press(Key.E);
        game.Run(0.5f);

        // Counted half a second after the key, while the icons are still in the layer.
        Assert.Equal(icons, CollectEffectUIPanel.Instance!.Transform.ChildCount);
    }
}
