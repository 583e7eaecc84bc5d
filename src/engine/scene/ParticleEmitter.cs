using System.Runtime.InteropServices;

namespace Fennickard.Engine;

/// <summary>Throws out short-lived sprites. Hiding the emitter removes them.</summary>
public sealed class ParticleEmitter : Node
{
    private readonly ParticleStyle style;
    private readonly List<Particle> particles;
    private float due;

    public ParticleEmitter(string name, ParticleStyle style) : base(name)
    {
        this.style = style;

        // Room for two bursts and a stream's fill at once, so that a burst does not grow the list in the middle of play,
        // however long its random lifetimes last.
        particles = new(2 * style.Burst + (int)MathF.Ceiling(style.Rate * style.Lifetime.Max) + 1);
        Attach(new Driver(this));
    }

    /// <summary>The burst plays each time the emitter is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>Particles move with the emitter, instead of staying where in the world they were born.</summary>
    public bool CarriesParticles { get; set => SetLook(ref field, value); }

    /// <summary>Stretches the area in which particles are born.</summary>
    public Vector2 AreaScale { get; set; } = Vector2.One;

    public void Play()
    {
        for (int i = 0; IsShown && i < style.Burst; i++)
            Emit();
    }

    internal override void Draw(DrawList list, in DrawState state)
    {
        // The upright scale alone sizes the particles, so that they don't turn over with what carries them.
        float scale = new Vector2(state.Matrix.M21, state.Matrix.M22).Length();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            var origin = CarriesParticles || Scene is null ? state.Matrix.Translation : Scene.Camera.ToWindow(particle.Origin);
            var matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Offset)
                * (Matrix3x2.CreateScale(scale, -scale) with { Translation = origin });

            var rect = Rect.Centred(new Vector2(particle.Size * style.Growth.At(life)));
            var color = particle.Color.WithAlpha(particle.Color.A * style.Opacity.At(life));
            list.Add((state with { Matrix = matrix }).Item(rect, color) with { Sprite = style.Sprite, IsFleeting = true });
        }
    }

    private void Emit()
    {
        if (Scene?.Host.Random is not { } random)
            return;

        NoteLook();
        particles.Add(new Particle
        {
            Origin = Position.XY,
            Offset = new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f)) * style.Area * AreaScale,
            Velocity = Shape.Polar(0, 0, random.Between(style.Speed), random.Between(0, 360)),
            Lifetime = random.Between(style.Lifetime),
            Size = random.Between(style.Size),
            Spin = random.Between(-style.MaxSpin, style.MaxSpin),
            Color = style.Colors[random.Next(style.Colors.Count)],
        });
    }

    private void Advance(float elapsed)
    {
        if (particles.Count > 0)
            NoteLook();
        for (due += style.Rate * elapsed; due >= 1; due--)
            Emit();

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += elapsed;
            particle.Velocity = (particle.Velocity + style.Acceleration * elapsed) * MathF.Exp(-style.Drag * elapsed);
            particle.Offset += particle.Velocity * elapsed;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private struct Particle
    {
        public Vector2 Origin, Offset, Velocity;
        public float Age, Lifetime, Size, Spin;
        public Color Color;
    }

    private sealed class Driver(ParticleEmitter emitter) : Component
    {
        protected override void OnEnable()
        {
            if (emitter.PlaysWhenShown)
                emitter.Play();
        }

        protected internal override float DueIn => DueWhile(emitter.particles.Count > 0 || emitter.style.Rate > 0);

        protected override void OnFrame(float elapsed) => emitter.Advance(elapsed);

        protected override void OnDisable()
        {
            emitter.particles.Clear();
            emitter.NoteLook();
        }
    }
}
