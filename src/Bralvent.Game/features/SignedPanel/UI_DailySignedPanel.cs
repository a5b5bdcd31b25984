namespace DailySigned;

/// <summary>The seven days of the sign-in calendar, with the plain claim and the claim for an ad.</summary>
public sealed class UI_DailySignedPanel : BaseUIMono
{
    public DailySignCtrl dailySignCtrl = null!;

    private readonly List<Grid_DailySigned?> gridLists = [];
    private Button btn_Comfirm = null!;
    private Button btn_Double = null!;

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

    public Grid_DailySigned? GetGrid_DailySignedByIndex(int index) => gridLists.ElementAtOrDefault(index);

    protected override void OnAwake()
    {
        btn_Comfirm = Bind("BtnGroup/btn_Comfirm", ClaimPlainly);
        btn_Double = Bind("BtnGroup/btn_Double", ClaimForAnAd);
        Bind("btn_Quit", Close);

        var cells = basePanel.Child("Content").Transform.Children.Select(child => child.Owner).Append(basePanel.Child("D7"));
        foreach (var (day, cell) in cells.Index())
        {
            gridLists.Add(cell.Get<Grid_DailySigned>());
            cell.Get<Button>()?.Clicked += ClaimPlainly;
            if (day < DailySignData.DaysInCycle)
                gridLists[day]?.SetTitle((WordIDs.Day1ID + day).Text());
        }
    }

    private void Refresh()
    {
        Calendar.CheckSigned(ServerDateTime.Now);
        int today = Calendar.GetSignedIndex();
        foreach (var (day, cell) in gridLists.Index())
        {
            cell?.ShowHighLight(day == today);
            cell?.UpdateState(day > today ? Grid_DailySigned.Future
                : day == today && Calendar.isCanSingleSigned ? Grid_DailySigned.Claimable
                : Grid_DailySigned.Claimed);
        }
        btn_Comfirm.Interactable = Calendar.isCanSingleSigned;
        btn_Double.Interactable = Calendar.isCanDoubleSigned;
    }

    private void ClaimPlainly()
    {
        if (Calendar.isCanSingleSigned)
            Claim(isDouble: false);
    }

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
