namespace Bralvent.Tools;

/// <summary>How one play of a level went.</summary>
public sealed class LogEntry
{
    public int level;
    public string levelName = "";

    /// <summary>The level's strands.</summary>
    public int count;

    /// <summary>The progress, in percent, at each revive offer.</summary>
    public List<float> videoTimes = [];

    public void AddVideoTime(float time) => videoTimes.Add(time);

    public void ClearVideoTimes() => videoTimes.Clear();
}
