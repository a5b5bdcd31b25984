namespace Bralvent.Levels;

/// <summary>One piece of a figure with its shorthands spelled out.</summary>
/// <param name="Body">An inert object in the figure's space, with the decorations as its children.</param>
/// <param name="HasColor">False for a covered piece that is left to the difficulty director.</param>
public sealed record FigurePiece(SceneObject Body, bool HasColor, bool Clones, FigurePiece? Cover)
{
    public required PieceEntry Entry { get; init; }

    /// <summary>From the entry's own space to the figure's.</summary>
    public required Matrix4x4 Frame { get; init; }

    public string Name => Body.Name;

    public MeshRenderer Renderer => Body.Require<MeshRenderer>();

    public bool IsOnTop => Cover is null;

    /// <summary>Every so many points of the surface, with their normals, in the figure's space.</summary>
    public IEnumerable<Ray> Surface(int stride = 1) => Renderer.Mesh!.Vertices
        .Where((_, index) => index % stride == 0)
        .Select(vertex => new Ray(Body.Transform.ToWorldPoint(vertex.Position), Body.Transform.ToWorldDirection(vertex.Normal)));

    public bool Raycast(Ray ray, out RaycastHit hit) => Body.Require<MeshCollider>().Raycast(ray, out hit);
}
