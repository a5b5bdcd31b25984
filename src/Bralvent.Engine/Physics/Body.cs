using Jitter2.Dynamics;

namespace Bralvent.Engine;

/// <summary>Lets the simulation move its object.</summary>
public sealed class Body : Component
{
    private RigidBody? _simulated;

    public float Mass { get; set; } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Moved by its transform alone.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes away from a point that is first lowered by <paramref name="upwards"/>, weaker towards the radius.</summary>
    public void AddExplosionImpulse(float strength, Vector3 center, float radius, float upwards)
    {
        float falloff = 1 - Maths.Clamp01(Vector3.Distance(Transform.Position, center) / radius);
        AddImpulse((Transform.Position - center + Vector3.UnitY * upwards).Normalized() * strength * falloff);
    }

    internal void Push(float seconds)
    {
        var body = _simulated!;
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = UseGravity;
        body.Damping = (Maths.Clamp01(Drag * seconds), Maths.Clamp01(AngularDrag * seconds));
        (body.Position, body.Orientation) = (Transform.Position, Transform.Rotation);
        (body.Velocity, body.AngularVelocity) = (Velocity, AngularVelocity);
    }

    internal void Pull()
    {
        if (IsKinematic)
            return;
        var body = _simulated!;
        (Transform.Position, Transform.Rotation) = (body.Position, body.Orientation);
        (Velocity, AngularVelocity) = (body.Velocity, body.AngularVelocity);
    }

    protected override void OnActivated()
    {
        _simulated = Runtime.Current.Physics.Simulation.CreateRigidBody();
        Runtime.Current.Physics.Bodies.Add(this);
    }

    protected override void OnDeactivated()
    {
        Runtime.Current.Physics.Simulation.Remove(_simulated!);
        Runtime.Current.Physics.Bodies.Remove(this);
    }
}
