namespace Bralvent.Engine;

/// <summary>A smooth line through knots, in its object's space, made of one sprite repeated along it and tinted by the colour.</summary>
public sealed class UISpline : Graphic
{
    private const int SamplesPerSpan = 24;

    public required Vector3[] Knots { get; init; }

    /// <summary>One link of the line, drawn at its native size and running to the right.</summary>
    /// <summary>Null for a line that could not be given its picture, which then shows nothing.</summary>
    public required Sprite? Sprite { get; init; }

    /// <summary>The distance from one link to the next.</summary>
    public float Spacing { get; init; } = 10;

    /// <summary>The stretch that shows, from 0 at the first knot to 1 at the last.</summary>
    public (float From, float To) ClipRange { get; set; } = (0, 1);

    /// <summary>Slides the links towards the last knot, in links.</summary>
    public float TextureOffset { get; set; }

    public void SetKnot(int index, Vector2 position) => Knots[index] = new Vector3(position, 0);

    public override void Paint(IPainter painter)
    {
        if (Sprite is null)
            return;
        int samples = (Knots.Length - 1) * SamplesPerSpan;
        float ahead = (TextureOffset - MathF.Floor(TextureOffset)) * Spacing;
        var from = PointAt(0);
        for (int i = 1; i <= samples; i++)
        {
            var step = PointAt((float)i / samples) - from;
            float length = step.Length(), degrees = float.RadiansToDegrees(MathF.Atan2(step.Y, step.X));
            for (; ahead < length; ahead += Spacing)
                painter.DrawStamp(Sprite, from + step * (ahead / length), Sprite.Size, degrees, Color);
            ahead -= length;
            from += step;
        }
    }

    protected internal override bool MayShowIn(Rect clip, in Matrix3x2 toScreen) => Knots.Length > 1 && ClipRange.To > ClipRange.From;

    private Vector2 PointAt(float share) =>
        Maths.CatmullRom(Knots, Maths.Clamp01(float.Lerp(ClipRange.From, ClipRange.To, share)) * (Knots.Length - 1)).XY();
}
