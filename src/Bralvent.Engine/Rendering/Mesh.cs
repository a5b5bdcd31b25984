namespace Bralvent.Engine;

/// <summary>Triangles whose corners a, b, c have (b - a) × (c - a) pointing outwards, in one part per material.</summary>
public sealed class Mesh
{
    private TriangleIndex? _triangles;

    public Mesh(Vertex[] vertices, int[] indices, params Range[] parts)
    {
        Vertices = vertices;
        Indices = indices;
        Parts = parts.Length > 0 ? parts : [Range.All];
        MarkChanged();
    }

    public string Name { get; set; } = "";

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>The range of <see cref="Indices"/> that each material covers.</summary>
    public IReadOnlyList<Range> Parts { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>The signed distance of a local point from the surface, for meshes that can shade their neighbours.</summary>
    public Func<Vector3, float>? Distance { get; init; }

    /// <summary>Rises with every change of the vertices.</summary>
    public int Version { get; private set; }

    internal TriangleIndex Triangles => _triangles ??= new TriangleIndex(this);

    /// <summary>One mesh with a part for each of the given meshes.</summary>
    public static Mesh Combine(params IEnumerable<Mesh> meshes)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<Range> parts = [];
        foreach (var mesh in meshes)
        {
            parts.Add(indices.Count..(indices.Count + mesh.Indices.Length));
            indices.AddRange(mesh.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(mesh.Vertices);
        }
        return new Mesh([.. vertices], [.. indices], [.. parts]);
    }

    /// <summary>One mesh of a single part.</summary>
    public static Mesh Merge(params IEnumerable<Mesh> meshes)
    {
        var combined = Combine(meshes);
        return new Mesh(combined.Vertices, combined.Indices);
    }

    /// <summary>A copy that is turned by Euler angles and then moved.</summary>
    public Mesh Placed(Vector3 position, Vector3 angles = default)
    {
        var turn = Maths.Euler(angles);
        Vertex Place(Vertex v) => new(
            Vector3.Transform(v.Position, turn) + position, Vector3.Transform(v.Normal, turn), Vector3.Transform(v.Tangent, turn), v.UV);
        return new Mesh([.. Vertices.Select(Place)], Indices, [.. Parts]) { Name = Name };
    }

    /// <summary>A copy reflected in x, for where a negative scale would turn the triangles inside out.</summary>
    public Mesh Mirrored()
    {
        var flip = new Vector3(-1, 1, 1);
        Vertex Reflect(Vertex v) => new(v.Position * flip, v.Normal * flip, -v.Tangent * flip, v.UV with { X = -v.UV.X });
        return new Mesh([.. Vertices.Select(Reflect)], [.. Indices.Chunk(3).SelectMany(corners => corners.Reverse())], [.. Parts])
        {
            Name = Name,
            Distance = Distance is { } distance ? point => distance(point * flip) : null,
        };
    }

    public Mesh Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Call after writing to <see cref="Vertices"/>.</summary>
    public void MarkChanged()
    {
        var bounds = Bounds.Nothing;
        foreach (var vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        _triangles = null;
        Version++;
    }
}
