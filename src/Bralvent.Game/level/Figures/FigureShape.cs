namespace Bralvent.Levels;

/// <summary>The mesh of an entry, swept along its local z, and the turn that puts it the way the entry means it.</summary>
public sealed class FigureShape(Mesh mesh, Matrix4x4 orientation)
{
    public static readonly Matrix4x4 Reflection = Matrix4x4.CreateScale(-1, 1, 1);

    private Mesh? _mirrored;

    public static FigureShape Of(ShapeEntry entry, Side usualSide)
    {
        if (entry.shape == ShapeKind.Bent)
            return Bent(entry.points, entry.radius, entry.endRadius ?? entry.radius);
        if (!Vector3.GreaterThanAll(entry.size, Vector3.Zero))
            throw new ContentException("size: must be above 0.");

        var side = entry.towards ?? (entry.shape == ShapeKind.Slab ? Side.Front : usualSide);
        var turn = Maths.LookAlong(side.Direction(), side is Side.Top or Side.Bottom ? -Vector3.UnitZ : Vector3.UnitY);
        var size = Vector3.Abs(Vector3.Transform(entry.size, Quaternion.Inverse(turn)));
        return new FigureShape(Sweep(entry, size), Matrix4x4.CreateFromQuaternion(turn));
    }

    public static FigureShape Bent(Vector3[] points, float radius, float endRadius)
    {
        if (points.Length < 2 || radius <= 0 || endRadius <= 0 || points.Zip(points.Skip(1), Vector3.Distance).Min() < 1e-3f)
            throw new ContentException("points: a bent tube needs two different points or more, and a radius.");
        var chord = points[^1] - points[0];
        var turn = Matrix4x4.CreateFromQuaternion(Maths.LookAlong(chord.Length() > 0.1f ? chord : Vector3.UnitY, Vector3.UnitZ));
        var local = Array.ConvertAll(points, point => Vector3.Transform(point, Matrix4x4.Transpose(turn)));
        var middle = local.Aggregate(Bounds.Nothing, (all, point) => all.Including(point)).Center;
        return new FigureShape(
            Shapes.Bent(Array.ConvertAll(local, point => point - middle), radius, endRadius), Matrix4x4.CreateTranslation(middle) * turn);
    }

    /// <summary>An object that shows the shape in a frame, which may be a mirror image.</summary>
    public SceneObject Place(string name, Matrix4x4 frame, params Material[] materials)
    {
        var placement = orientation * frame;
        bool reflects = placement.GetDeterminant() < 0;
        var transform = new Transform
        {
            LocalPosition = placement.Translation,
            LocalRotation = Quaternion.CreateFromRotationMatrix(reflects ? Reflection * placement : placement),
        };
        var shown = mesh;
        if (reflects)
        {
            _mirrored ??= mesh.Mirrored();
            shown = _mirrored;
        }
        return new SceneObject(name, transform, new MeshRenderer(shown, materials));
    }

    private static Mesh Sweep(ShapeEntry entry, Vector3 size)
    {
        float thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        float rounding = MathF.Max(entry.rounding ?? thinnest * (entry.shape == ShapeKind.Slab ? 0.5f : 0.25f), 0.01f);
        var outline = OutlineOf(entry, size.XY(), rounding);
        return entry.shape switch
        {
            ShapeKind.Ball when entry is { outline: null, corners: 0 } => Shapes.Ball(size),
            ShapeKind.Ball => Shapes.Swept(outline, Profile.Ball(size.Z, 14)),
            ShapeKind.Ring => Shapes.Swept(outline, Profile.Ring(size.Z, entry.hole)),
            ShapeKind.Turned => Shapes.Swept(outline, Profile.Soft(Pairs(entry.profile, "profile"), size.Z)),
            ShapeKind.Cone => Shapes.Slab(outline, size, entry.rounding ?? thinnest * 0.12f, entry.taper ?? 0.1f),
            _ => Shapes.Slab(outline, size, rounding, entry.taper ?? 1),
        };
    }

    // Outlines are written as seen from the side that the shape is swept towards, from where local x runs leftwards.
    private static Vector2[] OutlineOf(ShapeEntry entry, Vector2 size, float rounding) =>
        entry.outline is not null
            ? Outline.Soft([.. InViewFromTheMiddle(Pairs(entry.outline, "outline")).Select(corner => corner with { X = -corner.X })], size)
        : entry.corners >= 3 ? Outline.Soft(Outline.Regular(entry.corners, entry.innerRadius), size)
        : entry.shape == ShapeKind.Box ? Outline.RoundedRectangle(size, rounding)
        : Outline.Ellipse(size);

    /// <summary>The shape measures how far a point lies outside it from its middle, so an edge that turns its back on the
    /// middle would make part of the shape's own inside count as outside, and a layer there as poking out.</summary>
    /// <exception cref="ContentException">Names the first corner whose edge turns away.</exception>
    private static Vector2[] InViewFromTheMiddle(Vector2[] corners)
    {
        float[] turns = [.. corners.Select((corner, i) => Cross(corner, corners[(i + 1) % corners.Length]))];
        float way = MathF.Sign(turns.Sum());
        int away = Array.FindIndex(turns, turn => MathF.Sign(turn) != way);
        return away < 0 ? corners : throw new ContentException(
            $"outline: the edge from corner {away + 1} to corner {(away + 1) % corners.Length + 1} is not in view from [0, 0]; "
            + "every edge must face it.");

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    private static Vector2[] Pairs(float[][]? pairs, string field) => pairs is { Length: >= 3 } && pairs.All(pair => pair is [_, _])
        ? [.. pairs.Select(pair => new Vector2(pair))]
        : throw new ContentException($"{field}: needs three [x, y] pairs or more.");
}
