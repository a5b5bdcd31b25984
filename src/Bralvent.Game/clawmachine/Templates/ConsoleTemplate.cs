/*
 * Lays the desk, coins and controls out in a flat space of their own, then moves the whole console
 * in front of the cabinet and tilts it by 20 degrees, so positions inside follow the desk's
 * surface, whose top is at y 0.
 */
using static Zentib_CatchDoll.Stuff;

namespace Zentib_CatchDoll;

/// <summary>The sloping desk in front of the glass, with the coins and the controls.</summary>
internal static class ConsoleTemplate
{
    public const float TrayX = -2.1f;
    public const float SlotX = -0.3f;

    public static SceneObject Build() => new SceneObject("Console",
            Block("Desk", Sky, 7, 0.6f, 2, 0.26f).At(0, -0.34f),
            Block("Top", Cream, 6.65f, 0.2f, 1.7f, 0.1f).At(0, -0.1f),
            CoinBox.Build().At(TrayX, 0.2f),
            CoinEnter.Build().At(SlotX, 0.2f),
            Rocker.Build().At(1.05f, 0, -0.1f),
            DropButton().At(2.35f, 0, -0.15f),
            Model("LampRing", Column(0.44f, 0.14f), Steel).At(3, 0.03f, 0.55f),
            Model("IndicatorLight", Ball(0.34f), new Material("lamp", Color.White) { Gloss = 0.6f, Glow = 0.55f })
                .At(3, 0.12f, 0.55f).With(new IndicatorLight()))
        .At(0, -1.1f, -3.15f).Turned(-20);

    /// <summary>
    /// Starts at the raised scale that StartBtn defines. The collider's radius of 0.64 reaches a
    /// little past the wide column's 0.58.
    /// </summary>
    private static SceneObject DropButton() => new SceneObject("StartBtn",
            new StartBtn { greenColor = Palette.Of(Tone.Go), redColor = Palette.Of(Tone.Alert) },
            new SphereCollider { Radius = 0.64f },
            Model("Model", Mesh.Combine(Column(1.16f, 0.26f), Column(0.9f, 0.58f, 0.2f)), Sky, Cherry))
        .Scaled(StartBtn.RaisedScale.X, StartBtn.RaisedScale.Y);
}
