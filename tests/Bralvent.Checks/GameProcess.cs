using System.Diagnostics;

namespace Bralvent.Checks;

/// <summary>The real game in a process of its own, on a temporary folder.</summary>
internal sealed class GameProcess : IDisposable
{
    private const double KilobytesPerMegabyte = 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string _folder = Directory.CreateTempSubdirectory("bralvent-").FullName;
    private readonly Process _process;

    /// <param name="level">The level the player has reached, whose board the game opens; a new player's game without it.</param>
    public GameProcess(int? level = null)
    {
        if (level is { } reached)
        {
            var player = Json.Write(new PlayerData { Level = reached });
            File.WriteAllText(Path.Combine(_folder, Preferences.FileName),
                Json.Write(new Dictionary<string, string> { [GlobalData.PlayerDataKey] = player }));
        }
        _process = Process.Start("dotnet", [typeof(Host).Assembly.Location, "--data-dir", _folder, "--size", "540x960"]);
    }

    /// <summary>The most memory the process has held in its lifetime, as the system counts it: every page it has touched, native
    /// ones too.</summary>
    public double PeakMegabytes
    {
        get
        {
            string line = File.ReadLines($"/proc/{_process.Id}/status").First(line => line.StartsWith("VmHWM:"));
            return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / KilobytesPerMegabyte;
        }
    }

    /// <summary>Waits for the game's first picture, and returns the milliseconds from the start of the process to it.</summary>
    public double WaitForFirstFrame()
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(100))
        {
            string log = Path.Combine(_folder, "game.log");
            if (File.Exists(log) && File.ReadLines(log).FirstOrDefault(line => line.Contains(Host.FirstFrameNote)) is { } note)
                return double.Parse(note.Split(Host.FirstFrameNote)[1]);
        }
        throw new HarnessException("The game drew no frame.");
    }

    /// <summary>Clicks the game's window at a point of it, in pixels from its top left, as a player would.</summary>
    public void Click(int x, int y)
    {
        using var search = Process.Start(
            new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--pid", $"{_process.Id}"]) { RedirectStandardOutput = true })!;
        string window = search.StandardOutput.ReadLine() ?? throw new HarnessException("The game shows no window.");
        search.WaitForExit();
        using var click = Process.Start("xdotool", ["mousemove", "--window", window, $"{x}", $"{y}", "click", "1"]);
        click.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
