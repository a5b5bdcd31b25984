namespace Bralvent.Engine;

/// <summary>Remembers which colliders touch, and tells the handlers on both sides when that begins and ends.</summary>
internal sealed class Touches<THandler>(Action<THandler, Collider> enter, Action<THandler, Collider> exit) where THandler : class
{
    private List<(Collider A, Collider B)> _before = [];
    private List<(Collider A, Collider B)> _now = [];

    public static bool IsHeard(Collider collider) => (collider.Owner.Get<THandler>() ?? collider.Body?.Owner.Get<THandler>()) is not null;

    public void Note(Collider a, Collider b)
    {
        if (!Holds(_now, a, b))
            _now.Add((a, b));
    }

    /// <summary>Compares the pairs noted in this step with those of the last.</summary>
    public void Report()
    {
        foreach (var (a, b) in _before)
        {
            if (!Holds(_now, a, b))
                TellBoth(a, b, exit);
        }
        foreach (var (a, b) in _now)
        {
            // An earlier handler may have switched one of them off.
            if (a.IsRunning && b.IsRunning && !Holds(_before, a, b))
                TellBoth(a, b, enter);
        }
        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    private static bool Holds(List<(Collider, Collider)> pairs, Collider a, Collider b) => pairs.Contains((a, b)) || pairs.Contains((b, a));

    private static void TellBoth(Collider a, Collider b, Action<THandler, Collider> tell)
    {
        Tell(a, b, tell);
        Tell(b, a, tell);
    }

    private static void Tell(Collider own, Collider other, Action<THandler, Collider> tell)
    {
        foreach (var component in own.Owner.Components.Union(own.Body?.Owner.Components ?? []).ToList())
        {
            if (component is THandler handler && component.IsRunning)
                Log.Guard(() => tell(handler, other));
        }
    }
}
