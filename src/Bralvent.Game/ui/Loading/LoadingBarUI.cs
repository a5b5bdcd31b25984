namespace Bralvent.UI;

/// <summary>The loading screen. It measures nothing: it runs fast, then ever slower, and never quite arrives.</summary>
public sealed partial class LoadingBarUI : Component
{
    private const float ShortestDisplay = 0.5f;

    /// <summary>Where the quick start gives way to an even crawl.</summary>
    private const float FirstPhaseEnd = 0.7f;
    private const float FullPerMille = 1000;

    public float duration = 10;
    public float startSpeed = 0.5f;
    public float endSpeed = 0.1f;

    /// <summary>The bar with its marker and figure, which a start that cannot go on takes away.</summary>
    private UIRect barTran = null!;

    private Label damagedFileText = null!;

    private Label progressText = null!;
    private Image progressImg = null!;

    /// <summary>The marker, which runs from <see cref="startTran"/> to <see cref="endTran"/>.</summary>
    private UIRect sewingMachineTran = null!;

    private UIRect startTran = null!;
    private UIRect endTran = null!;
    private UIRect tipsTran = null!;

    private bool canAddNum = true;

    /// <summary>The shown progress, in tenths of a percent.</summary>
    private float curNum;
    private float timer = ShortestDisplay;
    private float elapsedTime;
    private float progress;

    /// <summary>The share of the duration and the progress at which the second phase began.</summary>
    private float _curtime;
    private float _progress;

    public void startLoading(bool isShowTips)
    {
        if (Owner.ActiveSelf)
            return;
        tipsTran.Owner.SetActive(isShowTips);
        barTran.Owner.SetActive(true);
        damagedFileText.Owner.SetActive(false);
        SetActive(true);
        progress = 0;
        canAddNum = true;
        curNum = 0;
        elapsedTime = 0;
        timer = ShortestDisplay;
        sewingMachineTran.Owner.SetActive(true);
        UpdateProgress();
    }

    public void stopLoading()
    {
        if (!Owner.ActiveSelf || !canAddNum)
            return;
        canAddNum = false;
        After(MathF.Max(timer, 0), () => SetActive(false));
    }

    /// <summary>Stays for good, with a message in place of the bar that names the damaged file.</summary>
    public void ShowDamagedFile(string file)
    {
        startLoading(false);
        canAddNum = false;
        barTran.Owner.SetActive(false);
        damagedFileText.Text = $"{DamagedContent.Message}\n{file}";
        damagedFileText.Owner.SetActive(true);
    }

    /// <summary>Places the marker.</summary>
    public void UpdateProgress(float value) => sewingMachineTran.Position = Maths.Lerp(startTran.Position, endTran.Position, value);

    public void UpdateProgress()
    {
        progressText.Text = $"{(int)curNum / 10}.{(int)curNum % 10}%";
        progressImg.FillAmount = curNum / FullPerMille;
        UpdateProgress(curNum / FullPerMille);
    }

    protected override void OnCreated()
    {
        Global.ui.SetLoadingBarUI(this);
        if (Global.ui.loadingBarUI == this)
            Owner.KeepAcrossScenes();
        SetActive(false);
    }

    protected override void OnFirstFrame() => UpdateProgress(0);

    protected override void OnFrame()
    {
        if (!canAddNum)
            return;
        if (elapsedTime < duration)
            AdvanceCurve(elapsedTime / duration);
        curNum = MathF.Min(progress * FullPerMille, FullPerMille - 1);
        UpdateProgress();
        timer -= Time.Delta;
    }

    private void AdvanceCurve(float t)
    {
        if (progress <= FirstPhaseEnd)
        {
            progress += Time.Delta * Maths.Lerp(startSpeed, endSpeed, t);
            _curtime = t;
            _progress = progress;
        }
        else
        {
            progress = Maths.Lerp(_progress, 1, (t - _curtime) / (1 - _curtime));
        }
        elapsedTime += Time.Delta;
    }
}
