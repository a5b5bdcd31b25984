namespace Bralvent.Features;

/// <summary>One straight stretch of a <see cref="LinePath"/>.</summary>
public sealed record PathLine(int index, Vector3 startPos, Vector3 endPos)
{
    public float length { get; } = Vector3.Distance(startPos, endPos);

    public Vector3 GetProgressPos(float progress) => Maths.Lerp(startPos, endPos, progress);
}
