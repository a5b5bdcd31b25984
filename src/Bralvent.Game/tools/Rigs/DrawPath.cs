namespace Bralvent.Tools;

/// <summary>A sketch of unwinding: on the space key a cut sweeps through the mesh while a follower runs a spiral over it.</summary>
public sealed class DrawPath : Component, IDrawsGuides
{
    private const float SampleStep = 0.01f;
    private const float DegreesPerSample = 30;
    private const float Reach = 30;
    private const float SweepSeconds = 8;
    private const int VertexSamples = 100;

    public required Transform target { get; init; }

    /// <summary>The path, in this object's space.</summary>
    public Vector3[] vertices = [];

    /// <summary>The lowest and the highest z of the path.</summary>
    public Vector2 clipLimit;

    private MeshRenderer meshRenderer { get; set; } = null!;

    /// <summary>A spiral over a collider's surface, in its own space, from its lowest z to its highest.</summary>
    /// <param name="layer">The collider is sampled on this layer; whatever else is on it can get in the way.</param>
    public static Vector3[] GetPaths(MeshCollider collider, int layer)
    {
        var (frame, mesh) = (collider.Transform, collider.Mesh!);
        var middle = mesh.Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / mesh.Vertices.Length;
        int ownLayer = collider.Owner.Layer;
        collider.Owner.Layer = layer;

        List<Vector3> path = [];
        var rotation = Quaternion.Identity;
        for (float t = 0; t <= 1; t += SampleStep)
        {
            rotation *= Maths.AngleAxis(DegreesPerSample, Vector3.UnitZ);
            var onAxis = frame.ToWorldPoint(middle with { Z = float.Lerp(mesh.Bounds.Min.Z, mesh.Bounds.Max.Z, t) });
            var outward = frame.ToWorldDirection(Vector3.Transform(Vector3.UnitX, rotation)).Normalized();
            if (Physics.Raycast(new Ray(onAxis + outward * Reach, -outward), out var hit, Reach, 1 << layer) && hit.Collider == collider)
                path.Add(frame.ToLocalPoint(hit.Point));
        }
        collider.Owner.Layer = ownLayer;
        return [.. path];
    }

    public static void UpdateMaterial(Material material, float clip, Vector3 normal, float clipMax)
    {
        material.SetFloat(ShaderProperty.Clip, clip);
        material.SetFloat(ShaderProperty.ClipMax, clipMax);
        material.SetVector(ShaderProperty.ClipObjNormal, new Vector4(normal, 1));
    }

    /// <summary>A path through about a hundred of a mesh's vertices, by rising z. It widens <see cref="clipLimit"/> to hold them.</summary>
    public Vector3[] GeneratePathByMesh(MeshRenderer meshFilter)
    {
        var all = meshFilter.Mesh!.Vertices;
        int skipped = all.Length / VertexSamples;
        var points = all.Where((_, index) => index % (skipped + 1) == skipped).Select(vertex => vertex.Position).OrderBy(p => p.Z).ToList();
        if (points.Count > 0)
            clipLimit = new Vector2(MathF.Min(clipLimit.X, points[0].Z), MathF.Max(clipLimit.Y, points[^1].Z));
        return [.. points.Select(point => Transform.ToLocalPoint(meshFilter.Transform.ToWorldPoint(point)))];
    }

    public void DrawGuides(Guides guides) => guides.Path(vertices.Select(Transform.ToWorldPoint), Guides.Red);

    protected override void OnCreated() => meshRenderer = Owner.Require<MeshRenderer>();

    protected override void OnFirstFrame() => Sample();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space))
            StartRoutine(Sweep());
    }

    private void Sample() => vertices = GetPaths(Owner.Require<MeshCollider>(), Physics.IgnoreRaycastLayer);

    private IEnumerator<Wait> Sweep()
    {
        var material = meshRenderer.Material;
        yield return Wait.Frame;
        Sample();
        Log.Info($"{vertices.Length}");
        if (vertices.Length == 0)
            yield break;

        clipLimit = new Vector2((int)vertices.Min(point => point.Z), (int)vertices.Max(point => point.Z));
        this.KillTweens();
        target.KillTweens();
        Tween.Value(clipLimit.Y, clipLimit.X, SweepSeconds, clip => UpdateMaterial(material, clip, -Vector3.UnitZ, 1))
            .Eased(Ease.Linear).For(this);
        target.FollowPath([.. vertices.Select(Transform.ToWorldPoint)], SweepSeconds).Eased(Ease.OutCirc);
    }
}
