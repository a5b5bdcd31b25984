namespace Bralvent.Scenes;

/// <summary>The main scene as bridge levels need it: with their box row, their pipeline and their route for taps.</summary>
public static class BridgeScene
{
    public static IEnumerable<SceneObject> Build() => BoardScene.Around(LevelController());

    public static SceneObject LevelController()
    {
        var controller = BoardScene.LevelController().Out(out GameCtrl ctrl);
        ctrl.IsKnitBoll = false;
        ctrl.boxGroup = InPlaceOf(ctrl.boxGroup);
        ctrl.boxGroup.tempSlot3DGroup.collectBoxGroup = ctrl.boxGroup;
        ctrl.baseTransportPipelinePrefab = new SceneObject(nameof(TransportPipeline)).Add(new TransportPipeline
        {
            coilTemplate = ctrl.baseTransportPipelinePrefab.coilTemplate,
            yarnCoin = ctrl.baseTransportPipelinePrefab.yarnCoin,
            yarns = BridgeTemplates.LineStrands(),
            yarn1 = BridgeTemplates.PointStrand(),
            yarnNiuKou = BridgeTemplates.ButtonStrand(),
        });
        return controller;
    }

    private static CollectBoxGroup InPlaceOf(BaseCollectBoxGroup row)
    {
        row.Remove();
        return row.Owner.Add(new CollectBoxGroup
        {
            boxTemplate = row.boxTemplate,
            tempBoxTemplate = row.tempBoxTemplate,
            tempSlot3DGroup = row.tempSlot3DGroup,
            _boxTran = row._boxTran,
            _deleteTran = row._deleteTran,
            _nextBoxTran = row._nextBoxTran,
        });
    }
}
