/*
 * Builds the scene object of one calendar day and wires it to a Grid_DailySigned component. Build
 * stacks the plates, the title and the prize row, keeps a reference to each part that changes
 * later, and puts these into the component's private fields, which it can reach as part of the
 * same class. The caller chooses the width and tone, so the same code makes both the plain cells
 * and the wide last one.
 */
namespace DailySigned;

public sealed partial class Grid_DailySigned
{
    /// <summary>
    /// Public because the panel's template derives its layout from it. The band and title use it
    /// instead of the given width, so in a wide cell they stay 212 and 182 wide.
    /// </summary>
    public const float CellWidth = 252;
    private const float CellHeight = 290;

    private static readonly PlateSprite Glow = new(Palette.Butter, Palette.Of(Tone.Warm), 50);
    private static readonly PlateSprite Dimmer = new(Palette.Biscuit.WithAlpha(0.62f), 40);

    /// <summary>The cell of one day, as wide as it is given, with the day's prizes.</summary>
    public static SceneObject Build(int day, float width, Tone tone)
    {
        // One instance is both the field and the attached component, so that the alpha set in
        // UpdateState acts on this cell. The Button attached beside it is needed too: the panel's
        // OnAwake requires one on every cell.
        var fade = new CanvasGroup();
        return Ui.Group($"D{day + 1}",
                Ui.Image("HighLight", Glow, width: width + 22, height: CellHeight + 22).Out(out SceneObject highLight),
                Ui.Image("Tile", Plates.Tile, width, height: CellHeight),
                Ui.Image("Band", Plates.Bar(tone), width: CellWidth - 40, height: 54).At(y: 102),
                Theme.Label("DText", "", TextStyles.On(tone, size: 36), width: CellWidth - 70).At(y: 103).Out(out Label title),
                Ui.Row("Image", gap: 90, Prizes(DailyReward.Week[day])).At(y: -6).Out(out SceneObject prizes),
                Ui.Image("Mask", Dimmer, width, height: CellHeight).Out(out SceneObject mask),
                Ui.Image("tick", Plates.Round(Tone.Go), width: 76, height: 82).Anchored(Anchor.BottomRight, x: -44, y: 54)
                    .With(Ui.Icon("Icon", Art.Get("IconCheck"), size: 44).At(y: 4)).Out(out SceneObject tick))
            .With(
                new Grid_DailySigned
                {
                    m_image = prizes,
                    m_tick = tick,
                    m_mask = mask,
                    m_highLight = highLight,
                    canvasGroup = fade,
                    titleText = title,
                },
                fade,
                new Button { PressesIn = false })
            .Sized(width, height: CellHeight);
    }

    private static IEnumerable<SceneObject> Prizes(DailyReward reward)
    {
        if (reward.Coins > 0)
            yield return Prize("CoinPile", reward.Coins);
        if (reward.Booster.count > 0)
            yield return Prize(DrawingOf(reward.Booster.collectType), reward.Booster.count);
    }

    private static SceneObject Prize(string drawing, int count) =>
        Ui.Icon(drawing, Art.Get(drawing), size: 146)
            .With(Theme.Label("Count", $"×{count}", TextStyles.Heading with { Size = 46 }, width: 146).At(y: -94));

    /// <summary>
    /// Any booster other than the two named is drawn as BoosterCleanAll, so a new CollectType needs
    /// an arm here to get its own picture.
    /// </summary>
    private static string DrawingOf(CollectType booster) => booster switch
    {
        CollectType.AddBox => "BoosterAddBox",
        CollectType.AddGrid => "BoosterAddGrid",
        _ => "BoosterCleanAll",
    };
}
