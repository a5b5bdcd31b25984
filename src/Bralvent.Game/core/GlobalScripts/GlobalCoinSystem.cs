namespace Bralvent.Core;

/// <summary>The coin balance and its counter.</summary>
/// <remarks>Earned coins enter the balance and are saved at once; only the counter waits for the badge that brings them.</remarks>
public sealed partial class GlobalCoinSystem : Component
{
    public const string CoinNumKey = "CoinNumKey";

    private const string BadgeName = "tempCoin";
    private const float FadeInSeconds = 0.2f;
    private const float RestSeconds = 0.2f;
    private const float FlightSeconds = 0.4f;
    private const float CountSeconds = 0.2f;

    private Label coinNum = null!;

    /// <summary>Where a badge flies to.</summary>
    private Transform coinIcon = null!;

    /// <summary>The hidden badge that each flying one is copied from.</summary>
    private SceneObject coinPrefab = null!;

    /// <summary>Coins of the balance that the counter does not show yet.</summary>
    private int _onTheirWay;

    public static GlobalCoinSystem? Instance => Singleton.Current<GlobalCoinSystem>();

    /// <summary>Setting it neither saves the record nor refreshes the counter.</summary>
    public static int CoinNum
    {
        get => GlobalData.PlayerData.CoinNum;
        set => GlobalData.PlayerData.CoinNum = value;
    }

    public static void AddCoin(int coinNum)
    {
        CoinNum += coinNum;
        GlobalData.TriggerSave();
    }

    public static bool IsCoinCanBuy(int price) => CoinNum >= price;

    /// <summary>Flies a badge from a point of the UI to the counter.</summary>
    public static void AddCoinWithUIEffect(Vector3 worldPos, int coinNum, bool isAutoAddCoin, Action? onComplete)
    {
        if (isAutoAddCoin)
            AddCoin(coinNum);
        if (Instance is { IsRunning: true } counter)
            counter.StartRoutine(counter.FlyIn(worldPos, coinNum, isAutoAddCoin, onComplete));
        else
            onComplete?.Invoke();
    }

    /// <summary>Flies a badge from a point of the 3D scene to the counter.</summary>
    public static void AddCoinWithEffect(Vector3 worldPos, int coinNum, bool isAutoAddCoin, Action? onComplete) =>
        AddCoinWithUIEffect(Camera.Main.WorldToScreen(worldPos), coinNum, isAutoAddCoin, onComplete);

    public void Init() => Log.Info("金币系统初始化");

    public void RefreshCoinNum() => coinNum.Text = $"{Math.Max(CoinNum - _onTheirWay, Math.Min(CoinNum, 0))}";

    /// <summary>Adds coins and counts the label up to the new balance.</summary>
    public void ScrollCoinNum(int deltaNum, float dur, float delay, Action? finishAct, float finishDelay)
    {
        AddCoin(deltaNum);
        _onTheirWay += deltaNum;
        StartRoutine(CountUp(deltaNum, dur, delay, finishAct, finishDelay));
    }

    protected override void OnCreated() => Singleton.Set(this);

    protected override void OnActivated()
    {
        // Level with the settings button across the top, which a notched screen moves down.
        Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = DeviceInfo.PlaceOf(TopPart.SettingsButton).Y };
        _onTheirWay = 0;
        RefreshCoinNum();
    }

    // Routines rather than tween callbacks, so that killed tweens leave neither a badge nor a stale number behind.
    private IEnumerator<Wait> FlyIn(Vector3 from, int amount, bool counts, Action? onComplete)
    {
        _onTheirWay += counts ? amount : 0;
        var badge = coinPrefab.Copy(Owner.GetInParents<Canvas>()!.Transform).Named(BadgeName);
        badge.Transform.Position = from;
        badge.SetActive(true);
        badge.GetInChildren<Label>()!.Text = $"X{amount}";
        badge.Destroy(FadeInSeconds + RestSeconds + FlightSeconds + 0.05f);

        yield return Wait.For(Tween.Sequence()
            .Append(badge.GetOrAdd<CanvasGroup>().FadeTo(1, FadeInSeconds))
            .AppendInterval(RestSeconds)
            .Append(badge.Transform.MoveTo(coinIcon.Position, FlightSeconds).Eased(Ease.InQuad)));

        if (counts)
            StartRoutine(CountUp(amount, CountSeconds, 0, null, 0));
        RefreshCoinNum();
        onComplete?.Invoke();
        badge.SetActive(false);
    }

    private IEnumerator<Wait> CountUp(int amount, float duration, float delay, Action? finished, float finishDelay)
    {
        int counted = 0;
        void CountTo(float value)
        {
            _onTheirWay -= (int)value - counted;
            counted = (int)value;
            RefreshCoinNum();
        }

        yield return Wait.For(Tween.Value(0, amount, duration, CountTo).Delayed(delay).For(this));
        CountTo(amount);
        After(finishDelay, finished);
    }
}
