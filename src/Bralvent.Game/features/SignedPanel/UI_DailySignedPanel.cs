/*
 * Shows the calendar and turns presses into claims. ShowPanel and SignedDaily both go through
 * Refresh, which checks Utils.dailySignData against the server's time and repaints the cells and
 * buttons from it. A press ends in Claim, which goes through SignedDaily to the DailySignCtrl and
 * closes the panel; InitData must have supplied that controller before.
 */
namespace DailySigned;

/// <summary>The seven days of the sign-in calendar, with the plain claim and the claim for an ad.</summary>
public sealed partial class UI_DailySignedPanel : BaseUIMono
{
    public DailySignCtrl dailySignCtrl = null!;

    /// <summary>The seven days, in order, each a button that claims too.</summary>
    private List<Grid_DailySigned> days = null!;

    private Button btn_Comfirm = null!;
    private Button btn_Double = null!;
    private Button btn_Quit = null!;

    private static DailySignData Calendar => Utils.dailySignData;

    public void InitData(DailySignCtrl ctrl) => dailySignCtrl = ctrl;

    public override void ShowPanel(Action? showFinishAct)
    {
        Refresh();
        base.ShowPanel(showFinishAct);
    }

    public void SignedDaily(bool isdouble)
    {
        dailySignCtrl.GetRewardByValue(isdouble, this);
        Refresh();
    }

    public Grid_DailySigned? GetGrid_DailySignedByIndex(int index) => days.ElementAtOrDefault(index);

    protected override void OnAwake()
    {
        btn_Comfirm.Clicked += ClaimPlainly;
        btn_Double.Clicked += ClaimForAnAd;
        btn_Quit.Clicked += Close;

        foreach (var (day, cell) in days.Index())
        {
            cell.Owner.Require<Button>().Clicked += ClaimPlainly;
            // The title ids are reached by offset, so the ids after Day1ID must follow the order
            // of the days: day 3 reads Day1ID + 3.
            if (day < DailySignData.DaysInCycle)
                cell.SetTitle((WordIDs.Day1ID + day).Text());
        }
    }

    /// <summary>
    /// With today at 2, days 0 and 1 show as claimed and day 3 onward as future; day 2 is claimable
    /// while isCanSingleSigned holds and claimed otherwise.
    /// </summary>
    private void Refresh()
    {
        Calendar.CheckSigned(ServerDateTime.Now);
        int today = Calendar.GetSignedIndex();
        foreach (var (day, cell) in days.Index())
        {
            cell.ShowHighLight(day == today);
            cell.UpdateState(day > today ? Grid_DailySigned.Future
                : day == today && Calendar.isCanSingleSigned ? Grid_DailySigned.Claimable
                : Grid_DailySigned.Claimed);
        }
        btn_Comfirm.Interactable = Calendar.isCanSingleSigned;
        btn_Double.Interactable = Calendar.isCanDoubleSigned;
    }

    /// <summary>
    /// Serves btn_Comfirm and the day cells alike, whichever day is pressed. When no plain claim is
    /// left, the press does nothing and the panel stays open.
    /// </summary>
    private void ClaimPlainly()
    {
        if (Calendar.isCanSingleSigned)
            Claim(isDouble: false);
    }

    /// <summary>
    /// The claim is made in the callback handed to PlayAd, so the press itself grants nothing.
    /// </summary>
    private void ClaimForAnAd()
    {
        if (!Calendar.IsCanSignedToDay())
            return;
        AdPlacement.DoubleSignIn.ReportClick();
        DailySignCtrl.PlayAd(() => Claim(isDouble: true), null);
    }

    private void Claim(bool isDouble)
    {
        SignedDaily(isDouble);
        Close();
    }
}
