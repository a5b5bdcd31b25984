/*
 * Runs the rating panel: a tap on a star sets the score and lights the row up to it, and the
 * evaluate button records the rating and opens the store's review only for a full score. OnAwake
 * wires the buttons, and the handlers for the buttons end in OnClose.
 */
namespace Bralvent.Features;

/// <summary>Asks for up to five stars, and passes a full five on to the store.</summary>
public sealed partial class InAppEvaluateUIPanel : BaseUIMono
{
    public const int FullMarks = 5;

    /// <summary>From the left; the first child of each is its lit image.</summary>
    public required Button[] stars { get; init; }

    private Button evaluateBtn = null!;
    private Button cancelBtn = null!;

    /// <summary>The stars chosen; -1 until one is tapped.</summary>
    public int startCount = -1;

    public void Init() => StoreInAppEvaluate.Instance.Init();

    public void OnTapStar(Button btn)
    {
        if (!stars.Contains(btn))
            return;
        // The first star has index 0 and gives 1; the fifth gives 5, which equals FullMarks.
        startCount = Array.IndexOf(stars, btn) + 1;
        Light(startCount);
    }

    public void OnTapEvaluateBtn()
    {
        // Comes before the score is checked, so that any confirmed answer, even with no star
        // chosen, ends the asking.
        InAppRateCtrl.Instance.CompleteRate();
        if (startCount >= FullMarks)
        {
            Log.Info($"进行评价，当前的评价星星数量为：{startCount}");
            StoreInAppEvaluate.Instance.OpenReview();
            EventAnalyticsSdk.Inst.RatingShow(1);
        }
        else
        {
            Log.Info($"当前的评价星星数量小于5，无法进行评价。请至少选择5颗星星。{startCount}");
            EventAnalyticsSdk.Inst.RatingShow(0);
        }
        OnClose();
    }

    public void OnTapCancelBtn()
    {
        EventAnalyticsSdk.Inst.RatingShow(-1);
        Log.Info("用户取消了评价。");
        OnClose();
    }

    /// <summary>
    /// Closes without recording a rating, so a later prompt remains possible.
    /// </summary>
    public void OnTapNextTimeBtn()
    {
        Log.Info("用户选择稍后再评价。");
        OnClose();
    }

    public void OnClose()
    {
        Log.Info("关闭评价面板。");
        Close();
    }

    protected override void OnAwake()
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Owner.Name = $"Star_{index}";
            star.Clicked += () => OnTapStar(star);
        }
        // All stars start dark, while startCount stays at -1.
        Light(0);
        evaluateBtn.Clicked += OnTapEvaluateBtn;
        cancelBtn.Clicked += OnTapCancelBtn;
    }

    /// <summary>
    /// With a count of 3, the stars at 0, 1 and 2 are lit and the rest go dark.
    /// </summary>
    private void Light(int count)
    {
        for (int i = 0; i < stars.Length; i++)
            stars[i].Transform.Children[0].Owner.SetActive(i < count);
    }
}
