namespace Bralvent.Engine;

/// <summary>A resource being loaded off the main thread. It is done on a later step at the earliest, whatever the scene.</summary>
public sealed class LoadRequest
{
    internal LoadRequest(string path)
    {
        var store = Resources.Store;
        var work = Task.Run(() => store.Load(path));
        Runtime.Current.Scheduler.Add(Wait.For(work).AcrossScenes(), () =>
        {
            Asset = work.Result;
            IsDone = true;
            Completed?.Invoke();
        });
    }

    public event Action? Completed;

    public bool IsDone { get; private set; }

    /// <summary>Null until done, and afterwards when nothing was found.</summary>
    public object? Asset { get; private set; }

    public Wait UntilDone => Wait.Until(() => IsDone);
}
