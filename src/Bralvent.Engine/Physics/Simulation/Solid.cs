/*
 * Carries the state of one scene component into the simulation before a step and back out after
 * it. The solver fills Colliders, calls Push, steps the world and then calls Pull. Only a
 * non-kinematic body is weighed and read back; for a kinematic body or a lone collider the scene's
 * pose leads and Pull does nothing. The center offset is added to the position on the way in and
 * taken off on the way out.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Bralvent.Engine;

/// <summary>The simulation's counterpart of a body, or of a collider that has none. It sits at the centre of mass.</summary>
internal sealed class Solid(Component source, RigidBody simulated)
{
    /// <summary>A smaller change of pose is rounding. Placing a body anew costs it its contacts.</summary>
    private const float Unmoved = 1e-4f;
    /// <summary>
    /// Without it, a box 2 long with no width or height would have zero inertia about its long
    /// axis.
    /// </summary>
    private const float ThinnestSide = 0.05f;

    private readonly List<ColliderShape> _shapes = [];
    /// <summary>
    /// The inputs of the last weighing; while they match the body, the stored center and inertia
    /// stand.
    /// </summary>
    private (float Mass, Vector3 Scale, Vector3? Center) _weighed;
    /// <summary>
    /// Offset from the source's position along its rotated axes, with scale already worked in.
    /// </summary>
    private Vector3 _center;
    private Vector3 _inertia;

    public RigidBody Simulated => simulated;

    /// <summary>What the solid consists of in the coming step.</summary>
    public List<Collider> Colliders { get; } = [];

    public bool IsNeeded { get; set; }

    private Body? Moving => source is Body { IsKinematic: false } body ? body : null;

    public Collider? ColliderOf(ulong shapeId)
    {
        foreach (var shape in _shapes)
        {
            if (shape.ShapeId == shapeId)
                return shape.Collider;
        }
        return null;
    }

    /// <summary>
    /// With the list emptied too, the next Push sees a mismatch with Colliders and adds fresh
    /// shapes.
    /// </summary>
    public void DropShapes()
    {
        // Preserve keeps the mass and inertia that Weigh set, which come from the box and not from
        // the shapes.
        simulated.ClearShapes(MassInertiaUpdateMode.Preserve);
        _shapes.Clear();
    }

    /// <summary>Hands the scene's state to the simulation.</summary>
    public void Push(float seconds)
    {
        bool reshaped = !HasShapesOfColliders();
        // Weighing comes first because it sets the center that Place needs; Shape comes last
        // because it measures the shapes from the placed pose.
        if (Moving is { } weighed && (reshaped || !IsWeighedAs(weighed)))
            Weigh(weighed);
        Place();
        Shape(reshaped);
        simulated.MotionType = Moving is null ? MotionType.Kinematic : MotionType.Dynamic;
        // Comes before the velocities are copied, so that any change it makes to them counts in
        // this step.
        Moving?.SpinUp(_inertia);
        (simulated.Velocity, simulated.AngularVelocity) = (Moving?.Velocity ?? default, Moving?.AngularVelocity ?? default);
        if (Moving is not { } body)
            return;
        simulated.AffectedByGravity = body.UseGravity;
        // Drag is scaled by the step: 0.5 over 0.02 seconds gives 0.01. The clamp holds large
        // products at 1.
        simulated.Damping = (Maths.Clamp01(body.Drag * seconds), Maths.Clamp01(body.AngularDrag * seconds));
    }

    public void Pull()
    {
        if (Moving is not { } body)
            return;
        // The rotation goes first, since the next line turns the center offset by it.
        body.Transform.Rotation = simulated.Orientation;
        body.Transform.Position = (Vector3)simulated.Position - body.Transform.ToWorldDirection(_center);
        (body.Velocity, body.AngularVelocity) = (simulated.Velocity, simulated.AngularVelocity);
    }

    /// <summary>
    /// World to body without scale, so that shapes keep the scaled size they have in the world.
    /// </summary>
    private static Matrix4x4 Into(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));

    private bool IsWeighedAs(Body body) =>
        (body.Mass, body.CenterOfMass) == (_weighed.Mass, _weighed.Center)
            && Vector3.Distance(body.Transform.WorldScale, _weighed.Scale) < Unmoved;

    private bool HasShapesOfColliders()
    {
        // Order counts as well: the same colliders in another order are shaped and weighed anew.
        bool same = _shapes.Count == Colliders.Count;
        for (int i = 0; same && i < _shapes.Count; i++)
            same = _shapes[i].Collider == Colliders[i];
        return same;
    }

    /// <summary>The mass fills the box around the colliders evenly.</summary>
    private void Weigh(Body body)
    {
        _weighed = (body.Mass, body.Transform.WorldScale, body.CenterOfMass);
        var toBody = Into(body.Transform.Position, body.Transform.Rotation);
        // A body without colliders is weighed as a unit cube round its origin.
        var box = Colliders.Count == 0 ? Bounds.Around(default, Vector3.One) : Bounds.Nothing;
        foreach (var collider in Colliders)
            box = box.Including(collider.LocalBounds.Transformed(collider.Transform.LocalToWorld * toBody));

        var size = Vector3.Max(box.Size, new Vector3(ThinnestSide));
        // The product is null when no center is given, and then the middle of the box serves.
        _center = body.CenterOfMass * _weighed.Scale ?? box.Center;
        // Each axis gets mass / 12 times the squares of the other two sides: sides 1, 2, 3 with
        // mass 12 give 13, 10, 5.
        _inertia = (new Vector3(size.LengthSquared()) - size * size) * body.Mass / 12;
        simulated.SetMassInertia(JSymmetricMatrix.CreateScale(_inertia), body.Mass);
    }

    private void Place()
    {
        var rotation = source.Transform.Rotation;
        var position = source.Transform.Position + Vector3.Transform(_center, rotation);
        Quaternion before = simulated.Orientation;
        // A quaternion and its negative are the same rotation, so the smaller of difference and
        // sum tells how far it turned.
        if (Vector3.Distance(position, simulated.Position) > Unmoved
            || MathF.Min((rotation - before).Length(), (rotation + before).Length()) > Unmoved)
            (simulated.Position, simulated.Orientation) = (position, rotation);
    }

    private void Shape(bool anew)
    {
        if (anew)
        {
            DropShapes();
            foreach (var collider in Colliders)
                _shapes.Add(new ColliderShape(collider));
        }
        // Taken from the simulated pose, which differs slightly from the scene's when Place left a
        // tiny change alone.
        var toBody = Into(simulated.Position, simulated.Orientation);
        foreach (var shape in _shapes)
        {
            // Runs in every step, so a collider that moves or scales relative to its body is
            // followed without a rebuild.
            shape.Follow(toBody);
            if (anew)
                simulated.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        if (Colliders is [var first, ..])
            (simulated.Friction, simulated.Restitution) = (first.Material.Friction, first.Material.Bounciness);
    }
}
