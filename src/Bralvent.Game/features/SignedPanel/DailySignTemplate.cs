/*
 * Builds the whole sign-in panel as a scene tree: card, day cells, claim buttons and close button.
 * Build lays the days out through Day, which asks Prizes for the pictures of that day's reward,
 * and then hands the cells and buttons to a UI_DailySignedPanel component. Titles, ticks, masks
 * and highlights are only placed here; the components fill or switch them later through the
 * references they are given.
 */
namespace DailySigned;

public static class DailySignTemplate
{
    private const float Width = 940;
    private const float Height = 1380;
    private const float CellWidth = 252;
    private const float CellHeight = 290;
    private const int Columns = 3;

    /// <summary>
    /// Distance between the centres of neighbouring cells: 278 - 252 leaves a gap of 26 across, and
    /// 314 - 290 leaves 24 down.
    /// </summary>
    private static readonly Vector2 Step = new(278, 314);
    private static readonly PlateSprite Glow = new(Palette.Butter, Palette.Of(Tone.Warm), 50);
    private static readonly PlateSprite Dimmer = new(Palette.Biscuit.WithAlpha(0.62f), 40);

    /// <summary>
    /// Day 4 gets column 4 % 3 - 1 = 0 and row 4 / 3 = 1, so it sits at (0, -314) inside the group.
    /// The last day is 252 + 2 * 278 = 808 wide, the full span of three columns, and stands two
    /// rows below the first, which leaves room for six cells above it. It is appended after the
    /// others so that a cell's place in the list equals its day.
    /// </summary>
    public static SceneObject Build() => Theme.Panel(UIAssetStr.UI_DailySignedPanel,
            Theme.Card(Height, WordIDs.DailyGiftID, Width),
            Ui.Group("Content", Enumerable.Range(0, DailySignData.DaysInCycle - 1).Select(day =>
                Day(day, CellWidth, Tone.Calm).At((day % Columns - 1) * Step.X, -(day / Columns) * Step.Y))).At(0, 410).Out(out Transform week),
            Day(DailySignData.DaysInCycle - 1, CellWidth + 2 * Step.X, Tone.Berry).At(0, 410 - 2 * Step.Y).Out(out Grid_DailySigned last),
            Ui.Row("BtnGroup", 24,
                Theme.Button("btn_Comfirm", WordIDs.ClaimID, Tone.Go, width: 360).Out(out Button claim),
                Theme.Button("btn_Double", WordIDs.ClaimDoubleID, Tone.Warm, "IconAd", 424).Out(out Button claimDouble)).At(0, -500),
            Theme.CloseButton(Height, Width, "btn_Quit").Out(out Button quit))
        .With(new UI_DailySignedPanel
        {
            days = [.. week.Children.Select(day => day.Owner.Require<Grid_DailySigned>()), last],
            btn_Comfirm = claim,
            btn_Double = claimDouble,
            btn_Quit = quit,
        });

    /// <summary>
    /// The same CanvasGroup goes into the cell's field and onto the object, since UpdateState would
    /// otherwise change one that is attached to nothing.
    /// </summary>
    private static SceneObject Day(int day, float width, Tone tone)
    {
        var fade = new CanvasGroup();
        return Ui.Group($"D{day + 1}",
                Ui.Image("HighLight", Glow, width + 22, CellHeight + 22).Out(out SceneObject highLight),
                Ui.Image("Tile", Plates.Tile, width, CellHeight),
                Ui.Image("Band", Plates.Bar(tone), CellWidth - 40, 54).At(0, 102),
                Theme.Label("DText", "", TextStyles.On(tone, 36), CellWidth - 70).At(0, 103).Out(out Label title),
                Ui.Row("Image", 90, Prizes(DailyReward.Week[day])).At(0, -6).Out(out SceneObject prizes),
                Ui.Image("Mask", Dimmer, width, CellHeight).Out(out SceneObject mask),
                Ui.Image("tick", Plates.Round(Tone.Go), 76, 82).Anchored(Anchor.BottomRight, -44, 54)
                    .With(Ui.Icon("Icon", Art.Get("IconCheck"), 44).At(0, 4)).Out(out SceneObject tick))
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
            .Sized(width, CellHeight);
    }

    /// <summary>
    /// A reward gives two pictures, coins first, or one, or none: a count of zero adds nothing to
    /// the row.
    /// </summary>
    private static IEnumerable<SceneObject> Prizes(DailyReward reward)
    {
        if (reward.Coins > 0)
            yield return Prize("CoinPile", reward.Coins);
        if (reward.Booster.count > 0)
            yield return Prize(DrawingOf(reward.Booster.collectType), reward.Booster.count);
    }

    private static SceneObject Prize(string drawing, int count) =>
        Ui.Icon(drawing, Art.Get(drawing), 146)
            .With(Theme.Label("Count", $"×{count}", TextStyles.Heading with { Size = 46 }, 146).At(0, -94));

    private static string DrawingOf(CollectType booster) => booster switch
    {
        CollectType.AddBox => "BoosterAddBox",
        CollectType.AddGrid => "BoosterAddGrid",
        _ => "BoosterCleanAll",
    };
}
