/*
 * Builds the cell that the level roller copies for each level. Two faces of the same size lie over
 * each other, a light one for an unlocked level and a gray one for a locked one, and
 * RollItemUI.UpdateView shows one of them at a time.
 */
namespace Bralvent.UI;

public sealed partial class RollItemUI
{
    public const float CellWidth = 760;
    public const float CellHeight = 330;
    /// <summary>
    /// The number of stars built. UpdateView shows those whose index is below the difficulty, so 1
    /// leaves only the first, and a difficulty above 3 still shows three.
    /// </summary>
    private const int MostStars = 3;

    private static readonly PlateSprite Locked =
        new(Palette.LockedTop, Palette.LockedBottom, 40) { Lip = 10, Seam = Color.White.WithAlpha(0.35f) };

    /// <summary>
    /// The title is a sibling of the light face, not a part of it, so UpdateView has to switch it
    /// separately. Clickable belongs on the root, since RollItemUI requires a Button on its own
    /// object.
    /// </summary>
    public static SceneObject Build() => Ui.Group("Cell",
            Ui.Image("Light", Plates.Tile, width: CellWidth, height: CellHeight).Out(out SceneObject light).With(
                Theme.Well("Well", width: 340, height: 280).At(x: -190, y: 5),
                Ui.Icon("Picture", null, size: 262).At(x: -190, y: 5).Out(out Image picture),
                Theme.Text("Caption", WordIDs.LevelID, TextStyles.Caption with { Size = 44 }, width: 300).At(x: 180, y: 104)),
            Ui.Image("Gray", Locked, width: CellWidth, height: CellHeight).Out(out SceneObject gray).With(
                Ui.Icon("Lock", Art.Get("IconLock"), size: 130, Color.White.WithAlpha(0.85f)).At(x: -220, y: 8),
                Theme.Label("Text", "", TextStyles.On(Tone.Royal, size: 50) with { Wraps = true }, width: 420, height: 150)
                    .At(x: 110, y: 24).Out(out Label why)),
            Theme.Label("Title", "", TextStyles.Heading with { Size = 130 }, width: 300, height: 150).At(x: 180, y: 8).Out(out Label title),
            Ui.Row("Difficulty", gap: 8, Enumerable.Range(0, MostStars).Select(i =>
                Ui.Icon($"Star{i}", Art.Get("IconStar"), size: 52, Palette.Of(Tone.Warm))))
                .At(x: 180, y: -98).Out(out Transform difficulty),
            Ui.Image("Complete", Plates.Round(Tone.Go), width: 92, height: 98).At(x: -52, y: -98)
                .With(Ui.Icon("Icon", Art.Get("IconCheck"), size: 54).At(y: 4))
                .Out(out SceneObject complete))
        .With(new RollItemUI
        {
            title = title,
            lockedFace = gray,
            lockText = why,
            unlockedFace = light,
            picture = picture,
            difficultyStars = difficulty,
            completeMark = complete,
        })
        .Sized(width: CellWidth, height: CellHeight).Clickable();
}
