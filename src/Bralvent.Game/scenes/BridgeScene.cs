namespace Bralvent.Scenes;

/// <summary>The main scene as bridge levels need it: with their box row, their pipeline and their route for taps.</summary>
public static class BridgeScene
{
    public static IEnumerable<SceneObject> Build() => BoardScene.Around(LevelController());

    public static SceneObject LevelController() => BoardScene.LevelController<CollectBoxGroup>(new TransportPipeline
    {
        coilTemplate = BoardTemplates.Coil().Require<Coil>(),
        yarnCoin = CoinTemplates.Strand().Require<YarnCoin>(),
        yarns = BridgeTemplates.LineStrands(),
        yarn1 = BridgeTemplates.PointStrand(),
        yarnNiuKou = BridgeTemplates.ButtonStrand(),
    }, takesKnittedPieces: false);
}
