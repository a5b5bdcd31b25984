namespace Bralvent.Engine;

/// <summary>Lets the simulation move its object, with the colliders on it and on its children as its shape.</summary>
public sealed class Body : Component
{
    /// <summary>Waits for the next step, which knows the body's inertia.</summary>
    private Vector3 _angularImpulse;

    public float Mass { get; set; } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Moved by its transform alone.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>A local point; the middle of the colliders when null.</summary>
    public Vector3? CenterOfMass { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddAngularImpulse(Vector3 impulse) => _angularImpulse += impulse;

    /// <summary>Pushes for one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FixedStep);

    /// <summary>An impulse along the body's own axes.</summary>
    public void AddRelativeImpulse(Vector3 impulse) => AddImpulse(Transform.ToWorldDirection(impulse));

    /// <summary>An angular impulse about the body's own axes.</summary>
    public void AddRelativeAngularImpulse(Vector3 impulse) => AddAngularImpulse(Transform.ToWorldDirection(impulse));

    /// <summary>Pushes away from a point that is first lowered by <paramref name="upwards"/>, weaker towards the radius.</summary>
    public void AddExplosionImpulse(float strength, Vector3 center, float radius, float upwards)
    {
        float falloff = 1 - Maths.Clamp01(Vector3.Distance(Transform.Position, center) / radius);
        AddImpulse((Transform.Position - center + Vector3.UnitY * upwards).Normalized() * strength * falloff);
    }

    /// <summary>Turns the waiting angular impulse into spin, given the inertia about the body's own axes.</summary>
    internal void SpinUp(Vector3 inertia)
    {
        AngularVelocity += Transform.ToWorldDirection(Transform.ToLocalDirection(_angularImpulse) / inertia);
        _angularImpulse = default;
    }

    /// <summary>One step of a body that can neither touch nor hang from anything.</summary>
    internal void FlyFreely(float seconds)
    {
        SpinUp(new Vector3(Mass));
        Velocity = Velocity * (1 - Maths.Clamp01(Drag * seconds)) + (UseGravity ? Physics.Gravity * seconds : default);
        AngularVelocity *= 1 - Maths.Clamp01(AngularDrag * seconds);
        Transform.Position += Velocity * seconds;
        Transform.Rotation =
            Maths.AngleAxis(float.RadiansToDegrees(AngularVelocity.Length() * seconds), AngularVelocity) * Transform.Rotation;
    }

    protected override void OnActivated() => Runtime.Current.Physics.Bodies.Add(this);

    protected override void OnDeactivated() => Runtime.Current.Physics.Bodies.Remove(this);
}
