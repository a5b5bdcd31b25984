using System.CommandLine;
using System.Diagnostics;

namespace Bralvent.Checks;

/// <summary>Measures the game on its largest level with the real renderer. The figures depend on the machine; nothing fails on
/// them.</summary>
internal sealed class Bench : IDisposable
{
    private const int MeasuredFrames = 240;
    private const int LevelsInARow = 100;
    private const double Megabyte = 1024 * 1024;

    /// <summary>Taps on the middle of the figure in the real game, after which it has been played for a while.</summary>
    private const int PeakTaps = 8;

    private static readonly PixelSize Size = new(540, 960);
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan TimeBetweenTaps = TimeSpan.FromSeconds(0.75);

    private readonly Window _window = new(Size, hidden: true);
    private readonly FrameRenderer _renderer = new();

    /// <summary>Prepares what the game prepares while its loading screen shows.</summary>
    private Bench()
    {
        CodeWarmer.CompileGame();
        _renderer.WarmUp(Size);
        _renderer.RastersInBackground = true;
    }

    public static Command Command()
    {
        var command = new Command("bench", "Measures frame time, start-up time and memory.");
        command.SetAction(_ =>
        {
            using (var fresh = new GameProcess())
                Print("first_frame_ms", fresh.WaitForFirstFrame());
            var bySize = ShippedLevel.All().OrderByDescending(level => level.CountPieces()).ToList();
            var largest = bySize[0];
            Console.WriteLine($"level: {largest}");
            using var bench = new Bench();
            bench.MeasureWholeLevel(largest);
            bench.MeasureMidPlay(largest);
            MeasureGrowth();
            var largestNormal = bySize.First(level => !level.IsChallenge);
            Console.WriteLine($"peak_level: {largestNormal}");
            Print("peak_mb", PeakMegabytes(largestNormal));
        });
        return command;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    private static double Median(IEnumerable<double> values) => values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    private double Draw() => Draw(_renderer);

    private static double Draw(FrameRenderer renderer)
    {
        long start = Stopwatch.GetTimestamp();
        renderer.Draw(Runtime.Current.World, Size);
        renderer.Present();
        renderer.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>First, while nothing has been used yet, so that any hitch at a first use shows.</summary>
    private void MeasureWholeLevel(ShippedLevel level)
    {
        using var game = level.Launch(seed: 1);
        for (int frame = 0; frame < 30; frame++)
            Draw();

        List<double> frames = [], steps = [];
        game.Stepped += () =>
        {
            steps.Add(game.StepTime.TotalMilliseconds);
            frames.Add(steps[^1] + Draw());
        };
        game.Win();
        game.Run(3);
        if (game.Find("CollectDisplayUIPanel/CloseBtn") is not null)
            game.Tap("CollectDisplayUIPanel/CloseBtn");
        game.Run(3);

        Print("step_ms", steps.Average());
        Print("median_frame_ms", Median(frames));
        Print("worst_frame_ms", frames.Max());
    }

    private void MeasureMidPlay(ShippedLevel level)
    {
        using var game = level.Launch(seed: 1);
        List<double> taps = [];
        while (taps.Count < 12 && game.Slots.getEmptyPosCount() > 1)
        {
            bool anyWanted = game.TakeablePieces.Any(piece => game.HasOpenBox(piece.colorType));
            game.Take(piece => !anyWanted || game.HasOpenBox(piece.colorType));
            taps.Add(game.StepTime.TotalMilliseconds);
            game.Run(2);
        }
        Print("tap_ms", Median(taps));
        game.Run(8);

        // In turns, so that whatever else the machine is doing weighs on both alike.
        List<double> whole = [], bare = [];
        var canvases = game.Runtime.World.Views.OfType<Canvas>().ToList();
        var backdrop = Camera.Main.Backdrop;
        for (int frame = 0; frame < MeasuredFrames; frame++)
        {
            game.Step();
            whole.Add(game.StepTime.TotalMilliseconds + Draw());
            ShowAroundMeshes(false);
            bare.Add(Draw());
            ShowAroundMeshes(true);
        }
        Print("frame_ms", Median(whole));
        Print("frame_ratio", Median(whole) / Median(bare));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < MeasuredFrames; frame++)
        {
            game.Step();
            Draw();
        }
        Print("idle_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames);

        void ShowAroundMeshes(bool shown)
        {
            canvases.ForEach(canvas => canvas.Enabled = shown);
            Camera.Main.Backdrop = shown ? backdrop : null;
        }
    }

    /// <summary>Plays the normal sequence round after round, noting what is held after each round.</summary>
    /// <remarks>
    /// Each level is left as after a win. The first round loads every level's template, which stays for the process,
    /// and the models behind the icons, of which the latest few stay (first_round_mb); the rounds after it must not
    /// grow. The graphics objects are what the renderer keeps of its latest frames (meshes and their shading for five
    /// seconds, text pictures for two), so their count follows what the last levels happened to show and moves by a few
    /// from round to round with no trend. On a renderer of its own: the first one still keeps what the other measures
    /// drew for a while, and would show that going as a shrinking that hides a growth.
    /// </remarks>
    private static void MeasureGrowth()
    {
        using var renderer = new FrameRenderer();
        using var game = GameHarness.Launch(level: 2);
        int round = LevelManager.NormalLevelCount - 1;
        Held Play(int levels)
        {
            for (int i = 0; i < levels; i++)
            {
                game.Ctrl.PassLevel();
                game.Ctrl.StartNewGame();
                game.RunUntilBoardOpens();
                game.Take(_ => true);
                for (int frame = 0; frame < 12; frame++)
                {
                    game.Step(10);
                    Draw(renderer);
                }
                game.ForgetLog();
            }
            return new Held(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, ResidentMegabytes(), renderer.GraphicsObjects,
                game.Runtime.World.Roots.Sum(root => root.SelfAndDescendants().Count));
        }

        var first = Play(1);
        var loaded = Play(round - 1);
        List<Held> rounds = [.. Enumerable.Range(0, 1 + (LevelsInARow + round - 1) / round).Select(_ => Play(round))];
        var (before, after) = (rounds[0], rounds[^1]);
        Print("first_round_mb", loaded.Megabytes - first.Megabytes);
        Console.WriteLine($"levels_measured: {(rounds.Count - 1) * round}");
        Print("growth_mb", after.Megabytes - before.Megabytes);
        Print("growth_resident_mb", after.ResidentMegabytes - before.ResidentMegabytes);
        Print("growth_graphics_objects", after.Graphics - before.Graphics);
        Console.WriteLine($"graphics_objects_by_round: {string.Join(' ', rounds.Select(held => held.Graphics))}");
        Print("growth_scene_objects", after.Objects - before.Objects);
    }

    private static double ResidentMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / Megabyte;
    }

    /// <summary>The real game's peak while it plays a level, in a process of its own.</summary>
    /// <remarks>
    /// Not this process's: its hidden window and renderers alone hold some 200 MB before any game, and the many short runs
    /// above count too. The game opens on the player's level, so the largest level of the normal sequence stands in for the
    /// largest of all.
    /// </remarks>
    private static double PeakMegabytes(ShippedLevel level)
    {
        using var game = new GameProcess(level.Number);
        game.WaitForFirstFrame();
        Thread.Sleep(SettlingTime);
        for (int tap = 0; tap < PeakTaps; tap++)
        {
            game.Click(Size.Width / 2, Size.Height / 2);
            Thread.Sleep(TimeBetweenTaps);
        }
        return game.PeakMegabytes;
    }

    /// <summary>What a run holds: managed memory after a full collection, the process's resident memory, the renderer's kept
    /// objects, and the scene objects.</summary>
    private readonly record struct Held(double Megabytes, double ResidentMegabytes, int Graphics, int Objects);
}
