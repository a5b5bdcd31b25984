/*
 * Feeds a particle stream each frame and paints its particles as stamps in the object's own space.
 * Settings shape both the stream's advance and the painted size.
 */
namespace Bralvent.Engine;

/// <summary>Throws copies of a sprite over the UI, each in one of a few colours; nothing shows while it has no sprite.</summary>
public sealed class UIParticles : Graphic
{
    private readonly ParticleStream _stream = new();

    public required ParticleSettings Settings { get; init; }

    public required Sprite? Sprite { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    public bool PlaysOnActivation { get; init; }

    public bool IsPlaying => _stream.IsPlaying;

    public void Play() => _stream.Play(Settings);

    public void Stop() => _stream.Stop();

    public override void Paint(IPainter painter)
    {
        if (Sprite is null)
            return;
        foreach (var particle in _stream.Particles)
        {
            // The particle's size becomes the width and the height keeps the sprite's proportions:
            // a 64 by 32 sprite at size 20 is drawn 20 by 10.
            var size = Sprite.Size / Sprite.Size.X * ParticleStream.SizeOf(particle, Settings);
            painter.DrawStamp(Sprite, particle.Position.XY(), size, particle.Angle, Colors[particle.Look % Colors.Length]);
        }
    }

    /// <summary>
    /// Particles may leave the rectangle, so it cannot decide whether they show.
    /// </summary>
    protected internal override bool MayShowIn(Rect clip, in Matrix3x2 toScreen) => true;

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
            Play();
    }

    /// <summary>
    /// Down is converted to local space, so it stays the same world direction when the object is
    /// turned.
    /// </summary>
    protected override void OnFrame() => _stream.Advance(Settings, Transform.ToLocalDirection(-Vector3.UnitY));
}
