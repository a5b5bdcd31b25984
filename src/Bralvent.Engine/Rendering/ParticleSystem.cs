/*
 * Each frame moves the stream's particles in the emitter's local space; Draw then places them
 * through the current transform, so those in the air follow the emitter.
 */
namespace Bralvent.Engine;

/// <summary>Throws tumbling copies of a mesh, each in one of the renderer's materials.</summary>
public sealed class ParticleSystem : Renderer
{
    private readonly ParticleStream _stream = new();

    public required ParticleSettings Settings { get; init; }

    public required Mesh Mesh { get; init; }

    public bool IsPlaying => _stream.IsPlaying;

    public void Play() => _stream.Play(Settings);

    public void Stop() => _stream.Stop();

    public override void Draw(IMeshSink sink)
    {
        foreach (var particle in _stream.Particles)
        {
            var placement = Matrix4x4.CreateScale(ParticleStream.SizeOf(particle, Settings))
                * Matrix4x4.CreateFromQuaternion(Maths.AngleAxis(particle.Angle, particle.Axis))
                * Matrix4x4.CreateTranslation(particle.Position);
            // Look stays the same for a particle's whole life, so its material holds steady: with
            // 3 materials, a Look of 7 picks index 1. An empty array would divide by zero.
            sink.Draw(Mesh, 0, SharedMaterials[particle.Look % SharedMaterials.Length], placement * Transform.LocalToWorld);
        }
    }

    protected override void OnFrame() => _stream.Advance(Settings, Transform.ToLocalDirection(-Vector3.UnitY));
}
