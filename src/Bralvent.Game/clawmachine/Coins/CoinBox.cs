namespace Zentib_CatchDoll;

/// <summary>The tray that shows the balance as a row of coins, of which the last can be dragged.</summary>
public sealed partial class CoinBox : MachinePart, IPressHandler
{
    private const int RowLength = 10;

    public float coinOffsetX;

    /// <summary>Comes with the scene data; the row's length is fixed at <see cref="RowLength"/> whatever it says.</summary>
    public int ShowMaxCoinCount = RowLength;

    /// <summary>The hidden coin that the row is copied from.</summary>
    private Coin sourceCoin = null!;

    /// <summary>Where the row begins.</summary>
    private Transform initPosTrans = null!;

    private readonly List<Coin> coins = [];

    /// <summary>The coin being dragged.</summary>
    public Coin? CurrentCoin { get; private set; }

    public Camera MainCamera => catchDoll.MainCamera;

    /// <summary>The odd coins come first, so that every later row is a full one.</summary>
    public void InitCreateCoin()
    {
        int balance = CatchDollData.GetCoinCount();
        int shown = balance > 0 ? (balance - 1) % RowLength + 1 : 0;
        while (coins.Count < shown)
        {
            var coin = sourceCoin.Copy(Transform);
            coin.Owner.Named("Coin").At(initPosTrans.LocalPosition - Vector3.UnitX * coinOffsetX * coins.Count).SetActive(true);
            coin.Init(this);
            coins.Add(coin);
        }
    }

    public void ReduceCoin()
    {
        if (CurrentCoin is null)
        {
            Log.Error("CurrentCoin is null");
            return;
        }
        coins.Remove(CurrentCoin);
        CurrentCoin = null;
        CatchDollData.SetCoinCount(-1);
        catchDoll.MainPanel.UpdateCoinCount();
        if (coins.Count == 0)
            InitCreateCoin();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!catchDoll.IsReady || CurrentCoin is not null || catchDoll.SceneType != SceneType.CatchDollMachine)
            return;
        GlobalAudio.Play(SFX.Click);

        // A play hides the button that this guide points at.
        if (catchDoll.GuideMgr.InShowShelfGuide)
            catchDoll.GuideMgr.HideGuide();
        CurrentCoin = coins.LastOrDefault();
        if (CurrentCoin is null)
            catchDoll.MainPanel.ShowHintText(WordIDs.DollGuide_NoEnoughGlodCoinID.Text());
        else
            CurrentCoin.StartDrag();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (catchDoll.IsReady)
            CurrentCoin?.StopDrag();
        CurrentCoin = null;
    }

    protected override void OnInit()
    {
        sourceCoin.SetActive(false);
        InitCreateCoin();
    }
}
