/*
 * Builds the column of zoom buttons and hands all three to the new ZoomCtrlUI in its initializer,
 * since OnCreated in the other half subscribes to them.
 */
namespace Bralvent.Levels;

public sealed partial class ZoomCtrlUI
{
    public static SceneObject Build() => Ui.Column("ZoomCtrlUI", gap: 16,
            ZoomButton("AddBtn", "IconPlus").Out(out Button zoomIn),
            ZoomButton("SubBtn", "IconMinus").Out(out Button zoomOut),
            ZoomButton("ResetBtn", "IconRetry").Out(out Button zoomReset))
        .With(new ZoomCtrlUI { addBtn = zoomIn, subBtn = zoomOut, resetBtn = zoomReset });

    private static SceneObject ZoomButton(string name, string icon) => Theme.RoundButton(name, icon, Tone.Quiet, size: 84)
        .With(new TapBtn());
}
