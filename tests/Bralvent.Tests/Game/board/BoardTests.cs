/*
 * Checks the rules of the board: boxes, waiting slots, boosters, revival and restarts. Most tests
 * launch a wall of six colours with three strands each, tap pieces by colour, let time pass and
 * compare the controller's counts with the boxes and slots. Two boxes are open at the start, and
 * strands without a box of their colour wait in five slots. Several tests act in the middle of an
 * animation on purpose, so the seconds and frames they run are part of the case.
 */
namespace Bralvent.Tests;

public sealed class BoardTests
{
    [Fact]
    public void AStrandCountsWhenItGetsABoxAndWaitingOnesHopIntoTheNextBoxOfTheirColour()
    {
        using var game = TestLevels.SixColors();
        // No green box is open, so the greens wait in the slots and only the red counts: 18 - 1
        // leaves 17.
        game.TapColors("green green red");
        Assert.Equal(1, game.Ctrl.curObjectCount);
        Assert.EndsWith("\n17", game.Ctrl.gameUI.remainText.Text);

        // The third red fills its box; the green box that replaces it takes in both waiting
        // strands.
        game.TapColors("red red");
        game.RunUntil(() => !game.Slots.WaitingColors.Any());
        game.Settle();

        Assert.Equal([new { Colour = game.IndexOf("blue"), Full = 0 }, new { Colour = game.IndexOf("green"), Full = 2 }],
            game.Boxes.Select(box => new { Colour = box.boxType, Full = box.getFullSlotCount() }));
        // Three reds, and two greens that counted only when they hopped: 5.
        Assert.Equal(5, game.Ctrl.curObjectCount);
    }

    [Fact]
    public void TheLastSlotIsAnnouncedOnceAndAFullRowRefusesPiecesSeatsAndBoosters()
    {
        using var game = TestLevels.SixColors(player: player => player.PropNumCleanAll = 1);
        // Four of the five slots are taken, which leaves the last one and calls for the
        // announcement.
        game.TapColors("green green pink pink");
        game.Run(0.95f);
        Assert.Equal([WordIDs.TIPS_LateLastOneSlotID.Text()], game.Toasts());

        // Cyan takes the last slot. The taps on a piece, a locked seat and the booster must then
        // change nothing, and the booster must not be used up.
        game.TapColors("cyan");
        game.Tap(Hand.PointOn(game.TakeablePieces.First())!.Value);
        game.Tap(Harness.ScreenPointOf(game.Find<TempBox3D>()!.Owner));
        game.Tap("CleanAllBtn");

        Assert.Equal(new { Taken = 0, Boxes = 2, CleanAll = 1 },
            new { Taken = game.Ctrl.curObjectCount, Boxes = game.Boxes.Count, CleanAll = game.PlayerData.PropNumCleanAll });
    }

    [Fact]
    public void ASweptStrandIsOutOfPlayAtOnceAndArrivesInsideItsBox()
    {
        using var game = TestLevels.SixColors(player: player => player.PropNumCleanAll = 1);
        game.TapColors("green green green");
        game.Settle();

        game.Tap("CleanAllBtn");
        Assert.Empty(game.Slots.WaitingColors);
        // A new box and a slot check straight after the sweep would take the greens a second time
        // if they still counted as waiting.
        game.Ctrl.AddOneNewBox();
        game.Slots.CheckAllTempSlot();

        // The spools still stand in the slots for a moment, and the board waits with them.
        Assert.Equal(3, World.FindAll<Coil>().Count());
        game.Run(0.15f);
        Assert.False(GameState.IsStart, "The board went on while the swept spools still stood in the slots.");
        game.Run(0.1f);
        Assert.True(GameState.IsStart, "The board did not go on once the swept spools had left the slots.");
        // Three taken, not six: a swept strand counts once.
        Assert.Equal(new { Taken = 3, CleanAll = 0 }, new { Taken = game.Ctrl.curObjectCount, CleanAll = game.PlayerData.PropNumCleanAll });
        // A win is possible only if the sweep left the remaining strands and boxes matching.
        game.Win();
    }

    [Fact]
    public void TheExtraSlotPausesTheBoardOpensOnceAndIsGoneOnTheNextTry()
    {
        using var game = TestLevels.SixColors(player: player => player.PropNumAddGrid = 2);
        game.Tap("AddGridBtn");
        Assert.True(GameState.IsPause, "The extra slot did not pause the board.");
        game.RunUntil(() => GameState.IsStart, limitSeconds: 0.9f);
        game.Run(0.1f);
        // Six slots are centred again around 0, at a distance of 3.9 / 5 = 0.78.
        Near.Equal(new Vector3(-1.95f, 0, 0), game.Slots.baseTempSlotList[0].Transform.LocalPosition);
        Near.Equal(new Vector3(1.95f, 0, 0), game.Slots.baseTempSlotList[5].Transform.LocalPosition);

        game.Tap("AddGridBtn");
        Assert.Equal([WordIDs.TIPS_NoHoleCanUsedID.Text()], game.Toasts());
        // The relaunch happens while AddGrid is read, before EmptySlots, so the slots counted
        // belong to the new board. One of two boosters is left: the refused tap cost nothing.
        Assert.Equal(new { AddGrid = 1, EmptySlots = 5 },
            new { AddGrid = game.Relaunch().PlayerData.PropNumAddGrid, EmptySlots = game.Slots.getEmptyPosCount() });
    }

    [Fact]
    public void ATapOnTheLastLockedSeatOpensTheFirstWithABoxForTheWaitingColour()
    {
        using var game = TestLevels.SixColors();
        GlobalSettings.IsNoAd = true;
        // Two browns wait against one green, so brown is the colour the new box should take.
        game.TapColors("green brown brown");
        game.Settle();

        game.Tap(Harness.ScreenPointOf(World.FindAll<TempBox3D>().Last().Owner));

        // The tap was on the last seat, yet the box opens in seat 2, the first of the locked ones.
        Assert.Equal(new { Seat = 2, Colour = game.IndexOf("brown") },
            new { Seat = game.Boxes[2].boxPointId, Colour = game.Boxes[2].boxType });
        game.Step();
        Assert.True(Assert.Single(World.FindAll<TempBox3D>()).isCanClick, "The seat still locked cannot be tapped.");
    }

    [Fact]
    public void ABoxJumpingPastTheOthersComesNearerTheCameraAndSettlesInItsSeat()
    {
        using var game = TestLevels.SixColors();
        GlobalSettings.IsNoAd = true;
        game.Settle();
        game.Tap(Harness.ScreenPointOf(World.FindAll<TempBox3D>().Last().Owner));
        // The jump moves the Box child relative to its root, so a local position of zero means it
        // has come to rest in its seat.
        var body = game.Boxes[2].Owner.Child("Box").Transform;

        game.Run(0.15f);
        float first = game.Boxes[0].Transform.Position.Z;
        Assert.True(body.Position.Z < first - 0.5f,
            $"The jumping box passes at z {body.Position.Z}, hardly nearer the camera than the first at {first}.");

        game.Settle();
        Assert.Equal(Vector3.Zero, body.LocalPosition);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.9f)]
    public void NoReviveIsOfferedOnABoardThatCameBackToLife(float secondsBeforeHelp)
    {
        using var game = TestLevels.SixColors();
        // Five strands without a box fill all five slots, which makes the board ask for a revival.
        game.TapColors("green green pink pink cyan");
        game.RunUntil(() => game.Ctrl.isNeedRevive);

        // Help comes either at once or late in the wait before the offer; a pending offer must be
        // dropped in both cases.
        game.Run(secondsBeforeHelp);
        game.Ctrl.AddOneNewBox();
        game.Run(3);

        Assert.Null(game.Find<ReviveUI>());
        Assert.True(GameState.IsStart, "The board that came back to life stands still.");
    }

    [Fact]
    public void TheLastBoxLeavingWhileAnOfferIsOpenStillWins()
    {
        using var game = GameHarness.Launch(level: 3, prepare: TestLevels.Playing(TestLevels.Wall("red red red")));
        game.TapColors("red red red");
        // With no booster in stock the button opens an offer, and the last box leaves while that
        // is still showing.
        game.Tap("AddGridBtn");
        game.Run(5);

        game.Tap("PropUI/BasePanel/CloseBtn");
        game.Step(2);

        // Closing the offer must let the win through, which takes the player from level 3 to 4.
        Assert.Equal(4, game.PlayerData.Level);
    }

    [Fact]
    public void NothingOfALevelLeftInMidFlightActsOnTheNext()
    {
        using var game = TestLevels.SixColors(player: player => player.PropNumCleanAll = 1);
        game.TapColors("green");
        game.Settle();
        // Leaves three things unfinished at once: strands on their way to a box, a waiting spool
        // and a running sweep.
        game.TapColors("red red red");
        game.Tap("CleanAllBtn");

        game.Ctrl.StartNewGame();
        // The second restart also interrupts the opening of the first.
        game.Ctrl.StartNewGame();
        // A sweep lets the board go on after about a quarter of a second; one left over from the
        // old level must not start the new board early.
        game.Run(1.5f);
        Assert.False(GameState.IsStart, "The next board went on before it had opened.");
        game.RunUntilBoardOpens();

        Assert.Equal(0, game.Ctrl.curObjectCount);
        // Inactive items are searched too, so a level that was merely hidden would be found.
        Assert.Single(World.FindAll<BaseLevelItem>(includeInactive: true));
        Assert.Null(game.Find<Coil>());
        game.Win();
    }

    [Theory]
    [InlineData("landing", 0)]
    [InlineData("landing", 2)]
    [InlineData("packing", 0)]
    [InlineData("packing", 8)]
    public void ABoxStillMovingWhenTheLevelIsLeftLeavesTheNextBoardAlone(string motion, int frames)
    {
        using var game = TestLevels.SixColors();
        game.TapColors("red red red");
        // Landing means a place already marked finished while CheckFinish still says no; packing
        // is read from the state of the box.
        game.RunUntil(() => game.Boxes.Exists(box => motion == "packing"
            ? box.boxSlotState == BoxSlotState.Packing
            : box.boxSlotList.Exists(place => place.isFinish && !place.CheckFinish())));
        game.Step(frames);

        game.Ctrl.StartNewGame();
        game.RunUntilBoardOpens();
        game.Run(1);

        // Two boxes have been dealt to the fresh board. A leftover callback from the old box would
        // raise either number.
        Assert.Equal(new { BoxIndex = 2, Taken = 0 }, new { BoxIndex = game.Ctrl.boxGroup._boxIndex, Taken = game.Ctrl.curObjectCount });
        Assert.All(game.Boxes, box =>
            Assert.Equal(new { State = BoxSlotState.Idle, Full = 0 }, new { State = box.boxSlotState, Full = box.getFullSlotCount() }));
        game.Win();
    }

    [Fact]
    public void AFrameInWhichNothingHappensAllocatesNothing()
    {
        using var game = GameHarness.Launch(level: 5);
        // Ten seconds let the opening and its one-time allocations pass before measuring.
        game.Run(10);

        // The counter covers this thread alone, so work on other threads does not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
