using static Zentib_CatchDoll.Stuff;

namespace Zentib_CatchDoll;

/// <summary>The sloping desk in front of the glass, with the coins and the controls.</summary>
internal static class ConsoleTemplate
{
    private const float TrayX = -2.1f;
    private const float SlotX = -0.3f;
    private const float CoinWidth = 0.66f;

    public static SceneObject Build() => new SceneObject("Console",
            Block("Desk", Sky, 7, 0.6f, 2, 0.26f).At(0, -0.34f),
            Block("Top", Cream, 6.65f, 0.2f, 1.7f, 0.1f).At(0, -0.1f),
            Tray().At(TrayX, 0.2f),
            Slot().At(SlotX, 0.2f),
            Joystick().At(1.05f, 0, -0.1f),
            DropButton().At(2.35f, 0, -0.15f),
            Model("LampRing", Column(0.44f, 0.14f), Steel).At(3, 0.03f, 0.55f),
            Model("IndicatorLight", Ball(0.34f), new Material("lamp", Color.White) { Gloss = 0.6f, Glow = 0.55f })
                .At(3, 0.12f, 0.55f).With(new IndicatorLight()))
        .At(0, -1.1f, -3.15f).Turned(-20);

    private static SceneObject Tray() => new SceneObject("CoinBox",
            Block("Tray", Sky, 2.1f, 0.36f, 1.05f).At(0, -0.08f),
            Block("Felt", Hollow, 1.85f, 0.1f, 0.78f, 0.05f).At(0, 0.06f),
            new SceneObject("StartPos").At(0.62f, 0.3f).Out(out Transform start),
            Model("SourceCoin", CoinTemplates.Disc, CoinTemplates.Gold, CoinTemplates.PaleGold)
                .Scaled(CoinWidth / CoinTemplates.Width).Turned(y: 42)
                .With(new Coin { posRangeX = (-0.8f, SlotX - TrayX) }, new SphereCollider { Radius = 0.3f, IsTrigger = true })
                .Out(out Coin source))
        .With(
            new CoinBox { coinOffsetX = 0.145f, initPosTrans = start, sourceCoin = source },
            new BoxCollider { Size = new Vector3(2.3f, 1.3f, 1.4f), Center = new Vector3(0, 0.2f, 0) });

    private static SceneObject Slot() => new SceneObject("CoinEnter",
            Block("Housing", Gold, 1, 0.44f, 0.9f).At(0, -0.04f),
            Block("Slit", Hollow, 0.74f, 0.1f, 0.2f, 0.04f).At(0, 0.14f),
            new SceneObject("CoinStartPos").At(0, 0.6f).Out(out Transform start),
            new SceneObject("CoinEndPos").At(0, -0.3f).Out(out Transform end))
        .With(
            new CoinEnter { coinStartPos = start, coinEndPos = end },
            new BoxCollider { Size = new Vector3(0.7f, 1.6f, 0.8f), Center = new Vector3(0, 0.4f, 0), IsTrigger = true });

    private static SceneObject Joystick() => new SceneObject("Rocker",
            Model("Plate", Column(1.05f, 0.2f), Sky).At(0, 0.05f),
            Model("Boot", Ball(0.5f), Hollow).At(0, 0.08f),
            new SceneObject("RotTrans",
                Model("Stick", Column(0.15f, 0.8f), Steel).At(0, 0.4f),
                Model("Knob", Ball(0.64f), Cherry).At(0, 0.92f)).Out(out Transform stick))
        .With(
            new Rocker { sensitivity = 1.1f, rotTrans = stick },
            new CapsuleCollider { Radius = 0.62f, Height = 1.9f, Center = new Vector3(0, 0.5f, 0) });

    private static SceneObject DropButton() => new SceneObject("StartBtn",
            new StartBtn { greenColor = Palette.Of(Tone.Go), redColor = Palette.Of(Tone.Alert) },
            new SphereCollider { Radius = 0.64f },
            Model("Model", Mesh.Combine(Column(1.16f, 0.26f), Column(0.9f, 0.58f, 0.2f)), Sky, Cherry))
        .Scaled(StartBtn.RaisedScale.X, StartBtn.RaisedScale.Y);
}
