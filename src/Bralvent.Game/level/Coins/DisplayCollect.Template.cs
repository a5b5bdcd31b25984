namespace Bralvent.Levels;

public sealed partial class DisplayCollect
{
    /// <summary>A coin's strand winds at the end of the slot row; the coin then shows off below the toast line, so the first
    /// coin's tip does not cover it.</summary>
    public static SceneObject Build(float slotRowHeight) => new SceneObject("DisplayCollect",
            new SceneObject("Display").At(0, -1.1f, -7).Scaled(1.8f).Out(out Transform display),
            new SceneObject("Collect").At(-3.55f, slotRowHeight, 0).Out(out Transform collect))
        .With(new DisplayCollect { displayTran = display, collectTran = collect });
}
