namespace Zentib_CatchDoll;

public sealed partial class ShowDollPanel
{
    /// <summary>The layer that only the pop-up's camera shows.</summary>
    public const int PrizeLayer = 5;

    public static SceneObject Build()
    {
        // A doll whose figure is broken is never in the machine, so its empty place is never shown; it keeps the others' order.
        List<SceneObject> models = [.. DollMgr.Figures.Select(figure => (DollMgr.Looks(figure) ?? new SceneObject(figure)).Inactive())];
        var turntable = new SceneObject("DollParent", models);
        turntable.SelfAndDescendants().ForEach(part => part.Layer = PrizeLayer);
        var camera = new Camera { Order = Layers.Panels + 2, LayerMask = 1 << PrizeLayer, FieldOfView = 22 };
        var canvas = Ui.Canvas("PrizeCanvas", Layers.Panels + 1,
            Ui.Veil("BG", Palette.Dusk),
            Theme.Rays("Rays", size: 1200).At(y: 40),
            Theme.Ribbon(WordIDs.DollWonID).At(y: 600),
            Theme.Button("GetBtn", WordIDs.GetID, Tone.Go).At(y: -560).Out(out Button collect));
        return new SceneObject("ShowDollPanel",
            new ShowDollPanel { uiCamera = camera, dollObjs = models, rotSpeed = 40, dollParent = turntable.Transform, getBtn = collect },
            turntable,
            new SceneObject("UICamera", camera).At(0, 1.45f, -11).Turned(8),
            canvas).Inactive();
    }
}
