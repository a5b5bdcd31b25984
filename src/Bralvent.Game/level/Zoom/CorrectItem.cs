namespace Bralvent.Levels;

/// <summary>Marks a removable piece for the auto-centring.</summary>
public sealed class CorrectItem : Component
{
    public delegate void DelegateRemove(CorrectItem item);

    /// <summary>Raised for every marked piece of the run that is removed.</summary>
    public static ref DelegateRemove? OnRemove => ref Singleton.Of<Listeners>().OnRemove;

    public void CallRemove()
    {
        OnRemove?.Invoke(this);
        Remove();
    }

    private sealed class Listeners
    {
        public DelegateRemove? OnRemove;
    }
}
