namespace Bralvent.Checks;

/// <summary>The real game under a <see cref="Harness"/>.</summary>
public sealed class GameHarness : Harness
{
    private readonly Action<Runtime>? _prepare;

    private GameHarness(int seed, SupportedLanguages? language, Action<Runtime>? prepare, string? contentFolder = null)
        : base(seed, language, contentFolder) => _prepare = prepare;

    public PlayerData PlayerData => GlobalData.PlayerData;

    public GameCtrl Ctrl => GameCtrl.Instance;

    public TempSlot3DGroup Slots => Ctrl.tempSlot3DGroup;

    public List<CollectBox3D> Boxes => Ctrl.boxGroup.curEnableBoxList;

    public IEnumerable<BaseKnitBoll> TakeablePieces =>
        Ctrl.currentLevelItem!.Owner.GetAllInChildren<BaseKnitBoll>().Where(piece => piece.IsTakeable);

    /// <summary>Nothing is flying, and every box is waiting for strands.</summary>
    public bool IsBoardAtRest => BaseTransportPipeline.Instance.IsIdle && Ctrl.boxGroup.CheckAllBoxIsReally()
        && Slots.baseTempSlotList.TrueForAll(slot => !slot.HasData() || (slot.CheckFinish() && !HasOpenBox(slot.curColor)));

    /// <summary>Starts the game and runs it until the board is open.</summary>
    /// <param name="player">Adjusts the stored player record.</param>
    /// <param name="prepare">Runs before the scene opens, on every launch: the place to replace resources or set preferences.</param>
    /// <param name="contentFolder">Content to run on in place of the shipped one.</param>
    public static GameHarness Launch(int level = 1, int seed = 1, Action<PlayerData>? player = null, Action<Runtime>? prepare = null,
        SupportedLanguages? language = null, string? contentFolder = null)
    {
        var game = Boot(level, seed, player, prepare, language, contentFolder);
        game.RunUntilBoardOpens();
        return game;
    }

    /// <summary>Starts the game as <see cref="Launch"/> does, without running it: for a start that may never reach the board.</summary>
    public static GameHarness Boot(int level = 1, int seed = 1, Action<PlayerData>? player = null, Action<Runtime>? prepare = null,
        SupportedLanguages? language = null, string? contentFolder = null)
    {
        var record = new PlayerData { Level = level, isFirstPlayer = level == 1 };
        player?.Invoke(record);
        var game = new GameHarness(seed, language, prepare, contentFolder);
        game.Restart();
        if (level != 1 || player is not null)
            game.Runtime.Preferences.SetString(GlobalData.PlayerDataKey, Json.Write(record));
        game.OpenScene(Catalog.MainScene);
        return game;
    }

    /// <summary>Starts a new player's game in a scene, without running it.</summary>
    /// <param name="contentFolder">Content to run on in place of the shipped one.</param>
    public static GameHarness Open(
        string scene, int seed = 1, Action<Runtime>? prepare = null, SupportedLanguages? language = null, string? contentFolder = null)
    {
        var game = new GameHarness(seed, language, prepare, contentFolder);
        game.Restart();
        game.OpenScene(scene);
        return game;
    }

    /// <summary>Quits, starts the game again on the same folder, and runs it until the board is open.</summary>
    public GameHarness Relaunch(Action? whileClosed = null)
    {
        Reboot(whileClosed);
        RunUntilBoardOpens();
        return this;
    }

    /// <summary>Quits and starts the game again on the same folder, without running it.</summary>
    public GameHarness Reboot(Action? whileClosed = null)
    {
        Restart(whileClosed);
        OpenScene(Catalog.MainScene);
        return this;
    }

    public void RunUntilBoardOpens() => RunUntil(() => GameState.IsStart && !Ctrl.isFinishGame);

    public bool HasOpenBox(int color) => Ctrl.boxGroup.TryGetBoxSlot3DByColorType(color, out _);

    /// <summary>Turns the figure until one of the pieces that suit can be tapped, taps it and returns it.</summary>
    public BaseKnitBoll Take(Func<BaseKnitBoll, bool> suits) =>
        new Hand(this).Take([.. TakeablePieces.Where(suits)]) ?? throw new HarnessException("No suitable piece could be reached.");

    /// <summary>Takes pieces that no box wants until that many slots hold a strand.</summary>
    public void FillSlots(int count)
    {
        while (Slots.WaitingColors.Count() < count)
        {
            bool anyUnwanted = TakeablePieces.Any(piece => !HasOpenBox(piece.colorType));
            Take(piece => !anyUnwanted || !HasOpenBox(piece.colorType));
            Run(1);
            RunUntil(() => IsBoardAtRest);
        }
    }

    public void FillEverySlot() => FillSlots(Slots._curTempSlotCount);

    /// <summary>Plays the level to its win, taking every revive.</summary>
    public void Win()
    {
        if (new SensiblePlayer(this, seed: 1).Play() is { Outcome: not Outcome.Won } result)
            throw new HarnessException($"The level was not won: {result}");
    }

    /// <summary>Taps a button that asks for a rewarded ad, and sees the ad through.</summary>
    public void WatchAd(string buttonPath, bool toTheEnd = true)
    {
        RunUntil(AdMediation.IsRewardedloadingcomplete);
        Tap(buttonPath);
        WatchAd(toTheEnd);
    }

    /// <summary>Closes the ad that is showing, after its countdown or before, and waits until it has gone.</summary>
    public void WatchAd(bool toTheEnd = true)
    {
        Tap(toTheEnd ? "HouseAd/ContinueBtn" : "HouseAd/CloseBtn");
        RunUntil(() => Find<HouseAdCard>() is null);
    }

    /// <summary>Holds the hidden button of the open settings for long enough, and enters a code.</summary>
    public void EnterDeveloperCode(string code)
    {
        RunUntil(() => Find("Card/TestBtn") is { } hidden && IsReachable(hidden));
        Run(0.5f);
        Hold(ScreenPointOf(Find("Card/TestBtn")!), 10.1f);
        Type(code);
        Tap("CodeEntry/CheckBtn");
    }

    private void OpenScene(string scene)
    {
        Catalog.Install(Runtime);
        _prepare?.Invoke(Runtime);
        Runtime.Scenes.Open(scene);
    }
}
