/*
 * Builds the sign-in panel and hands its parts to the UI_DailySignedPanel component. Build makes a
 * grid of day cells with Grid_DailySigned.Build, puts the last day in a wide cell beneath, and
 * collects them all into days in calendar order, the order by which OnAwake and Refresh count.
 */
namespace DailySigned;

public sealed partial class UI_DailySignedPanel
{
    private const float Width = 940;
    private const float Height = 1380;
    private const int Columns = 3;
    private const float CellWidth = Grid_DailySigned.CellWidth;

    private static readonly Vector2 Step = new(278, 314);

    /// <summary>
    /// Day 5 gets x = (5 % 3 - 1) * 278 = 278 and y = -(5 / 3) * 314 = -314 within the group. Each
    /// child of Content must be a day cell, since every one is required to have a Grid_DailySigned.
    /// </summary>
    public static SceneObject Build() => Theme.Panel(UIAssetStr.UI_DailySignedPanel,
            Theme.Card(WordIDs.DailyGiftID, height: Height, width: Width),
            Ui.Group("Content", Enumerable.Range(0, DailySignData.DaysInCycle - 1).Select(day =>
                Grid_DailySigned.Build(day, CellWidth, Tone.Calm)
                    .At(x: (day % Columns - 1) * Step.X, y: -(day / Columns) * Step.Y))).At(y: 410)
                    .Out(out Transform week),
            Grid_DailySigned.Build(DailySignData.DaysInCycle - 1, CellWidth + 2 * Step.X, Tone.Berry).At(y: 410 - 2 * Step.Y)
                .Out(out Grid_DailySigned last),
            Ui.Row("BtnGroup", gap: 24,
                Theme.Button("btn_Comfirm", WordIDs.ClaimID, Tone.Go, width: 360).Out(out Button claim),
                Theme.Button("btn_Double", WordIDs.ClaimDoubleID, Tone.Warm, "IconAd", width: 424).Out(out Button claimDouble)).At(y: -500),
            Theme.CloseButton(cardHeight: Height, cardWidth: Width, name: "btn_Quit").Out(out Button quit))
        .With(new UI_DailySignedPanel
        {
            days = [.. week.Children.Select(day => day.Owner.Require<Grid_DailySigned>()), last],
            btn_Comfirm = claim,
            btn_Double = claimDouble,
            btn_Quit = quit,
        });
}
