/*
 * Simulates particles on the CPU and leaves drawing to whoever reads the list. Enabling the
 * component calls Play if PlayOnEnable is set, which reseeds the generator and sends the burst.
 * Each frame Update hands the clock's step to Advance, which ages and moves live particles first
 * and then emits new ones at the set rate. Stopping ends emission only, so particles already out
 * live on until they expire or are cleared.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Rendering;

/// <summary>Simple particles: emitted from the object's position in a cone around its up axis, fading from one colour to another.</summary>
public sealed class ParticleEmitter : Component
{
    private readonly List<Particle> particles = [];
    private Random random = new(1);
    /// <summary>
    /// Fraction of a particle still owed, carried between frames so that low rates hold at high
    /// frame rates.
    /// </summary>
    private float emitDebt;
    private float playedFor;

    public float Rate { get; set; } = 30f;

    /// <summary>Particles sent out at once when it starts playing.</summary>
    public int Burst { get; set; }

    public float Lifetime { get; set; } = 1f;

    public float StartSpeed { get; set; } = 2f;

    public float StartSize { get; set; } = 0.05f;

    /// <summary>Half-angle of the cone in degrees.</summary>
    public float Spread { get; set; } = 25f;

    public Vector3 Gravity { get; set; } = new(0, -2f, 0);

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public int MaxParticles { get; set; } = 500;

    /// <summary>Seconds it emits for; zero or less means until stopped.</summary>
    public float Duration { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public int Seed { get; set; } = 1;

    public bool IsEmitting { get; private set; }

    public IReadOnlyList<Particle> Particles => particles;

    /// <summary>
    /// The division is sound because Emit gives every particle a lifetime of at least 0.01.
    /// </summary>
    public Color ColorOf(in Particle particle) => Color.Lerp(StartColor, EndColor, particle.Age / particle.Lifetime);

    public void Play()
    {
        // Reseeding makes each play repeat the same random sequence for the same seed.
        random = new Random(Seed);
        IsEmitting = true;
        playedFor = 0f;
        emitDebt = 0f;
        for (var i = 0; i < Burst; i++)
        {
            Emit();
        }
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void Update() => Advance(Engine.Clock.DeltaTime);

    internal void Advance(float dt)
    {
        // Runs backwards so that RemoveAt shifts only particles already handled.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }

            // Velocity changes before position, so this step's gravity already counts in the move.
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            particles[i] = p;
        }

        if (!IsEmitting)
        {
            return;
        }

        playedFor += dt;
        if (Duration > 0 && playedFor > Duration)
        {
            IsEmitting = false;
            return;
        }

        // At rate 30 and a step of 0.05 the debt grows by 1.5: one particle leaves and 0.5 waits.
        emitDebt += Rate * dt;
        while (emitDebt >= 1f)
        {
            emitDebt -= 1f;
            Emit();
        }
    }

    private void Emit()
    {
        // A full list drops the particle; the caller has already paid its debt, so no backlog
        // bursts out later.
        if (particles.Count >= MaxParticles)
        {
            return;
        }

        var spread = Spread * MathF.PI / 180f;
        var angle = (float)random.NextDouble() * spread;
        var turn = (float)random.NextDouble() * MathF.Tau;
        // Unit vector tilted from +Y by at most the spread; a spread of 0 gives straight up.
        var local = new Vector3(MathF.Sin(angle) * MathF.Cos(turn), MathF.Cos(angle), MathF.Sin(angle) * MathF.Sin(turn));
        particles.Add(new Particle
        {
            Position = Transform.Position,
            Velocity = Transform.TransformDirection(local) * StartSpeed,
            Lifetime = MathF.Max(Lifetime, 0.01f),
            Size = StartSize,
        });
    }
}
