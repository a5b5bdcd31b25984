/*
 * Drives one level from the current board to a win, a dead end or an error, leaving the choice of
 * moves to subclasses. Play loops over Act, which deals with a revive or a booster offer before it
 * lets Move touch the board. Meanwhile the WatchBoxes routine gathers the boxes that get packed,
 * and at the end Play checks the game's own count against them.
 */
namespace Bralvent.Checks;

public enum Outcome
{
    Won,

    /// <summary>Neither won nor offering a revive, and with no move left.</summary>
    DeadEnd,
    Error,
}

public readonly record struct PlayResult(Outcome Outcome, int Revives, string Detail = "");

/// <summary>Plays one level to its end through the pointer, taking every revive.</summary>
public abstract class Player(GameHarness game, int seed)
{
    /// <summary>A board on which no strand has been taken or boxed for this long has no move left.</summary>
    private const float PatienceSeconds = 120;

    /// <summary>
    /// A set, because a box may be seen packing on many frames but must count once.
    /// </summary>
    private readonly HashSet<CollectBox3D> _packedBoxes = [];
    private int _revives;

    protected GameHarness Game => game;

    protected Hand Hand { get; } = new(game);

    protected Random Random { get; } = new(seed);

    public PlayResult Play()
    {
        GlobalSettings.IsNoAd = true;
        var ctrl = game.Ctrl;
        // Boxes already gone before Play began, which the watcher cannot see: an index of 6 with 4
        // boxes on the board gives 2.
        int boxedBefore = ctrl.boxGroup._boxIndex - game.Boxes.Count;
        ctrl.StartRoutine(WatchBoxes());
        var progress = (Boxed: 0, Waiting: 0);
        float since = Time.Now;
        while (!ctrl.isFinishGame)
        {
            var now = (Boxed: ctrl.curObjectCount, Waiting: game.Slots.WaitingColors.Count());
            // A change in either number restarts the wait, so parking a strand counts as progress
            // as much as boxing one.
            if (now != progress)
                since = Time.Now;
            progress = now;
            if (Time.Now - since > PatienceSeconds)
                return new PlayResult(Outcome.DeadEnd, _revives, Describe());
            Act();
        }

        // Earlier boxes are taken as full; the watched ones are counted by their slots.
        int boxed = boxedBefore * BoxData.StrandsPerBox + _packedBoxes.Sum(box => box.getFullSlotCount());
        // A win needs all totals to agree and nothing left on the figure or in the slots.
        bool addsUp = boxed == ctrl.totalObjectCount && ctrl.curObjectCount == boxed && !game.TakeablePieces.Any()
            && !game.Slots.WaitingColors.Any();
        return addsUp
            ? new PlayResult(Outcome.Won, _revives)
            : new PlayResult(Outcome.Error, _revives, $"{boxed} strands were boxed; {Describe()}");
    }

    /// <summary>Makes one move on an open board, or lets some time pass.</summary>
    protected abstract void Move();

    protected List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Random.Next())];

    private void Act()
    {
        if (game.Ctrl.inRevive)
            Revive();
        else if (game.Find<PropUI>() is { PanelCanvasGroup.Interactable: true })
            game.Tap("PropUI/BasePanel/AdBtn");
        else if (GameState.IsStart)
            Move();
        // Steps even when no move was made; otherwise time could stand still and the patience
        // limit would never be reached.
        game.Step();
    }

    private void Revive()
    {
        // The panel can exist before it accepts taps, so wait until it is interactable.
        game.RunUntil(() => game.Find<ReviveUI>() is { PanelCanvasGroup.Interactable: true });
        var panel = game.Find<ReviveUI>()!;
        // Takes the first running button in this order, and throws if none is running.
        string offer = new[] { "FreeBtn", "UseBtn", "AdBtn" }.First(name => panel.basePanel.Child<Button>(name).IsRunning);
        game.Tap($"ReviveUI/BasePanel/{offer}");
        _revives++;
    }

    private IEnumerator<Wait> WatchBoxes()
    {
        while (!game.Ctrl.isFinishGame)
        {
            // Looks on every frame, so that a box is noted while it is in the packing state.
            _packedBoxes.UnionWith(game.Boxes.Where(box => box.boxSlotState == BoxSlotState.Packing));
            yield return Wait.Frame;
        }
    }

    private string Describe() =>
        $"{game.Ctrl.curObjectCount} of {game.Ctrl.totalObjectCount} counted, state {GameState.CurrentState}, " +
        $"boxes [{string.Join(' ', game.Boxes.Select(box => $"{box.boxType}:{box.getFullSlotCount()}:{box.boxSlotState}"))}], " +
        $"slots [{string.Join(' ', game.Slots.WaitingColors)}], " +
        $"pieces [{string.Join(' ', game.TakeablePieces.Select(piece => $"{piece.Name}:{piece.colorType}"))}]";
}
