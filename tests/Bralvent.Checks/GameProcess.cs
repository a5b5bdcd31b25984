using System.Diagnostics;

namespace Bralvent.Checks;

/// <summary>The real game in a process of its own, on a temporary folder.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string _folder = Directory.CreateTempSubdirectory("bralvent-").FullName;
    private readonly Process _process;

    private GameProcess() => _process = Process.Start("dotnet", [typeof(Host).Assembly.Location, "--data-dir", _folder, "--size", "540x960"]);

    public static double FirstFrameMilliseconds()
    {
        using var game = new GameProcess();
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(100))
        {
            string log = Path.Combine(game._folder, "game.log");
            if (File.Exists(log) && File.ReadLines(log).FirstOrDefault(line => line.Contains(Host.FirstFrameNote)) is { } note)
                return double.Parse(note.Split(Host.FirstFrameNote)[1]);
        }
        throw new HarnessException("The game drew no frame.");
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
