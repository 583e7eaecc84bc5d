/*
 * Carries the collected reward's particles from the gift to the wand counter. Burst calls
 * SpawnParticles, and EmitParticles then drives each image towards its BurstPoint. When that phase
 * ends, ChangeParticlesDestination must run before AbsorbParticles, which starts from the same
 * BurstPoint. ResetParticles empties the list after the flight or on ForceStop.
 */
namespace BrenmoorSpider;

public sealed partial class RewardCollectAnimation
{
    private readonly List<Particle> particles = [];

    /// <summary>How much of their flight the particles had behind them in the frame before.</summary>
    private float absorbed;

    private void SpawnParticles()
    {
        var random = App.Random;
        for (int count = random.Next(motion.particlesCount.Min, motion.particlesCount.Max); count > 0; count--)
        {
            var image = view.particleParent.Add(ObjectPool.Spawn(motion.particlePrefab, Vector3.Zero));
            (image.Offset, image.Scale) = (Vector2.Zero, new Vector2(random.Between(motion.particlesScale)));
            float degree = random.Between(motion.spawnDegree);
            particles.Add(new Particle(image, Utilities4Line.GetCircle(0, 0, random.Between(motion.spawnRadius), degree)));
        }
    }

    private void EmitParticles(float part)
    {
        foreach (var particle in particles)
            particle.Image.Offset = particle.BurstPoint * motion.particleEmitCurve.At(part);
    }

    private void ChangeParticlesDestination()
    {
        absorbed = 0;
        foreach (var particle in particles)
        {
            // Each axis strays by itself, so a randomness of 10 spreads the ends over a square
            // from -10 to 10 around the counter.
            particle.Miss = new Vector2(Stray(), Stray()) * motion.finalDestinationRandomness;
            particle.Spin = Stray() * motion.finalRotationRandomness;
        }

        static float Stray() => App.Random.Between(-1, 1);
    }

    private void AbsorbParticles(float part)
    {
        // Spin and growth are rates per second, so the step in part becomes seconds again: from
        // 0.25 to 0.5 of a 2-second phase is 0.5 seconds.
        float seconds = (part - absorbed) * motion.particleAbsorbAnim.MaxTime;
        absorbed = part;

        float travelled = motion.particleAbsorbCurve.At(part);
        // Offsets are relative to particleParent, so the counter's position is converted, in each
        // frame in case either moves.
        var counter = view.particleParent.ToLocal(view.wand.Position).XY;
        foreach (var particle in particles)
        {
            particle.Image.Offset = Vector2.Lerp(particle.BurstPoint, counter + particle.Miss, travelled);
            particle.Image.Rotation += particle.Spin * seconds;
            particle.Image.Scale += new Vector2(motion.particleAbsorbScaleCurve.At(part) * seconds);
        }
    }

    private void ResetParticles()
    {
        particles.ForEach(particle => ObjectPool.Despawn(particle.Image));
        // ForceStop can follow the absorb phase's own reset; the emptied list keeps an image from
        // being despawned twice.
        particles.Clear();
    }

    private sealed record Particle(Image Image, Vector2 BurstPoint)
    {
        /// <summary>How far from the counter's middle the flight ends.</summary>
        public Vector2 Miss { get; set; }

        public float Spin { get; set; }
    }
}
