namespace Bralvent.Engine;

/// <summary>The colliders and bodies of a run. The simulation is only set up once a body needs it.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private const float Gravity = 9.81f;

    private Jitter2.World? _simulation;

    public List<Collider> Colliders { get; } = [];

    public List<Body> Bodies { get; } = [];

    public Jitter2.World Simulation => _simulation ??= new Jitter2.World { Gravity = new Vector3(0, -Gravity, 0), AllowDeactivation = false };

    public void Step(float seconds)
    {
        if (Bodies.Count == 0)
            return;
        foreach (var body in Bodies)
            body.Push(seconds);
        Simulation.Step(seconds, multiThread: false);
        foreach (var body in Bodies)
            body.Pull();
    }

    public void Dispose() => _simulation?.Dispose();
}
