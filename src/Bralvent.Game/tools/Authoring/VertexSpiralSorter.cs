namespace Bralvent.Tools;

/// <summary>Orders a mesh's vertices along a spiral about its y axis, to preview a course for the yarn.</summary>
public sealed class VertexSpiralSorter : Component, IDrawsGuides
{
    private const float Speed = 2;

    public float turnsPerUnit = 1;

    /// <summary>Travels along the course.</summary>
    public Transform? point;

    /// <summary>In the mesh's space.</summary>
    public List<Vector3> sortedVertices = [];

    private List<Vector3> Course => sortedVertices.ConvertAll(Transform.ToWorldPoint);

    public List<Vector3> GetSortedVertices(Mesh mesh) => [.. mesh.Vertices.Select(vertex => vertex.Position).OrderBy(KeyOf)];

    public void DrawPoint()
    {
        sortedVertices = GetSortedVertices(Owner.Require<MeshRenderer>().Mesh!);
        Owner.Get<LineRenderer>()?.SetPoints([.. Course]);
    }

    public void DrawGuides(Guides guides) => guides.Path(Course, Guides.Green);

    protected override void OnFirstFrame()
    {
        if (point is null || Course is not [_, _, ..] course)
            return;
        point.Position = course[0];
        point.FollowPath(course, course.Zip(course.Skip(1), Vector3.Distance).Sum() / Speed).Eased(Ease.Linear);
    }

    private float KeyOf(Vector3 vertex)
    {
        float turn = MathF.Atan2(vertex.Z, vertex.X) / MathF.Tau;
        return (turn < 0 ? turn + 1 : turn) + vertex.Y * turnsPerUnit;
    }
}
