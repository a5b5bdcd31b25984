namespace Bralvent.Scenes;

/// <summary>The claw machine, with the shelf of prizes beside it.</summary>
public static class CatchDollScene
{
    private const float SteeringSeconds = 20;

    // The boot object and the loading bar stay only when the run starts in this scene.
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("GameManager", new GameManager()),
        LoadingBarUI.Build(),
        new SceneObject("Main Camera", new Camera
            {
                FieldOfView = 24,
                Backdrop = Palette.Playroom,
                LayerMask = ~(1 << ShowDollPanel.PrizeLayer),
                KeepsToStage = true,
            })
            .At(0, 11.2f, -34.5f).Turned(15.5f),
        MainPanel.Hud(),
        ShowDollPanel.Build(),
        Machine(),
    ];

    private static SceneObject Machine() => new("CatchDoll",
        CabinetTemplate.Build(out var floor),
        ConsoleTemplate.Build(),
        Grapnel.Claw(),
        DollMgr.Build(),
        DollMgr.Shelf(),
        new SceneObject("ReceivePoint", new ReceivePoint(), new BoxCollider { Size = new Vector3(3, 1.5f, 3), IsTrigger = true })
            .At(CabinetTemplate.Chute with { Y = -3.2f }),
        new GuideMgr(),
        new CatchDoll { totalCountDown = SteeringSeconds, ReceiveRayLayer = "ReceiveRay", planes = [floor] });
}
