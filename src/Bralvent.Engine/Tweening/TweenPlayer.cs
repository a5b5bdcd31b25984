namespace Bralvent.Engine;

/// <summary>Advances every running tween once per step.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(Predicate<Tween> match)
    {
        foreach (var tween in _tweens)
        {
            if (!tween.IsInSequence && match(tween))
                tween.Kill();
        }
    }

    public void Advance(float seconds)
    {
        // A tween made by a callback of this round starts with the next one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsInSequence && !Log.Guard((tween, seconds), static call => call.tween.Advance(call.seconds)))
                tween.Kill();
        }
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }
}
