namespace Bralvent.Levels;

/// <summary>The curves of strands, and the lookup of named parts that the yarn objects share.</summary>
public static class Bezier
{
    public static Vector3 Bezier2(Vector3 start, Vector3 control, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);

    public static Vector3 Bezier3(Vector3 start, Vector3 c1, Vector3 c2, Vector3 end, float t) =>
        Vector3.Lerp(Bezier2(start, c1, c2, t), Bezier2(c1, c2, end, t), t);

    /// <summary>Points along the curve, without its start.</summary>
    public static Vector3[] Bezier2Path(Vector3 start, Vector3 control, Vector3 end, float count) =>
        Sample(count, t => Bezier2(start, control, end, t));

    public static Vector3[] Bezier3Path(Vector3 start, Vector3 c1, Vector3 c2, Vector3 end, float count) =>
        Sample(count, t => Bezier3(start, c1, c2, end, t));

    /// <summary>The first component of a type, on or under a transform, whose object has this name.</summary>
    public static T? LFirstOrDefault<T>(this Transform transform, string name, bool includeInactive = false) where T : Component =>
        transform.Owner.GetAllInChildren<T>(includeInactive).Find(part => part.Name == name);

    private static Vector3[] Sample(float count, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(1, (int)count).Select(k => curve(k / count))];
}
