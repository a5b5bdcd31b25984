/*
 * Builds the tray, the hidden source coin and the point where the row starts, and hands them to
 * the CoinBox that copies the coins. The box collider on the root takes the presses for the whole
 * tray, so single coins need no press handling.
 */
using static Zentib_CatchDoll.Stuff;

namespace Zentib_CatchDoll;

public sealed partial class CoinBox
{
    private const float CoinWidth = 0.66f;

    public static SceneObject Build() => new SceneObject("CoinBox",
            Block("Tray", Sky, 2.1f, 0.36f, 1.05f).At(0, -0.08f),
            Block("Felt", Hollow, 1.85f, 0.1f, 0.78f, 0.05f).At(0, 0.06f),
            new SceneObject("StartPos").At(0.62f, 0.3f).Out(out Transform start),
            Model("SourceCoin", CoinTemplates.Disc, CoinTemplates.Gold, CoinTemplates.PaleGold)
                .Scaled(CoinWidth / CoinTemplates.Width).Turned(y: 42)
                .With(
                    new Coin { posRangeX = (-0.8f, ConsoleTemplate.SlotX - ConsoleTemplate.TrayX) },
                    new SphereCollider { Radius = 0.3f, IsTrigger = true })
                .Out(out Coin source))
        .With(
            new CoinBox { coinOffsetX = 0.145f, initPosTrans = start, sourceCoin = source },
            new BoxCollider { Size = new Vector3(2.3f, 1.3f, 1.4f), Center = new Vector3(0, 0.2f, 0) });
}
