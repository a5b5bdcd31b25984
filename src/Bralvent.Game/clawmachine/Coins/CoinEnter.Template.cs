/*
 * Builds the slot with the two points that a swallowed coin passes through, first above the
 * housing and then down inside it. The trigger box reaches from 0.4 below the origin to 1.2 above
 * it, so a coin held over the slot is noticed before it is let go.
 */
using static Zentib_CatchDoll.Stuff;

namespace Zentib_CatchDoll;

public sealed partial class CoinEnter
{
    public static SceneObject Build() => new SceneObject("CoinEnter",
            Block("Housing", Gold, 1, 0.44f, 0.9f).At(0, -0.04f),
            Block("Slit", Hollow, 0.74f, 0.1f, 0.2f, 0.04f).At(0, 0.14f),
            new SceneObject("CoinStartPos").At(0, 0.6f).Out(out Transform start),
            new SceneObject("CoinEndPos").At(0, -0.3f).Out(out Transform end))
        .With(
            new CoinEnter { coinStartPos = start, coinEndPos = end },
            new BoxCollider { Size = new Vector3(0.7f, 1.6f, 0.8f), Center = new Vector3(0, 0.4f, 0), IsTrigger = true });
}
