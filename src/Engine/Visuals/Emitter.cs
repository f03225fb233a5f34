using System.Runtime.InteropServices;

namespace Fairground.Engine;

/// <summary>One small mesh in flight, in world space. It was at <see cref="Previous"/> a tick ago.</summary>
public record struct Particle(
    Vector3 Position,
    Vector3 Previous,
    Vector3 Velocity,
    Quaternion Rotation,
    Vector3 SpinAxis,
    Colour Colour
)
{
    public float Size { get; internal set; }
    internal float FullSize { get; init; }
    internal float FullAlpha { get; init; }
    internal float Life { get; init; }
    internal float Age { get; set; }
}

/// <summary>
/// Throws particles along its node's up axis: a burst each time it is shown, then a steady rate for its duration.
/// Particles swell, then shrink away, or for a <see cref="Emitter.Puffs"/> emitter grow and fade. They move on while time is frozen.
/// </summary>
public sealed class Emitter(Mesh mesh) : Component
{
    const int MostParticles = 600;

    readonly List<Particle> particles = [];
    float running;
    float owed;
    bool hasBurst;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Each particle tints the mesh with one of these.</summary>
    public Colour[] Colours { get; set; } = [Colour.White];

    public int Burst { get; set; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which <see cref="Rate"/> holds.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public float StartSpeed { get; set; } = 2;

    /// <summary>Degrees by which a particle may stray from the up axis; 180 throws all round.</summary>
    public float Spread { get; set; } = 30;

    /// <summary>Particles start anywhere within this distance of the node.</summary>
    public float Radius { get; set; }

    public float Life { get; set; } = 1;
    public float Size { get; set; } = 0.2f;

    /// <summary>The share by which speed, life and size may fall short, particle by particle.</summary>
    public float Variety { get; set; } = 0.4f;

    /// <summary>Downward pull in units per second squared; below zero particles rise.</summary>
    public float Gravity { get; set; }

    public float Drag { get; set; }

    /// <summary>Degrees per second of tumbling.</summary>
    public float Spin { get; set; }

    public bool Glows { get; set; }

    /// <summary>
    /// Each particle starts at this share of its size, grows to the whole of it and fades away as it goes, as smoke,
    /// dust and spray do. Zero keeps the pop that swells and shrinks, for solid bits.
    /// </summary>
    public float Puffs { get; set; }

    /// <summary>How opaque a puff is when it starts; it fades from there to nothing.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Removes the node once nothing is left to throw and the last particle has gone.</summary>
    public bool RemovesNodeWhenDone { get; set; }

    /// <summary>A particle that meets a solid collider ends there, and that collider's node is told.</summary>
    public bool ReportsHits { get; set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);
    public int Count => particles.Count;

    /// <summary>Throws that many particles now.</summary>
    public void Emit(int count)
    {
        // Hits are part of the rules, so they must not depend on what else is sparkling.
        var dice = ReportsHits ? World.Random : World.Cosmetic;
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
        {
            var tilt = MathF.Acos(dice.Float(MathF.Cos(float.DegreesToRadians(Spread)), 1));
            var heading = Node.Rotation * Turn.Of(float.RadiansToDegrees(tilt), dice.Float(0, 360), 0);
            var position = Node.Position + dice.InUnitSphere() * Radius;
            var velocity = heading.Apply(Axis.Up) * Varied(StartSpeed);
            particles.Add(
                new(position, position, velocity, heading, dice.OnUnitSphere(), dice.Pick(Colours))
                {
                    Life = Varied(Life),
                    FullSize = Varied(Size),
                    FullAlpha = Opacity,
                }
            );
        }

        float Varied(float value) => value * dice.Float(1 - Variety, 1);
    }

    internal override void Joined()
    {
        particles.Clear();
        (running, owed, hasBurst) = (0, 0, false);
    }

    internal void Advance(float seconds)
    {
        if (!IsLive)
            return;
        var burst = hasBurst ? 0 : Burst;
        hasBurst = true;
        owed += running < Duration ? MathF.Max(Rate, 0) * seconds : 0;
        running += seconds;
        Emit(burst + (int)owed);
        owed %= 1;

        for (var i = particles.Count - 1; i >= 0; i = Math.Min(i, particles.Count) - 1)
            Fly(i, seconds);
        if (RemovesNodeWhenDone && particles.Count == 0 && (Rate <= 0 || running >= Duration))
            Node.Remove();
    }

    void Fly(int index, float seconds)
    {
        ref var particle = ref CollectionsMarshal.AsSpan(particles)[index];
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity + Axis.Down * Gravity * seconds) / (1 + Drag * seconds);
        particle.Previous = particle.Position;
        particle.Position += particle.Velocity * seconds;
        particle.Rotation = Turn.About(particle.SpinAxis, Spin * seconds) * particle.Rotation;
        var share = particle.Age / particle.Life;
        if (Puffs > 0)
        {
            // Eased, so that a puff spreads quickly at first and then lingers while it thins out.
            var spread = 1 - (1 - MathF.Min(share, 1)) * (1 - MathF.Min(share, 1));
            particle.Size = particle.FullSize * float.Lerp(Puffs, 1, spread);
            particle.Colour = particle.Colour.WithAlpha(
                particle.FullAlpha * Math.Clamp(MathF.Min(share * 8, (1 - share) * 1.6f), 0, 1)
            );
        }
        else
            particle.Size = particle.FullSize * Math.Clamp(MathF.Min(0.4f + share * 5, (1 - share) * 2.5f), 0, 1);

        var way = particle.Position - particle.Previous;
        var hit = ReportsHits
            ? World.Physics.Cast(new(particle.Previous, way.Unit()), way.Length(), solidOnly: true)
            : null;
        if (share < 1 && hit == null)
            return;
        particles[index] = particles[^1];
        particles.RemoveAt(particles.Count - 1);
        if (hit is { } struck)
            World.Send(struck.Node, Callback.ParticleHit, Node);
    }
}
