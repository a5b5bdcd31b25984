namespace Bralvent.Engine;

/// <summary>What an emitter throws: along its y axis, within a cone.</summary>
public sealed record ParticleSettings
{
    /// <summary>Particles thrown at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 1;

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Half the cone's angle, in degrees.</summary>
    public float Spread { get; init; } = 180;

    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>The fastest tumbling, in degrees per second.</summary>
    public float Spin { get; init; }
}

/// <param name="Look">A random number that picks among the emitter's colours or materials.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, Vector3 Axis, float Spin, float Size, int Look, float Age)
{
    public readonly float Angle => Look + Spin * Age;
}

/// <summary>The particles of one emitter, in its local space.</summary>
public sealed class ParticleStream
{
    private const float ShrinkShare = 0.25f;

    private readonly List<Particle> _particles = [];

    // Not the run's source: an effect must not change what the game draws next.
    private readonly Random _random = new(1);
    private float _owed;

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_particles);

    /// <summary>The particle's size now; it shrinks away at the end of its life.</summary>
    public static float SizeOf(in Particle particle, ParticleSettings settings) =>
        particle.Size * Maths.Clamp01((1 - particle.Age / settings.Lifetime) / ShrinkShare);

    public void Play(ParticleSettings settings)
    {
        IsPlaying = true;
        _owed = settings.Burst;
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Advance(ParticleSettings settings, Vector3 down)
    {
        float delta = Time.Delta;
        for (_owed += IsPlaying ? settings.Rate * delta : 0; _owed >= 1; _owed--)
            _particles.Add(Throw(settings));

        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            var particle = _particles[i];
            particle.Velocity = (particle.Velocity + down * (settings.Gravity * delta)) / (1 + settings.Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Age += delta;
            if (particle.Age < settings.Lifetime)
                _particles[i] = particle;
            else
                _particles.RemoveAt(i);
        }
    }

    private Particle Throw(ParticleSettings settings)
    {
        float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());
        var direction = Vector3.Transform(Vector3.UnitY, Maths.Euler(Between(-10, 10), 0, Between(-settings.Spread, settings.Spread)));
        var axis = new Vector3(Between(-1, 1), Between(-1, 1), Between(0.1f, 1));
        return new Particle(Vector3.Zero, direction * Between(settings.Speed.Min, settings.Speed.Max), axis,
            Between(-settings.Spin, settings.Spin), Between(settings.Size.Min, settings.Size.Max), _random.Next(3600), 0);
    }
}
