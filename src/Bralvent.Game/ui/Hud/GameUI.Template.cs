/*
 * Builds the HUD's object tree and wires it to a new GameUI component. Build declares the
 * children, catches through out variables the ones that are needed later, and only then creates
 * the component with its fields filled from them. HammerOverlay adds the hidden layer of hammer
 * mode, and BoosterTexts the records that InitData later sorts by type.
 */
namespace Bralvent.UI;

public sealed partial class GameUI
{
    public static SceneObject Build()
    {
        // The title, the remaining counter, the zoom control and the hammer overlay start
        // inactive; GameUI's own methods turn them on when a level calls for them. The out
        // variable of the counter holds the label inside the plate, so whoever hides the counter
        // has to go through the label's parent.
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
            ZoomCtrlUI.Build().Anchored(Anchor.BottomRight, x: -66, y: 440).Inactive().Out(out ZoomCtrlUI zoom),
            HammerOverlay().Out(out HammerPropUIPanel hammer),
            Ui.Row("PropBtns", gap: 30,
                    PropItemBtn.Build(PropData.PropType.CleanAll, "IconBroom"),
                    PropItemBtn.Build(PropData.PropType.AddBox, "IconAddBox"),
                    PropItemBtn.Build(PropData.PropType.AddGrid, "IconAddSlot"))
                .Anchored(Anchor.Bottom, y: GameUI.BoosterRowHeight).Out(out UIRect boosters),
            GuideUI3D.Build().Out(out GuideUI3D guide));

        // The list in childTrans decides what SetEnableUI fades. It takes the counter's plate
        // rather than its label, so that both fade together, and leaves out the hammer overlay and
        // the guide, which stay visible.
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

    /// <summary>
    /// Stays off until SetHammerMode enables it. The hint is anchored at 400, while the booster row
    /// rises only to 200.
    /// </summary>
    private static SceneObject HammerOverlay() => Ui.Layer("HammerPropUIPanel",
        new HammerPropUIPanel(),
        Theme.Pill("Hint", width: 760, height: 110).Anchored(Anchor.Bottom, y: 400)
            .With(Theme.Text("Text", WordIDs.GuideTipsClickWoolID, TextStyles.Body, width: 680, height: 80))).Inactive();

    /// <summary>
    /// The type of an entry becomes its dictionary key in InitData, so of two entries with one type
    /// the later would win. A type without an entry gets no pop-up.
    /// </summary>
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
