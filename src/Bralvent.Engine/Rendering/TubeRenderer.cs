/*
 * Draw rebuilds one mesh in place on each call: VisibleSpan picks the stretch, Sweep writes its
 * rings of vertices, and MarkChanged follows before the sink gets the mesh. The indices are made
 * only once, as the vertex count depends on neither the points nor the span. The points are
 * already in world space, hence the identity matrix.
 */
namespace Bralvent.Engine;

/// <summary>A round cord along a Catmull-Rom spline through world points.</summary>
public class TubeRenderer : Renderer
{
    private const int Sides = 7;
    private const int Rings = 64;

    /// <summary>
    /// A ring has Sides + 1 = 8 vertices, because the first and last share a place but need u 0 and
    /// u 1.
    /// </summary>
    private readonly Lazy<Mesh> _mesh = new(() => new Mesh(new Vertex[Rings * (Sides + 1)], MeshGrid.Indices(Rings, Sides + 1)));
    private Vector3[] _points = [];

    public float Radius { get; set; } = 0.05f;

    /// <summary>The length of cord that one repeat of the relief tile covers.</summary>
    public float TileLength { get; set; } = 0.5f;

    public ReadOnlySpan<Vector3> Points => _points;

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        if (_points.Length != points.Length)
            _points = new Vector3[points.Length];
        points.CopyTo(_points);
    }

    public override void Draw(IMeshSink sink)
    {
        var (from, to) = VisibleSpan();
        if (_points.Length < 2 || to <= from)
            return;
        // Turns shares of the spline into point positions: with 5 points, 0.5 becomes 2, the
        // middle point.
        Sweep(_mesh.Value.Vertices, from * (_points.Length - 1), to * (_points.Length - 1));
        _mesh.Value.MarkChanged();
        sink.Draw(_mesh.Value, 0, SharedMaterial, Matrix4x4.Identity);
    }

    /// <summary>The stretch of the spline that shows, from 0 to 1.</summary>
    protected virtual (float From, float To) VisibleSpan() => (0, 1);

    private void Sweep(Vertex[] vertices, float from, float to)
    {
        const float Nudge = 0.01f;
        var side = Vector3.UnitZ;
        var previous = Maths.CatmullRom(_points, from);
        float length = 0;
        for (int ring = 0; ring < Rings; ring++)
        {
            float position = float.Lerp(from, to, ring / (Rings - 1f));
            var center = Maths.CatmullRom(_points, position);
            var along = Vector3.Normalize(Maths.CatmullRom(_points, position + Nudge) - Maths.CatmullRom(_points, position - Nudge));
            // Coinciding points give a zero difference, which normalizes to NaN; since side
            // carries over from ring to ring, it would spoil the later ones too.
            if (!float.IsFinite(along.X))
                along = Vector3.UnitY;
            side = MeshGrid.CarryAlong(side, along);
            var up = Vector3.Cross(along, side);
            // Measured from the start of the visible stretch, so v is 0 there; 2 units of cord at
            // a TileLength of 0.5 reach v 4.
            length += Vector3.Distance(previous, center);
            previous = center;

            // The ends close into rounded tips, so no open end shows as a little ring.
            float radius = ring is 0 or Rings - 1 ? 0 : ring is 1 or Rings - 2 ? Radius * 0.6f : Radius;
            for (int i = 0; i <= Sides; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sides);
                var normal = side * cos + up * sin;
                vertices[ring * (Sides + 1) + i] =
                    new Vertex(center + normal * radius, normal, up * cos - side * sin, new Vector2((float)i / Sides, length / TileLength));
            }
        }
    }
}
