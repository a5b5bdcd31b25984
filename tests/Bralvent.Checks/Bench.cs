using System.CommandLine;
using System.Diagnostics;

namespace Bralvent.Checks;

/// <summary>Measures the game on its largest level with the real renderer. The figures depend on the machine; nothing fails on them.</summary>
internal sealed class Bench : IDisposable
{
    private const int MeasuredFrames = 240;
    private const int LevelsInARow = 100;
    private const double Megabyte = 1024 * 1024;

    private static readonly PixelSize Size = new(540, 960);

    private readonly Window _window = new(Size, hidden: true);
    private readonly FrameRenderer _renderer = new();

    /// <summary>Prepares what the game prepares while its loading screen shows.</summary>
    private Bench()
    {
        CodeWarmer.CompileGame();
        _renderer.WarmUp(Size);
    }

    public static Command Command()
    {
        var command = new Command("bench", "Measures frame time, start-up time and memory.");
        command.SetAction(_ =>
        {
            Print("first_frame_ms", GameProcess.FirstFrameMilliseconds());
            var largest = ShippedLevel.All().MaxBy(level => level.CountPieces())!;
            Console.WriteLine($"level: {largest}");
            using var bench = new Bench();
            bench.MeasureWholeLevel(largest);
            bench.MeasureMidPlay(largest);
            MeasureGrowth();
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

    /// <summary>Plays every level once before measuring, since a level's template is kept once it is loaded.</summary>
    /// <remarks>
    /// On a renderer of its own: the first one still keeps what the other measures drew for a while, and would show
    /// that going as a shrinking that hides a growth.
    /// </remarks>
    private static void MeasureGrowth()
    {
        using var renderer = new FrameRenderer();
        using var game = GameHarness.Launch(level: 2);
        int round = LevelManager.NormalLevelCount - 1;
        (double Megabytes, int Graphics, int Objects) Play(int levels)
        {
            for (int i = 0; i < levels; i++)
            {
                game.Ctrl.SetLevel(game.PlayerData.Level + 1);
                game.RunUntilBoardOpens();
                game.Take(_ => true);
                for (int frame = 0; frame < 12; frame++)
                {
                    game.Step(10);
                    Draw(renderer);
                }
                game.ForgetLog();
            }
            return (GC.GetTotalMemory(forceFullCollection: true) / Megabyte, renderer.GraphicsObjects, game.Runtime.World.Roots.Sum(root => root.SelfAndDescendants().Count));
        }

        var before = Play(2 * round);
        var after = Play((LevelsInARow + round - 1) / round * round);
        Print("growth_mb", after.Megabytes - before.Megabytes);
        Print("growth_graphics_objects", after.Graphics - before.Graphics);
        Print("growth_scene_objects", after.Objects - before.Objects);
        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }
}
