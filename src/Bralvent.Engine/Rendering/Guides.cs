/*
 * Draws rods, balls and swollen copies of meshes as marks for developers. Draw stores the sink it
 * is given and then calls each guide source, which calls back into Line, Sphere, Coat and the
 * other shape methods, so these need that sink to be set first. The shapes all reach the sink as
 * meshes with a fully glowing material, kept and reused per colour.
 */
namespace Bralvent.Engine;

/// <summary>Lines and markers for developers, in world space, gathered from every running <see cref="IDrawsGuides"/>.</summary>
public sealed class Guides : Renderer
{
    public static readonly Color Red = Color.Hex(0xE8202A);
    public static readonly Color Green = Color.Hex(0x12B33A);
    public static readonly Color Blue = Color.Hex(0x1F5BFF);

    private const float LineWidth = 0.025f;
    private const int CircleSteps = 24;

    /// <summary>Lifts a guide off the mesh that it marks.</summary>
    private static readonly Matrix4x4 Swell = Matrix4x4.CreateScale(1.03f);
    /// <summary>
    /// The ellipse has a diameter of 1, so scaling x and y by LineWidth makes that the line's
    /// thickness in world units.
    /// </summary>
    private static readonly Mesh Rod = Shapes.Swept(Outline.Ellipse(Vector2.One), [new(0, 0), new(1, 0), new(1, 1), new(0, 1)], 4);
    private static readonly Mesh UnitBall = Shapes.Ball(new Vector3(2));

    private readonly Dictionary<Color, Material> _inks = [];
    private IMeshSink _sink = null!;

    /// <summary>Holds across scenes.</summary>
    public static bool AreShown
    {
        get => Singleton.Current<Guides>() is { Enabled: true };
        // Turning guides off touches only an existing instance, so none is created just to be
        // disabled.
        set => (value ? Singleton.FindOrCreate<Guides>(nameof(Guides)) : Singleton.Current<Guides>())?.Enabled = value;
    }

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        if ((to - from).Normalized() == Vector3.Zero)
            return;
        // The factors apply left to right: the rod is stretched along z to the line's length
        // before it is turned, and its start point is set last.
        var placement = Matrix4x4.CreateScale(LineWidth, LineWidth, Vector3.Distance(from, to))
            * Matrix4x4.CreateFromQuaternion(Maths.LookAlong(to - from, Vector3.UnitY));
        _sink.Draw(Rod, 0, InkOf(color), placement with { Translation = from });
    }

    /// <summary>Joins consecutive points.</summary>
    public void Path(IEnumerable<Vector3> points, Color color)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            Line(from, to, color);
    }

    public void Sphere(Vector3 center, float radius, Color color) =>
        _sink.Draw(UnitBall, 0, InkOf(color), Matrix4x4.CreateScale(radius) with { Translation = center });

    public void WireSphere(Vector3 center, float radius, Color color)
    {
        // The extra point closes the circle: 25 points, 15 degrees apart, give 24 lines.
        var circle = Enumerable.Range(0, CircleSteps + 1).Select(i => Outline.Direction(i * MathF.Tau / CircleSteps) * radius);
        Path(circle.Select(point => center + new Vector3(point.X, point.Y, 0)), color);
        Path(circle.Select(point => center + new Vector3(point.X, 0, point.Y)), color);
        Path(circle.Select(point => center + new Vector3(0, point.X, point.Y)), color);
    }

    /// <summary>Coats an object's mesh in one colour.</summary>
    public void Coat(MeshRenderer renderer, Color color)
    {
        // Without a mesh the count is null, so the comparison is false and nothing is drawn.
        for (int part = 0; part < renderer.Mesh?.Parts.Count; part++)
            _sink.Draw(renderer.Mesh, part, InkOf(color), Swell * renderer.Transform.LocalToWorld);
    }

    public void WireMesh(MeshRenderer renderer, Color color)
    {
        if (renderer.Mesh is not { } mesh)
            return;
        // Corners are taken to world space before Line gets them, so the rods keep their width at
        // any object scale.
        var toWorld = Swell * renderer.Transform.LocalToWorld;
        Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, toWorld);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Line(Corner(i), Corner(i + 1), color);
    }

    public override void Draw(IMeshSink sink)
    {
        _sink = sink;
        foreach (var source in Runtime.Current.World.GuideSources)
            source.DrawGuides(this);
    }

    private Material InkOf(Color color)
    {
        if (!_inks.TryGetValue(color, out var ink))
        {
            ink = new Material("guide", color) { Glow = 1 };
            _inks[color] = ink;
        }
        return ink;
    }
}
