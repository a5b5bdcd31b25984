/*
 * Builds one node of the strip, a pill with halo, picture and number, and hands these to the
 * LevelNode whose Show fills them.
 */
namespace Bralvent.UI;

public sealed partial class LevelNode
{
    private static readonly PlateSprite Halo = new(Palette.HaloTop, Palette.HaloBottom, PlateSprite.Round)
    {
        Lip = 6,
        LipColor = Palette.Of(Tone.Warm).Deeper(0.3f),
        Border = Palette.Of(Tone.Warm),
        BorderWidth = 7,
    };

    /// <summary>
    /// Index 2 sits in the middle; with a step of 124, index 0 lies at -248 and index 4 at 248.
    /// </summary>
    public static SceneObject Build(int index) => Theme.Pill($"Point{index}", width: 100, height: 106)
        .At(x: (index - 2) * LevelProgressUI.Step)
        .With(
            Ui.Image("light", Halo, width: 100, height: 106).Out(out SceneObject light),
            Ui.Icon("Icon", null, size: 64).At(y: 8).Out(out Image icon),
            Theme.Label("Num", "", new TextStyle(36, Color.White) { OutlineWidth = 0.14f }, width: 100).At(y: -46).Out(out Label number))
        .With(new LevelNode { number = number, light = light, icon = icon });
}
