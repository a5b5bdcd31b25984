namespace Bralvent.UI;

/// <summary>What objects of the world cover on the screen, as upright rectangles or convex outlines in screen points.</summary>
public static class ScreenFootprint
{
    /// <summary>What the drawn meshes of the objects and their children cover, to the vertex; null when none is drawn.</summary>
    public static Rect? OfMeshes(Camera camera, params IEnumerable<SceneObject> targets) => Enclose(camera, Vertices(targets));

    /// <summary>The convex outline of what the drawn meshes of the objects and their children cover; null when none is drawn.</summary>
    public static ConvexOutline? OutlineOfMeshes(Camera camera, params IEnumerable<SceneObject> targets) =>
        ConvexOutline.Around(Vertices(targets).Select(point => camera.WorldToScreen(point).XY()));

    /// <summary>What the bounding boxes of the drawn meshes of the objects and their children cover; null when none is drawn.</summary>
    public static Rect? OfBounds(Camera camera, params IEnumerable<SceneObject> targets) => Enclose(camera, Drawn(targets)
        .SelectMany(renderer => Corners(renderer.WorldBounds)));

    private static IEnumerable<Vector3> Vertices(IEnumerable<SceneObject> targets) =>
        Drawn(targets).SelectMany(renderer => renderer.Mesh!.Vertices.Select(vertex => renderer.Transform.ToWorldPoint(vertex.Position)));

    private static IEnumerable<MeshRenderer> Drawn(IEnumerable<SceneObject> targets) =>
        targets.SelectMany(target => target.GetAllInChildren<MeshRenderer>())
            .Where(renderer => renderer.Enabled && renderer.Mesh is not null);

    private static IEnumerable<Vector3> Corners(Bounds bounds) =>
        Enumerable.Range(0, 8).Select(corner => new Vector3(
            (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
            (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
            (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z));

    private static Rect? Enclose(Camera camera, IEnumerable<Vector3> points)
    {
        Rect? enclosed = null;
        foreach (var point in points.Select(point => camera.WorldToScreen(point).XY()))
            enclosed = enclosed is { } before
                ? new Rect(Vector2.Min(before.Min, point), Vector2.Max(before.Max, point))
                : new Rect(point, point);
        return enclosed;
    }
}
