namespace Bralvent.Checks;

/// <summary>Works the claw machine through the real pointer.</summary>
public sealed class ClawPlayer(GameHarness game)
{
    private const float CloseEnough = 0.04f;
    private const float FullTilt = 140;

    public CatchDoll Machine => game.Find<CatchDoll>() ?? throw new HarnessException("The claw machine is not open.");

    public Doll Doll => Machine.DollMgr.CurrentDoll;

    public Vector3 DollMiddle => Doll.CheckPoints[0].Transform.Position;

    public bool IsPrizeShown => Machine.ShowDollPanel.IsRunning;

    /// <summary>Stores, for the first launch, a player who has this many coins and this history at the machine.</summary>
    public static Action<Runtime> Saved(int coins, CatchDollLocalData? history = null) => runtime =>
    {
        string first = Json.Write(new PlayerData { CoinNum = coins, catchDollLocalData = history ?? new() });
        runtime.Preferences.SetString(GlobalData.PlayerDataKey, runtime.Preferences.GetString(GlobalData.PlayerDataKey, first));
    };

    public void WaitForMachine() => game.RunUntil(() => game.Find<CatchDoll>() is not null && Time.Frame > 1 && game.Find<LoadingBarUI>() is null);

    public void InsertCoin() => game.Drag(Harness.ScreenPointOf(Machine.CoinBox.Owner), Harness.ScreenPointOf(Machine.CoinEnter.Owner));

    /// <summary>Brings the carriage over a point, or as near as it goes, and lets go of the joystick.</summary>
    public void SteerTo(Vector3 target)
    {
        var claw = Machine.Grapnel;
        var goal = new Vector2(Math.Clamp(target.X, claw.posRangeX.Min, claw.posRangeX.Max), Math.Clamp(target.Z, claw.posRangeZ.Min, claw.posRangeZ.Max));
        var stick = Harness.ScreenPointOf(Machine.Rocker.GuideTrans.Owner);
        game.Send(new InputEvent.PointerDown(stick));
        foreach (var axis in new[] { Vector2.UnitX, Vector2.UnitY })
        {
            float Left() => Vector2.Dot(goal - new Vector2(claw.Transform.Position.X, claw.Transform.Position.Z), axis);
            while (Machine.IsSteering && MathF.Abs(Left()) > CloseEnough)
                game.Send(new InputEvent.PointerMove(stick + axis * MathF.CopySign(FullTilt, Left())));
        }
        game.Send(new InputEvent.PointerUp(stick));
    }

    public void PressButton() => game.Tap(Harness.ScreenPointOf(Machine.StartBtn.Owner));

    /// <summary>Runs until the machine is ready or shows a prize; true when the claw lifted the doll, kept or not.</summary>
    public bool WatchDrop()
    {
        bool lifted = false;
        game.RunUntil(() =>
        {
            lifted |= Doll is { IsDestroyed: false, Rb: null };
            return Machine.IsReady || IsPrizeShown;
        });
        return lifted;
    }

    /// <summary>One whole go, aimed at the doll or beside it. See <see cref="WatchDrop"/>.</summary>
    public bool Play(Vector3 offset = default)
    {
        InsertCoin();
        game.Run(1.5f);
        SteerTo(DollMiddle + offset);
        PressButton();
        return WatchDrop();
    }

    public void Collect() => game.Tap("PrizeCanvas/GetBtn");
}
