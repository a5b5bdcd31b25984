/*
 * Plays the claw machine from the outside, as a player would, and checks what it pays out, saves,
 * shows and reports. Most tests start with Open, which saves a coin balance and a doll history,
 * opens the scene and waits until the machine is ready. ClawPlayer then goes through a play in
 * order: coin, steering, button, drop and, after a win, Collect. Play tells whether the claw
 * lifted the doll, while IsPrizeShown tells whether the doll was kept, so a slip is the first
 * without the second. The failure count in CatchDollData ties the plays together, since each slip
 * raises the odds of the next hold.
 */
namespace Bralvent.Tests;

public sealed class ClawMachineTests
{
    /// <summary>
    /// Doll numbers start at 1, so the figure of doll n is Figures[n - 1]. Taking the range from
    /// the list gives a newly added figure its own test case.
    /// </summary>
    public static TheoryData<int> DollIndexes => [.. Enumerable.Range(1, DollMgr.Figures.Count)];

    [Fact]
    public void ANewPlayerFollowsTheGuideToADollThatSurvivesARelaunch()
    {
        // An empty history makes this a new player, so the guide runs. Of the two coins one is
        // spent, which is the balance of 1 expected after the relaunch, and winning doll 1 brings
        // doll 2 into play.
        using var game = Open(out var player, coins: 2, new CatchDollLocalData());
        var guide = player.Machine.GuideMgr;

        player.InsertCoin();
        Assert.True(guide.IsAt(GuideMgr.JoystickStep), $"The coin led the guide to step {guide.GuideIndex}, not to the joystick.");
        player.SteerTo(player.DollMiddle);
        Assert.True(guide.IsAt(GuideMgr.CountDownStep), $"Steering led the guide to step {guide.GuideIndex}, not to the countdown.");
        game.RunUntil(() => guide.IsAt(GuideMgr.ButtonStep), 3);
        player.PressButton();
        player.WatchDrop();
        player.Collect();
        Assert.Equal(new { Completed = true, InShowShelfGuide = true, Doll = 2 },
            new { guide.Completed, guide.InShowShelfGuide, Doll = player.Doll.Index });
        Assert.Empty(game.Errors);

        Assert.Equal(1, game.Relaunch().PlayerData.CoinNum);
        GameManager.Instance!.LoadCatchDoll();
        player.WaitForMachine();
        game.Tap("MainPanel/RightBtn");
        // The won doll waits in the saved list of dolls to be put up and is not yet on the shelf.
        // Once the player has gone to the shelf and back it stands there, and the waiting list
        // must read null, or the same doll would be put up again.
        Assert.Empty(player.Machine.ShowShelf.Owner.GetAllInChildren<Doll>());
        game.Tap("MainPanel/LeftBtn");
        Assert.Equal([1], player.Machine.ShowShelf.Owner.GetAllInChildren<Doll>().Select(doll => doll.Index));
        Assert.Null(CatchDollData.GetToBeDollIndexes());
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2340)]
    public void TheGuidesHandStaysOnTheScreenAndKeepsOffTheWordsItPointsBy(int width, int height)
    {
        using var game = Open(out var player, coins: 2, new CatchDollLocalData());
        game.Runtime.Stage.FitTo(width, height);
        var (hand, text) = (game.Find("GuidePanel/GuideHand/HandImg")!, game.Find("GuidePanel/GuideText")!);
        const string Plaque = "MainPanel/CountDownBg";
        // A fault usually lasts for many steps. The set keeps one line for each kind of fault and
        // guide step, so a failure stays readable.
        HashSet<string> faults = [];
        // The check hangs on every step of the game and not on chosen moments, because the hand
        // moves and could cross the text or the time between two stops. It has to be attached
        // before the first Run.
        game.Stepped += () =>
        {
            // A hand that is switched off or fully transparent cannot be seen, so its position
            // does not matter.
            if (!hand.ActiveInHierarchy || hand.Require<Image>().Color.A == 0)
                return;
            string step = player.Machine.GuideMgr.InShowShelfGuide ? "shelf" : $"step {player.Machine.GuideMgr.GuideIndex}";
            var area = hand.Rect.ScreenArea;
            if (!Stage.Area.Contains(area.Min) || !Stage.Area.Contains(area.Max))
                faults.Add($"the hand leaves the screen at {step}");
            if (text.ActiveInHierarchy && area.Overlaps(text.Rect.ScreenArea))
                faults.Add($"the hand covers the text at {step}");
            if (game.Find(Plaque) is { } plaque && area.Overlaps(plaque.Rect.ScreenArea))
                faults.Add($"the hand covers the time at {step}");
        };

        game.Run(2);
        player.InsertCoin();
        game.Run(2.5f);
        player.SteerTo(player.DollMiddle);
        // Pointing and covering are judged apart: the spot just beyond the finger must lie on the
        // time, while the hand's own area must not overlap it.
        Assert.True(PointsAt(hand, game.Find(Plaque)!), "The hand does not point at the time.");
        game.RunUntil(() => player.Machine.GuideMgr.IsAt(GuideMgr.ButtonStep), 3);
        game.Run(1);
        player.PressButton();
        player.WatchDrop();
        player.Collect();
        game.Run(1);

        Assert.True(player.Machine.GuideMgr.InShowShelfGuide, "The guide did not go on to the shelf.");
        Assert.True(PointsAt(hand, game.Find("MainPanel/RightBtn")!), "The hand does not point at the shelf's button.");
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(DollIndexes))]
    public void ACentredClawGripsWhereverTheDollTumbledAndOneBesideItNever(int index)
    {
        using var game = Open(out var player, coins: 30, Regular(index), seed: index);
        var doll = player.Doll;
        // These two settings make every hold slip. The limit on failures is never reached, and the
        // history's one failure now lowers the odds instead of raising them: 0.2 - 1 is below
        // zero. The same doll therefore stays in play and tumbles to a new place after each grip.
        player.Machine.maxFailedTime = int.MaxValue;
        player.Machine.probabilityIncrement = -1;

        Assert.False(player.Play(new Vector3(-1.5f, 0, 0)), "A claw just beside the doll lifted it.");
        Assert.False(player.Play(new Vector3(-9, 0, 9)), "A claw far from the doll lifted it.");
        // The count still has the 1 it was saved with, because a claw that closes on nothing is no
        // failed hold.
        Assert.Equal(1, CatchDollData.GetGrapFailedTime());
        int grips = Enumerable.Range(0, 10).Count(_ => player.Play());

        // One miss in ten is allowed for a doll that came to lie awkwardly. The next check adds
        // exactly the grips to the count, so a miss among these plays must not raise it either.
        Assert.InRange(grips, 9, 10);
        Assert.Equal(1 + grips, CatchDollData.GetGrapFailedTime());
        game.Run(6);
        Assert.Same(doll, player.Doll);
        // The collider's closest point to a spot far below the doll is its underside. It must lie
        // about level with the floor at 0, so the doll has neither sunk in nor been left hanging,
        // and the next check wants it at rest.
        Assert.InRange(doll.Coll.ClosestPoint(player.DollMiddle with { Y = -50 }).Y, -0.05f, 0.1f);
        Assert.InRange(doll.Rb!.Velocity.Length(), 0, 0.1f);
    }

    /// <summary>
    /// The odds start at 0.2 and grow by 0.1 with each failure: 3 failures give 0.2 + 0.3 = 0.5. At
    /// 6 failures the hold is certain, where the sum alone would give 0.8.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2)]
    [InlineData(3, 0.5)]
    [InlineData(5, 0.7)]
    [InlineData(6, 1)]
    public void EachFailureRaisesTheOdds(int failures, double odds)
    {
        const int Rolls = 2000;
        using var game = Open(out var player, coins: 1, Regular(failures: failures));
        var machine = player.Machine;

        // CheckSuccess is rolled directly, without playing, so the failure count stays at the
        // saved value for all rolls. At odds of 0.5 the share over 2000 rolls has a standard error
        // of about 0.011, which the 0.03 leaves room for, and the seed is fixed.
        Assert.Equal(odds, Enumerable.Range(0, Rolls).Count(_ => machine.CheckSuccess()) / (double)Rolls, 0.03);
    }

    [Fact]
    public void OverManyPlaysAPrizeTakesAsManyHoldsAsTheOddsPromise()
    {
        const int Prizes = 60;
        // A prize takes at most 7 holds, 6 slips and the certain one, so 60 prizes need no more
        // than 420. The 480 plays leave at least 60 for claws that miss.
        const int MostPlays = 8 * Prizes;

        // With chances of 0.2, 0.3, ... 0.7 and then a certain hold, a prize takes 2.95 holds on average.
        const double MeanHolds = 2.951;
        using var game = Open(out var player, coins: MostPlays, Regular(failures: 0), seed: 5);
        List<int> holdsPerPrize = [];

        // A play ends in one of three ways. A miss leaves the count alone, a slip adds one to it,
        // and a prize sets it back to 0. The local holds follows the same rules and is compared
        // with the saved count after each play.
        for (int play = 0, holds = 0; play < MostPlays && holdsPerPrize.Count < Prizes; play++)
        {
            if (!player.Play())
            {
                Assert.Equal(holds, CatchDollData.GetGrapFailedTime());
                continue;
            }
            if (!player.IsPrizeShown)
            {
                // Checked before holds goes up: with 6 failures behind it a hold is certain, so a
                // slip is possible only after 0 to 5 of them.
                Assert.True(holds < player.Machine.maxFailedTime, "A hold after the last allowed failure slipped.");
                Assert.Equal(++holds, CatchDollData.GetGrapFailedTime());
                continue;
            }
            player.Collect();
            // The hold that won is counted as well, so a prize at the first hold is recorded as 1.
            holdsPerPrize.Add(holds + 1);
            holds = 0;
            Assert.Equal(0, CatchDollData.GetGrapFailedTime());
        }

        Assert.Equal(Prizes, holdsPerPrize.Count);
        // The mean adds up the chances that each hold is needed at all: 1 + 0.8 + 0.56 + 0.336 +
        // 0.168 + 0.0672 + 0.0202 = 2.951. One prize spreads by about 1.5 holds, so the average of
        // 60 spreads by about 0.2, and the margin of 0.5 is some two and a half times that.
        Assert.InRange(holdsPerPrize.Average(), MeanHolds - 0.5, MeanHolds + 0.5);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnlyADollKeptInTheClawIsToldAsASuccess()
    {
        using var game = Open(out var player, coins: 3, Regular());
        var machine = player.Machine;

        Assert.False(player.Play(new Vector3(-9, 0, 9)), "A claw far from the doll lifted it.");
        Assert.Equal(1, CatchDollData.GetGrapFailedTime());
        (machine.maxFailedTime, machine.probabilityIncrement) = (int.MaxValue, -1);
        // Play is true because the claw did lift the doll. Only the missing prize shows that it
        // slipped, and that must be told as a failure just like the miss before it.
        Assert.True(player.Play() && !player.IsPrizeShown, "The doll did not slip out of the claw.");
        // With a limit of 0 any number of failures is enough, so the next hold is certain.
        machine.maxFailedTime = 0;
        Assert.True(player.Play() && player.IsPrizeShown, "The doll kept in the claw was not paid out.");

        // One entry event covers the whole visit, then comes one result for each play: the miss,
        // the slip and the win.
        Assert.Equal(["prize_claw_enter", "prize_claw_fail", "prize_claw_fail", "prize_claw_success"],
            SentEvent.NamesTo(SentEvent.Analytics).Where(name => name.StartsWith("prize_claw")));
    }

    /// <summary>
    /// The rows fit a tray that shows the balance modulo 10, but a full 10 when a balance above
    /// zero divides evenly. So 21 shows 1, and after that coin the remaining 20 show 10. A balance
    /// of 0 shows none.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(10, 10, 9)]
    [InlineData(21, 1, 10)]
    [InlineData(23, 3, 2)]
    public void TheTrayShowsTheOddCoinsFirstAndOnlyTheSlotTakesOne(int balance, int before, int after)
    {
        using var game = Open(out var player, balance, Regular());
        var tray = player.Machine.CoinBox.Owner;
        var (from, slot) = (Harness.ScreenPointOf(tray), Harness.ScreenPointOf(player.Machine.CoinEnter.Owner));

        // A coin let go 40 units to the side has not reached the slot, so it returns to the tray
        // and the balance stays.
        game.Drag(from, from + new Vector2(40, 0));
        Assert.Equal(new { Coins = balance, InTheTray = before },
            new { Coins = game.PlayerData.CoinNum, InTheTray = tray.GetAllInChildren<Coin>().Count });

        // Press, move and release are handed over in a single call, and an ordinary insertion
        // follows. Together they may cost one coin only.
        game.Send(new InputEvent.PointerDown(from), new InputEvent.PointerMove(slot), new InputEvent.PointerUp(slot));
        player.InsertCoin();
        Assert.Equal(new { Coins = balance - 1, InTheTray = after },
            new { Coins = game.PlayerData.CoinNum, InTheTray = tray.GetAllInChildren<Coin>().Count });
    }

    [Fact]
    public void APlayCannotBeLeftAndEndsWithItsCountdown()
    {
        using var game = Open(out var player, coins: 1, Regular());
        var doll = player.Doll;
        player.InsertCoin();

        // Each of the three buttons must answer with a hint of its own while the play runs, hence
        // 3 hints. The doll must also be the same object afterwards, which shows that ResetBtn did
        // not replace it.
        foreach (string button in new[] { "BackHomeBtn", "ResetBtn", "SetBtn" })
            game.Tap($"LeftTop/{button}");
        Assert.Equal(3, World.FindAll<HintText>().Count());
        Assert.Same(doll, player.Doll);

        game.RunUntil(() => !player.Machine.IsSteering, player.Machine.totalCountDown);
        // Nobody pressed the button: the countdown itself sent the claw down. It was never steered
        // to the doll, so it must come up empty. After that the settings open again and lead back
        // to the lobby.
        Assert.False(player.WatchDrop(), "The claw lifted the doll when the countdown ran out.");
        game.Tap("LeftTop/SetBtn");
        game.Tap("SettingUIPanel/BasePanel/BtnGroup/BackBtn");
        game.RunUntil(() => game.Find<LobbyUI>() is not null);
    }

    /// <summary>
    /// Each row is the saved claw machine state as raw text. A doll number that is unreadable or
    /// negative falls back to 1, while a good one (2 or 3) survives damage in the field beside it.
    /// </summary>
    [Theory]
    [InlineData("""{"DollIndex":"many"}""", 1)]
    [InlineData("""{"DollIndex":-4}""", 1)]
    [InlineData("""{"DollIndex":2,"ToBeDolls":"1,,x"}""", 2)]
    [InlineData("""{"DollActive":[1,"won"],"DollIndex":3}""", 3)]
    [InlineData("""[3]""", 1)]
    public void DamagedStateIsReportedAndCostsNothingElse(string state, int dollInPlay)
    {
        // The state is set inside an otherwise sound player record, so the 7 coins show that the
        // damage stays within its own part.
        using var game = GameHarness.Open(GameManager.CatchDollScene, prepare: runtime =>
            runtime.Preferences.SetString(GlobalData.PlayerDataKey, $$"""{"CoinNum":7,"catchDollLocalData":{{state}}}"""));
        var player = new ClawPlayer(game);
        player.WaitForMachine();

        Assert.Single(game.Errors);
        Assert.Equal(new { Coins = 7, Doll = dollInPlay }, new { Coins = game.PlayerData.CoinNum, Doll = player.Doll.Index });
        Assert.Null(CatchDollData.GetToBeDollIndexes());
    }

    [Fact]
    public void NeitherALostDollNorAMissingModelJamsTheMachine()
    {
        // 999 is beyond the last figure. The machine takes the last doll instead, as the closing
        // check on the waiting list shows.
        using var game = Open(out var player, coins: 1, new CatchDollLocalData { DollIndex = 999 });
        var lost = player.Doll;
        player.InsertCoin();
        // Pushed out of the machine in the middle of a play, the doll must be destroyed and
        // replaced by one of the same number within a single step, because the coin is already
        // spent.
        lost.Transform.Position += new Vector3(-9, 0, 0);
        game.Step();
        Assert.Equal(new { LostDestroyed = true, Doll = lost.Index }, new { LostDestroyed = lost.IsDestroyed, Doll = player.Doll.Index });

        player.Machine.ShowDollPanel.dollObjs.Clear();
        game.Run(1.5f);
        player.SteerTo(player.DollMiddle);
        player.PressButton();
        Assert.True(player.WatchDrop(), "The claw did not lift the doll whose model is missing.");
        // Collect is not called here. Without a model there is nothing to show, so the machine
        // must become ready by itself, with the next doll running and the win still in the waiting
        // list.
        Assert.Equal(new { MachineReady = true, DollRunning = true },
            new { MachineReady = player.Machine.IsReady, DollRunning = player.Doll.IsRunning });
        Assert.Equal([DollMgr.Figures.Count], CatchDollData.GetToBeDollIndexes());
    }

    [Theory]
    [InlineData(-9, 0)]
    [InlineData(0, -9)]
    public void AWonDollThatMissesTheChuteStillReachesTheShelf(float aside, float below)
    {
        // Six saved failures make the first hold certain, so the test does not depend on luck.
        using var game = Open(out var player, coins: 2, Regular(doll: 2, failures: 6));
        player.InsertCoin();
        game.Run(1.5f);
        player.SteerTo(player.DollMiddle);
        player.PressButton();
        game.RunUntil(() => player.Machine.ReceivePoint.IsChecking);
        // The count is back at 0 before the doll has fallen, so the win is already booked at this
        // point. What happens to the doll afterwards must not take it away.
        Assert.Equal(0, CatchDollData.GetGrapFailedTime());

        player.Doll.Transform.Position += new Vector3(aside, below, 0);
        // Waiting for either outcome lets a doll that is replaced without a prize fail with the
        // message below instead of running out of time.
        game.RunUntil(() => player.IsPrizeShown || player.Machine.IsReady, 2);
        Assert.True(player.IsPrizeShown, "The won doll was replaced without being paid out.");
        player.Collect();
        Assert.Equal(3, player.Doll.Index);

        // The relaunch comes before any visit to the shelf, so both the won mark and the waiting
        // list have to come from the store.
        game.Relaunch();
        Assert.Equal(CatchDollData.Yes, CatchDollData.GetDollActive(2));
        Assert.Equal([2], CatchDollData.GetToBeDollIndexes());
        GameManager.Instance!.LoadCatchDoll();
        player.WaitForMachine();
        game.Tap("MainPanel/RightBtn");
        game.Tap("MainPanel/LeftBtn");
        Assert.Equal([2], player.Machine.ShowShelf.Owner.GetAllInChildren<Doll>().Select(doll => doll.Index));
        Assert.Empty(game.Errors);
    }

    /// <summary>The bee, whose figure is cut short, is the doll saved as next, and was won before.</summary>
    [Fact]
    public void ADollWhoseFigureIsBrokenIsLeftOutWhileTheOthersPlayAndEveryWonDollStaysSaved()
    {
        const int Bee = 8;
        int last = DollMgr.Figures.Count;
        using var content = new ContentCopy();
        content.Break($"Figure/{DollMgr.Figures[Bee - 1]}.json", Damage.CutShort);
        var history = Regular(doll: Bee, failures: 6);
        // The list is indexed by doll number, with entry 0 belonging to no doll: dolls 1, 3 and 8
        // are won.
        history.DollActive = [0, 1, 0, 1, 0, 0, 0, 0, 1];
        using var game = GameHarness.Open(GameManager.CatchDollScene, prepare: ClawPlayer.Saved(2, history), contentFolder: content.Folder);
        var player = new ClawPlayer(game);
        player.WaitForMachine();

        Assert.DoesNotContain(Bee, player.Machine.DollMgr.Owner.GetAllInChildren<Doll>(includeInactive: true).Select(doll => doll.Index));
        // The next doll stands in for the bee, but the saved number stays 8 until a win changes
        // it.
        Assert.Equal(new { InPlay = last, Saved = Bee }, new { InPlay = player.Doll.Index, Saved = CatchDollData.GetDallIndex() });
        Assert.True(player.Play() && player.IsPrizeShown, "The doll in the bee's place was not won.");
        player.Collect();
        game.Tap("MainPanel/RightBtn");
        game.Run(1);
        // The bee is won but cannot be built, so the shelf leaves it out and shows the others.
        Assert.Equal([1, 3, last], player.Machine.ShowShelf.Owner.GetAllInChildren<Doll>().Select(doll => doll.Index));
        // The first 24 characters are the file's name with its colon and blank. The reader's own
        // wording after that is not tested.
        Assert.Equal(["content/Figure/DollBee: "], game.Errors.Select(line => line[..24]));

        game.Relaunch();
        // The bee keeps its won mark at entry 8 although it was never shown, and the new win is
        // added at entry 9. The number stays at the last doll, as there is none after it.
        Assert.Equal(new { Index = last, Won = "0 1 0 1 0 0 0 0 1 1" },
            new { Index = CatchDollData.GetDallIndex(), Won = string.Join(' ', game.PlayerData.catchDollLocalData.DollActive) });
    }

    /// <summary>Every doll's figure cut short: the machine has nothing to hold.</summary>
    [Fact]
    public void WithEveryDollsFigureBrokenTheClawButtonLeavesThePlayerInTheLobby()
    {
        const string Shut = "content/Figure: no doll's figure can be read, so the claw machine stays shut.";
        using var content = new ContentCopy();
        foreach (string figure in DollMgr.Figures)
            content.Break($"Figure/{figure}.json", Damage.CutShort);
        using var game = GameHarness.Launch(level: 4, contentFolder: content.Folder);
        game.Ctrl.BackToHome();
        game.RunUntil(() => game.Find<LobbyUI>() is not null);
        game.Run(1);
        game.Find<DailySigned.UI_DailySignedPanel>()?.Close();

        game.Tap("BtnGroup/CatchDollBtn");
        // The refusal is awaited first. The lobby is still open right after the tap, so waiting
        // for the lobby alone could end before the machine was even tried.
        game.RunUntil(() => game.Errors.Contains(Shut));
        game.RunUntil(() => game.Find<LobbyUI>() is not null && game.Find<LoadingBarUI>() is null);
        game.Run(1);

        Assert.Equal(GameManager.MainScene, game.Runtime.Scenes.CurrentName);
        // Each figure is named once, in order, and the closing message comes last. Other lines are
        // cut after their first colon, but that message is compared whole because it has a colon
        // itself.
        Assert.Equal([.. DollMgr.Figures.Select(figure => $"content/Figure/{figure}: "), Shut],
            game.Errors.Select(line => line == Shut ? line : line[..(line.IndexOf(':') + 2)]));
        Assert.DoesNotContain(game.Logged, line => line.Level == LogLevel.Exception);
    }

    [Fact]
    public void TenTripsFromTheLobbyLeaveNothingBehind()
    {
        using var game = GameHarness.Launch(level: 4);
        var player = new ClawPlayer(game);
        game.Ctrl.BackToHome();
        List<int> liveObjects = [];

        for (int trip = 0; trip < 10; trip++)
        {
            game.RunUntil(() => game.Find<LobbyUI>() is not null);
            game.Run(1);
            game.Find<DailySigned.UI_DailySignedPanel>()?.Close();
            game.Tap("BtnGroup/CatchDollBtn");
            player.WaitForMachine();
            game.Tap("LeftTop/BackHomeBtn");
            // The lobby can be found while the loading bar still covers it, so both are checked.
            // The extra second lets the scene come to rest before its objects are counted.
            game.RunUntil(() => game.Find<LobbyUI>() is not null && game.Find<LoadingBarUI>() is null);
            game.Run(1);
            liveObjects.Add(game.Runtime.World.Roots.Sum(root => root.SelfAndDescendants().Count));
        }

        // One distinct value means that all ten counts are equal, so not even a single object is
        // added per trip.
        Assert.Single(liveObjects.Distinct());
        Assert.Single(World.FindAll<GameManager>(includeInactive: true));
        // The event is static and outlives the scenes. A destroyed component still listed in it
        // would be called at the next removal, which the board played below sets off.
        var listeners = CorrectItem.OnRemove?.GetInvocationList() ?? [];
        Assert.DoesNotContain(listeners, listener => listener.Target is Component { IsDestroyed: true });
        game.Tap("StartBtn");
        game.RunUntilBoardOpens();
        game.Win();
        Assert.Empty(game.Errors);
    }

    /// <summary>A little beyond the fingertip, the way the finger points, lies the target.</summary>
    private static bool PointsAt(SceneObject hand, SceneObject target)
    {
        const float Beyond = 40;
        // TransformNormal leaves out the hand's position and keeps its rotation and scale, and
        // Normalize then removes the scale. An unturned hand at (500, 300) is thus tested at (500,
        // 340).
        var finger = Vector2.Normalize(Vector3.TransformNormal(Vector3.UnitY, hand.Transform.LocalToWorld).XY());
        return target.Rect.ScreenArea.Contains(hand.Transform.Position.XY() + Beyond * finger);
    }

    /// <summary>
    /// A player past the guide and the first win, so that neither influences a play. With the
    /// default of one failure the next hold has odds of 0.3.
    /// </summary>
    private static CatchDollLocalData Regular(int doll = 1, int failures = 1) =>
        new() { DollIndex = doll, GrapFailedTime = failures, GuideCompleted = CatchDollData.Yes, FirstSuccess = CatchDollData.Yes };

    /// <summary>
    /// The caller owns the game and must dispose of it. The machine is ready on return, so a test
    /// may use player.Machine and player.Doll at once, and the fixed default seed makes a run
    /// repeatable.
    /// </summary>
    private static GameHarness Open(out ClawPlayer player, int coins, CatchDollLocalData history, int seed = 1)
    {
        var game = GameHarness.Open(GameManager.CatchDollScene, seed, ClawPlayer.Saved(coins, history));
        player = new ClawPlayer(game);
        player.WaitForMachine();
        return game;
    }
}
