namespace Bralvent.UI;

public sealed partial class GameUI
{
    public static SceneObject Build()
    {
        var hud = Ui.Layer(UIAssetStr.GameUI,
            Theme.IconButton("SettingBtn", "IconGear", Tone.Calm).Anchored(Anchor.TopLeft).With(new TapBtn()).Out(out Button settings),
            LevelProgressUI.Build().Out(out LevelProgressUI strip),
            Ui.Group("LevelTitle", Ui.Image("Plate", Plates.Button(Tone.Royal), width: 460, height: 128).At(y: 42).With(
                    Theme.Label("Text", "", TextStyles.On(Tone.Royal), width: 380).At(y: 8)))
                .Anchored(Anchor.Top).Inactive().Out(out UIRect title),
            Ui.Image("Remain", Plates.Tile, width: 180, height: 186).Anchored(Anchor.BottomRight, x: -110, y: GameUI.BoosterRowHeight)
                .Inactive().With(
                    Theme.Label("Text", "", TextStyles.Heading with { Size = 44 }, width: 146, height: 130).At(y: 6).Out(out Label remain)),
            CollectTargetTran.Build().Anchored(Anchor.BottomLeft, x: 110, y: GameUI.BoosterRowHeight).Out(out CollectTargetTran target),
            Ui.Column("ZoomCtrlUI", gap: 16,
                    ZoomButton("AddBtn", "IconPlus").Out(out Button zoomIn),
                    ZoomButton("SubBtn", "IconMinus").Out(out Button zoomOut),
                    ZoomButton("ResetBtn", "IconRetry").Out(out Button zoomReset))
                .Anchored(Anchor.BottomRight, x: -66, y: 440).Inactive()
                .With(new ZoomCtrlUI { addBtn = zoomIn, subBtn = zoomOut, resetBtn = zoomReset }).Out(out ZoomCtrlUI zoom),
            HammerOverlay().Out(out HammerPropUIPanel hammer),
            Ui.Row("PropBtns", gap: 30,
                    Booster(PropData.PropType.CleanAll, "IconBroom"),
                    Booster(PropData.PropType.AddBox, "IconAddBox"),
                    Booster(PropData.PropType.AddGrid, "IconAddSlot"))
                .Anchored(Anchor.Bottom, y: GameUI.BoosterRowHeight).Out(out UIRect boosters),
            GuideUI3D.Build().Out(out GuideUI3D guide));

        return hud.With(new CanvasGroup(), new GameUI
        {
            collectTargetTran = target,
            propBtns = boosters.Owner.GetAllInChildren<PropItemBtn>(includeInactive: true),
            propData = BoosterTexts(),
            settingBtn = settings,
            zoomCtrlUI = zoom,
            guideUI3D = guide,
            remainText = remain,
            levelTextRectTran = title,
            propHammerUIPanel = hammer,
            propBtnRootRectTran = boosters,
            childTrans = [settings.Transform, strip.Transform, title, remain.Transform.Parent!, target.Transform, zoom.Transform, boosters],
            levelProgressUI = strip,
        });
    }

    private static SceneObject ZoomButton(string name, string icon) => Theme.RoundButton(name, icon, Tone.Quiet, size: 84)
        .With(new TapBtn());

    private static SceneObject Booster(PropData.PropType kind, string icon)
    {
        var count = Theme.LabelledBadge("AddNum2", "Num", "");
        return Theme.IconButton($"{kind}Btn", icon, Tone.Go, size: 180)
            .Inactive()
            .With(
                Theme.Badge("AddNum", "Plus", "+").Anchored(Anchor.TopRight, x: -14, y: -10).Out(out SceneObject plus),
                count.Root.Anchored(Anchor.TopRight, x: -14, y: -10))
            .With(new PropItemBtn { propType = kind, propAdd = plus, numBadge = count.Root, numText = count.Label });
    }

    private static SceneObject HammerOverlay() => Ui.Layer("HammerPropUIPanel",
        new HammerPropUIPanel(),
        Theme.Pill("Hint", width: 760, height: 110).Anchored(Anchor.Bottom, y: 400)
            .With(Theme.Text("Text", WordIDs.GuideTipsClickWoolID, TextStyles.Body, width: 680, height: 80))).Inactive();

    private static PropData BoosterTexts() => new()
    {
        propItems =
        [
            new(PropData.PropType.CleanAll, WordIDs.PropCleanAllID, WordIDs.PropCleanAllContentID, Art.Get("BoosterCleanAll")),
            new(PropData.PropType.AddBox, WordIDs.PropAddBoxID, WordIDs.PropAddBoxContentID, Art.Get("BoosterAddBox")),
            new(PropData.PropType.AddGrid, WordIDs.PropAddGridID, WordIDs.PropAddGridContentID, Art.Get("BoosterAddGrid")),
        ],
        revivePropItems =
        [
            new(PropData.RevivePropType.AddBox, WordIDs.ReviveAddBoxContentID, Art.Get("BoosterAddBox")),
            new(PropData.RevivePropType.CleanAll, WordIDs.ReviveCleanAllContentID, Art.Get("BoosterCleanAll")),
        ],
    };
}
