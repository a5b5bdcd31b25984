namespace Bralvent.Engine;

/// <summary>Turns rings of points into a surface whose UVs count tiles of an even size.</summary>
internal static class MeshGrid
{
    /// <summary>Where a ring has shrunk to this share of its tiles' width, a band with fewer columns begins.</summary>
    private const float ColumnStep = 0.7f;
    private const int FewestColumns = 4;

    /// <param name="rings">Closed loops of equally many, evenly spaced points, each counter-clockwise about the way onward.</param>
    /// <param name="tile">The width and height of a tile.</param>
    public static Mesh Build(Vector3[][] rings, Vector2 tile, Func<Vector3, float>? distance)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        int count = rings[0].Length;
        float[] along = RunningLengths(rings);

        foreach (var (first, last, columns) in Bands(rings, along, tile))
        {
            indices.AddRange(Indices(last - first + 1, count + 1).Select(index => index + vertices.Count));
            float length = along[last] - along[first];
            float rows = MathF.Max(1, MathF.Round(length / tile.Y));
            for (int ring = first; ring <= last; ring++)
            {
                float v = (along[ring] - along[first]) / length * rows;
                for (int i = 0; i <= count; i++)
                    vertices.Add(VertexAt(rings, ring, i % count, new Vector2((float)i / count * columns, v)));
            }
        }
        return new Mesh([.. vertices], [.. indices]) { Distance = distance };
    }

    public static int[] Indices(int rings, int pointsPerRing)
    {
        List<int> indices = [];
        for (int ring = 0; ring + 1 < rings; ring++)
        {
            for (int i = 0; i + 1 < pointsPerRing; i++)
            {
                int a = ring * pointsPerRing + i, b = a + pointsPerRing;
                indices.AddRange([a, a + 1, b + 1, a, b + 1, b]);
            }
        }
        return [.. indices];
    }

    /// <summary>Keeps a sideways direction square to a bending path without letting it twist.</summary>
    public static Vector3 CarryAlong(Vector3 side, Vector3 along)
    {
        var carried = (side - along * Vector3.Dot(side, along)).Normalized();
        return carried != Vector3.Zero ? carried : Vector3.Cross(along, new Vector3(0.3f, 0.9f, 0.1f)).Normalized();
    }

    private static float[] RunningLengths(Vector3[][] rings)
    {
        float[] along = new float[rings.Length];
        for (int ring = 1; ring < rings.Length; ring++)
            along[ring] = along[ring - 1] + rings[ring].Zip(rings[ring - 1], Vector3.Distance).Average();
        return along;
    }

    /// <summary>Splits the rings where the column count changes, as a knitter decreases towards a crown.</summary>
    private static IEnumerable<(int First, int Last, int Columns)> Bands(Vector3[][] rings, float[] along, Vector2 tile)
    {
        float[] girths = [.. rings.Select(ring => ring.Select((point, i) => Vector3.Distance(point, ring[(i + 1) % ring.Length])).Sum())];
        float widest = girths.Max();
        int Level(int ring) => (int)(MathF.Log(MathF.Max(girths[ring] + girths[ring + 1], 1e-3f) / 2 / widest) / MathF.Log(ColumnStep));

        int first = 0;
        for (int ring = 1; ring < rings.Length; ring++)
        {
            bool ends = ring == rings.Length - 1 || (Level(ring) != Level(ring - 1)
                && along[ring] - along[first] >= 1.5f * tile.Y && along[^1] - along[ring] >= 1.5f * tile.Y);
            if (!ends)
                continue;
            float girth = (girths[first..(ring + 1)].Average() + girths[first..(ring + 1)].Max()) / 2;
            yield return (first, ring, Math.Max(FewestColumns, (int)MathF.Round(girth / tile.X)));
            first = ring;
        }
    }

    private static Vertex VertexAt(Vector3[][] rings, int ring, int i, Vector2 uv)
    {
        int count = rings[0].Length, last = rings.Length - 1;
        Vector3 Round(int at) => rings[at][(i + 1) % count] - rings[at][(i + count - 1) % count];

        bool closed = Vector3.DistanceSquared(rings[0][i], rings[last][i]) < 1e-8f;
        var before = rings[ring > 0 ? ring - 1 : closed ? last - 1 : 0][i];
        var after = rings[ring < last ? ring + 1 : closed ? 1 : last][i];
        var here = rings[ring][i];
        var onward = (after - here).Normalized() + (here - before).Normalized();

        // A ring shrunk to a point has no direction of its own, so it borrows its neighbour's.
        var tangent = Round(ring).Normalized();
        if (tangent == Vector3.Zero)
            tangent = Round(ring == 0 ? 1 : ring - 1).Normalized();
        return new Vertex(here, Vector3.Cross(tangent, onward).Normalized(), tangent, uv);
    }
}
