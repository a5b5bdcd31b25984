namespace Bralvent.Engine;

/// <summary>Plays named states, each a pose as a function of time. Unlike a tween, it is not stopped by
/// <see cref="Tween.KillAll"/>.</summary>
public sealed class Animator : Component
{
    private float _time;

    /// <summary>Poses the animator's object for the seconds since its state began.</summary>
    public delegate void Pose(Transform target, float time);

    public Dictionary<string, Pose> States { get; init; } = [];

    /// <summary>The state that is playing, if any.</summary>
    public string? State { get; set; }

    /// <summary>An animator that plays its one state for as long as the object is active.</summary>
    public static Animator Playing(string state, Pose pose) => new() { States = { [state] = pose }, State = state };

    public void Play(string state)
    {
        State = state;
        _time = 0;
    }

    protected override void OnFrame()
    {
        if (State is null)
            return;
        _time += Time.Delta;
        States[State](Transform, _time);
    }
}
