/*
 * Lists how each skin is offered and builds its shop cell. Build places a tile with a swatch and
 * six tags, all inactive, and gives the tags to a SkinItem, whose ShowTag later turns on the one
 * that fits. The swatch is a ball of the offer's yarn reknitted by SkinStitches, so the cell shows
 * the skin's own stitch.
 */
namespace Bralvent.Features;

public sealed partial class SkinItem
{
    private const float TagWidth = 320;

    /// <summary>
    /// An entry's position is the skin's index, shared with SkinStitches.Looks and the digits in
    /// SkinData, so reordering the entries would change which offer a stored state belongs to.
    /// Count is a level or a price by the way of unlocking, and SkinPanel builds one cell per
    /// entry.
    /// </summary>
    internal static readonly (string Yarn, SkinUnlockType Unlock, int Count)[] Offers =
    [
        ("red", SkinUnlockType.LevelUnLock, 1),
        ("orange", SkinUnlockType.LevelUnLock, 10),
        ("green", SkinUnlockType.LevelUnLock, 20),
        ("pink", SkinUnlockType.VideoUnlock, 0),
        ("blue", SkinUnlockType.CoinUnlock, SkinData.NailSkinCoinNums[4]),
        ("purple", SkinUnlockType.CoinUnlock, SkinData.NailSkinCoinNums[5]),
    ];

    /// <summary>
    /// Two columns stand 390 apart and the rows 392 apart: skin 3 gets x = 1 * 390 - 195 = 195 and
    /// y = 380 - 1 * 392 = -12. The new SkinItem's skinType keeps its default, NailSkin.
    /// </summary>
    public static SceneObject Build(int skin) =>
        Ui.Image($"Skin{skin}", Plates.Tile, width: 364, height: 368).At(x: skin % 2 * 390 - 195, y: 380 - skin / 2 * 392).Clickable()
            .With(
                Ui.Icon("Swatch", Swatch(skin), size: 250).At(y: 48),
                Tag("InUse", Tone.Go, WordIDs.InUseID, "IconCheck").Out(out SceneObject inUse),
                Tag("ToUse", Tone.Calm, WordIDs.UseID).Out(out SceneObject toUse),
                Tag("VideoUnlock", Tone.Berry, WordIDs.FreeID, "IconAd").Out(out SceneObject forAnAd),
                Tag("CoinUnlock", Tone.Warm, "Coin", out var price).Out(out SceneObject forCoins),
                Tag("TaskUnlock", Tone.Quiet, "IconLock", out var task).Out(out SceneObject forATask),
                Tag("SubsUnlock", Tone.Royal, WordIDs.ComingSoonID).Out(out SceneObject bySubscription))
            .With(new SkinItem
            {
                skinIndex = skin,
                unlockType = Offers[skin].Unlock,
                count = Offers[skin].Count,
                inUseTag = inUse,
                toUseTag = toUse,
                videoUnlockTag = forAnAd,
                coinUnlockTag = forCoins,
                coinUnlockText = price,
                taskUnlockTag = forATask,
                taskUnlockText = task,
                subsUnlockTag = bySubscription,
            });

    /// <summary>
    /// Reknit works on a copy, so the yarn that WoolOf gives keeps its own stitch.
    /// </summary>
    private static ModelSprite Swatch(int skin) => new($"Swatch{skin}", () => new SceneObject("Swatch", new SceneObject("Ball",
        new MeshRenderer(Shapes.Ball(new Vector3(1.5f)), SkinStitches.Reknit(Figure.WoolOf(Offers[skin].Yarn), skin))).Turned(x: -90)));

    private static SceneObject Tag(string name, Tone tone, WordIDs caption, string? icon = null) =>
        Tag(name, tone, Theme.Text("Text", caption, TextStyles.On(tone, size: 38), width: 220), icon);

    /// <summary>A tag whose text the cell sets.</summary>
    private static SceneObject Tag(string name, Tone tone, string icon, out Label text) =>
        Tag(name, tone, Theme.Label("CoinNum", "", TextStyles.On(tone, size: 38), width: 220).Out(out text), icon);

    /// <summary>
    /// With an icon at -116 the text moves 28 to the right to make room; without one it stays in
    /// the middle.
    /// </summary>
    private static SceneObject Tag(string name, Tone tone, SceneObject text, string? icon) =>
        Ui.Image(name, Plates.Round(tone), width: TagWidth, height: 78).At(y: -122).Inactive()
            .With(text.At(x: icon is null ? 0 : 28, y: 4))
            .With(icon is null ? [] : [Ui.Icon("Icon", Art.Get(icon), size: 46).At(x: -116, y: 4)]);
}
