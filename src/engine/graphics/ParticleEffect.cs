using System.Runtime.InteropServices;

namespace AnglerBay.Engine.Graphics;

public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Lifetime)
{
    public float Age { get; set; }
}

/// <summary>Short-lived specks that fly and fall. They move in real time, so a pause does not hang them in the air.</summary>
public abstract class ParticleEffect : Visual<ParticleEffect>
{
    private readonly List<Particle> _particles = [];

    // Its own source: a decoration must not change the luck of a seeded game.
    private readonly Random _random = new(1);

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    protected abstract float Gravity { get; }

    /// <summary>The share of its speed that a particle loses each second, as a rate.</summary>
    protected abstract float Drag { get; }

    public abstract void Play();

    /// <summary>Makes no more particles, and lets those in the air die away.</summary>
    public void Stop()
    {
        const float lastSeconds = 0.4f;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Lifetime = MathF.Min(particle.Lifetime, particle.Age + lastSeconds);
    }

    protected void Emit(Particle particle) => _particles.Add(particle);

    protected float Between(float low, float high) => float.Lerp(low, high, _random.NextSingle());

    protected internal override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * seconds) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }
}
