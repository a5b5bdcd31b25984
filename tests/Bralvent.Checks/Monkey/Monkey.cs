using System.Text.RegularExpressions;

namespace Bralvent.Checks;

/// <summary>Plays one game at random through the pointer and keys, with resizes, failing ads, day changes and relaunches.</summary>
internal sealed partial class Monkey
{
    /// <summary>A screen that has stayed the same for this long is put to the test: can the player leave it?</summary>
    private const float StaleSeconds = 90;

    private const int MostLeavingTaps = 12;
    private const float LeavingWaitSeconds = 1.5f;

    /// <summary>Long enough for the controls that act when held, such as the knit button.</summary>
    private const float LeavingHoldSeconds = 3;

    /// <summary>How often a move on an open board, with nothing over it, is a tap on a piece.</summary>
    private const float PlayingChance = 0.6f;

    private const int PiecesLookedAt = 6;

    /// <summary>How often a press, a hold or a drag starts or ends on a control rather than anywhere.</summary>
    private const float ControlChance = 0.7f;

    private const float LongHoldChance = 0.05f;

    /// <summary>Long enough to open the hidden developer entry of the settings.</summary>
    private const float LongHoldSeconds = 10.5f;

    /// <summary>The last level that a returning player may have come to, past the first.</summary>
    private const int LastLevel = 35;

    private const int MostCoins = 400;
    private const int MostBoosters = 4;

    private static readonly (float Width, float Height)[] WindowSizes =
        [(540, 960), (1080, 1920), (720, 1600), (270, 480), (1280, 720), (600, 800)];
    private static readonly AdError?[] LoadFaults = [null, null, AdError.NoFill, AdError.NoNetwork];
    private static readonly AdError?[] DisplayFaults = [null, null, AdError.CannotDraw, AdError.AlreadyShowing, AdError.NotLoaded];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly int _seed;
    private readonly long _lastFrame;
    private readonly Random _random;
    private readonly List<Finding> _findings = [];
    private readonly HashSet<string> _screens = [];
    private readonly (int Weight, Action Act)[] _moves;
    private GameHarness _game = null!;
    private long _frames;
    private int _level;
    private (float Width, float Height) _window = WindowSizes[0];
    private AdError? _loadFault;
    private AdError? _displayFault;
    private string _look = "";
    private long _lookSince;

    public Monkey(int seed, double minutes)
    {
        _seed = seed;
        _random = new Random(seed);
        _lastFrame = (long)(minutes * 60 / Runtime.StepSeconds);
        _moves =
        [
            (380, TapControl),
            (180, TapPiece),
            (60, () => _game.Tap(AnyPoint())),
            (50, () => DoubleClick(SomePoint())),
            (80, () => _game.Drag(SomePoint(), SomePoint(), frames: _random.Next(2, 30))),
            (40, () => _game.Hold(SomePoint(), _random.NextSingle() < LongHoldChance ? LongHoldSeconds : 0.2f + 2 * _random.NextSingle())),
            (50, PressKeys),
            (100, () => _game.Run(0.2f + 3 * _random.NextSingle())),
            (20, Resize),
            (20, FailAds),
            (12, NextDay),
            (5, Relaunch),
        ];
    }

    /// <summary>Plays for the game time given, as a new player with an even seed and a returning one with an odd; relaunches after
    /// each fault, and stops early when even a relaunch fails.</summary>
    public MonkeyGame Play()
    {
        try
        {
            _game = _seed % 2 == 0
                ? GameHarness.Launch(seed: _seed, prepare: Prepare)
                : GameHarness.Launch(level: 2 + _random.Next(LastLevel), _seed, Returning, Prepare);
        }
        catch (HarnessException fault)
        {
            Note(FindingKind.Error, fault.Message);
            return new MonkeyGame(_frames, _findings, _screens, _level);
        }

        using (_game)
        {
            _frames = Time.Frame;
            _game.Stepped += () => _frames++;
            while (_frames < _lastFrame)
            {
                try
                {
                    Move();
                }
                catch (HarnessException fault)
                {
                    Note(FindingKind.Error, fault.Message);
                    if (!TryRelaunch())
                        break;
                }
            }
            _level = _game.PlayerData.Level;
        }
        return new MonkeyGame(_frames, _findings, _screens, _level);
    }

    private double Minute => _frames * Runtime.StepSeconds / 60;

    private void Move()
    {
        if (Screen.Now().IsBoardOpen && _random.NextSingle() < PlayingChance)
            TapPiece();
        else
        {
            // Each move has a share of the roll as large as its weight.
            int roll = _random.Next(_moves.Sum(move => move.Weight));
            foreach (var move in _moves)
            {
                roll -= move.Weight;
                if (roll < 0)
                {
                    move.Act();
                    break;
                }
            }
        }
        _game.Run(0.05f + 0.4f * _random.NextSingle());
        // A lost level writes an error line too, though losing is the player's doing and no fault.
        foreach (string error in _game.Errors.Where(error => !error.StartsWith(GameCtrl.LossNote, StringComparison.Ordinal)))
            Note(FindingKind.Error, error);
        _game.ForgetLog();
        WatchScreen();
    }

    /// <summary>A player who has been here before, with some coins and boosters to spend.</summary>
    private void Returning(PlayerData player)
    {
        player.CoinNum = _random.Next(MostCoins);
        int boosters = _random.Next(MostBoosters);
        player.PropNumCleanAll = boosters;
        player.PropNumAddGrid = boosters;
        player.PropNumAddBox = boosters;
    }

    /// <summary>Runs before every launch: the window's size and the ad service's faults carry over into the new run.</summary>
    private void Prepare(Runtime runtime)
    {
        runtime.Stage.FitTo(_window.Width, _window.Height);
        var ads = (HouseAds)OutsideServices.Current.Ads;
        ads.LoadFault = _ => _loadFault;
        ads.DisplayFault = _ => _displayFault;
    }

    private void TapControl()
    {
        if (Screen.Now().Controls is { Count: > 0 } controls)
            _game.Tap(Harness.ScreenPointOf(controls[_random.Next(controls.Count)]));
    }

    /// <summary>Taps a piece in view, most often one that a box wants, and otherwise turns the figure.</summary>
    private void TapPiece()
    {
        if (World.Find<GameCtrl>() is not { currentLevelItem: { } level } || !level.IsAlive() || !GameState.IsStart)
            return;
        List<BaseKnitBoll> pieces =
            [.. level.Owner.GetAllInChildren<BaseKnitBoll>().Where(piece => piece.IsTakeable).OrderBy(_ => _random.Next())];
        if (_random.Next(3) > 0)
            pieces = [.. pieces.OrderByDescending(piece => _game.HasOpenBox(piece.colorType))];
        var hand = new Hand(_game);
        if (hand.TakeInView([.. pieces.Take(PiecesLookedAt)]) is null)
            hand.Turn(_random.Next(3));
    }

    private void DoubleClick(Vector2 point)
    {
        _game.Tap(point);
        _game.Step(_random.Next(1, 15));
        _game.Tap(point);
    }

    private void PressKeys()
    {
        if (_random.Next(10) == 0)
            _game.Type(_random.Next(10) == 0 ? "你好 ✓" : _random.Next(100_000).ToString(System.Globalization.CultureInfo.InvariantCulture));
        else
            _game.Press(_random.Next(3) == 0 ? Key.Escape : Keys[_random.Next(Keys.Length)]);
    }

    private void Resize()
    {
        _window = WindowSizes[_random.Next(WindowSizes.Length)];
        _game.Runtime.Stage.FitTo(_window.Width, _window.Height);
    }

    private void FailAds()
    {
        _loadFault = LoadFaults[_random.Next(LoadFaults.Length)];
        _displayFault = DisplayFaults[_random.Next(DisplayFaults.Length)];
    }

    /// <summary>Moves the device's clock on by most of a day to two days, as a player who comes back tomorrow.</summary>
    private void NextDay() => _game.Clock.Advance(TimeSpan.FromHours(_random.Next(12, 49)));

    private void Relaunch()
    {
        _game.Relaunch();
        _look = "";
    }

    private bool TryRelaunch()
    {
        try
        {
            Relaunch();
            return true;
        }
        catch (HarnessException fault)
        {
            Note(FindingKind.Error, fault.Message);
            return false;
        }
    }

    /// <summary>A point on one of the controls most often, or anywhere.</summary>
    private Vector2 SomePoint() =>
        _random.NextSingle() < ControlChance && Screen.Now().Controls is { Count: > 0 } controls
            ? Harness.ScreenPointOf(controls[_random.Next(controls.Count)])
            : AnyPoint();

    private Vector2 AnyPoint() => new(_random.NextSingle() * Stage.Width, _random.NextSingle() * Stage.Height);

    /// <summary>Tries to leave a screen that has not changed for a long while, and reports a dead end when nothing leads away.</summary>
    private void WatchScreen()
    {
        var screen = Screen.Now();
        _screens.Add(screen.Name);
        if (screen.Look != _look)
        {
            _look = screen.Look;
            _lookSince = _frames;
        }
        else if ((_frames - _lookSince) * Runtime.StepSeconds > StaleSeconds)
        {
            if (!TryToLeave(screen))
            {
                Note(FindingKind.DeadEnd, screen.Look, screen.Name);
                Relaunch();
            }
            _lookSince = _frames;
        }
    }

    private bool TryToLeave(Screen screen)
    {
        _game.Press(Key.Escape);
        _game.Run(LeavingWaitSeconds);
        foreach (var control in screen.Controls.Take(MostLeavingTaps))
        {
            if (Screen.Now().Look != screen.Look)
                return true;
            if (!control.ActiveInHierarchy)
                continue;
            _game.Tap(Harness.ScreenPointOf(control));
            _game.Run(LeavingWaitSeconds);
            if (Screen.Now().Look == screen.Look && control.ActiveInHierarchy)
                _game.Hold(Harness.ScreenPointOf(control), LeavingHoldSeconds);
            _game.Run(LeavingWaitSeconds);
        }
        return Screen.Now().Look != screen.Look;
    }

    /// <summary>Keeps a finding, told apart from others by its first line and its innermost frame, numbers aside.</summary>
    private void Note(FindingKind kind, string detail, string? key = null)
    {
        var lines = detail.Split('\n', StringSplitOptions.TrimEntries);
        key ??= Numbers().Replace(
            string.Join(" ", lines.Take(1).Concat(lines.Where(line => line.StartsWith("at ", StringComparison.Ordinal)).Take(1))), "#");
        _findings.Add(new Finding(kind, key, detail, _seed, Minute));
    }

    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex Numbers();
}
