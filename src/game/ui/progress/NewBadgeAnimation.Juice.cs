/*
 * Surrounds the landing badge with a ring and flying particles. Fly enters the Land state, which
 * sets animationTime to 0, and then calls MakeJuice; Land calls MoveJuice while it lasts, and
 * EndAnim has ClearJuice return the images to the pool. Ring and particles share that clock and
 * juiceColor, but each divides the clock by its own duration.
 */
namespace BrenmoorSpider;

// The ring and the particles of the landing.
public sealed partial class NewBadgeAnimation
{
    /// <summary>
    /// Way is the whole flight from the landing point, and Opacity scales the shared fade; both are
    /// drawn once, at spawning.
    /// </summary>
    private readonly List<(Image Image, Vector3 Way, float Opacity)> particles = [];
    private Image? landJuice;
    private Color juiceColor;

    private void MakeJuice()
    {
        var random = App.Random;
        var factors = inGameAnim ? motion.InGameParticleFactors.Current : (Size: 1, Distance: 1);
        landJuice = Spawn(inGameAnim ? motion.landJuicePrefabInGame : motion.landJuicePrefabInXP);

        for (int count = random.Next(motion.landParticleCount.Min, motion.landParticleCount.Max); count > 0; count--)
        {
            var particle = Spawn(motion.landParticlePrefab);
            particle.Size = new Vector2(random.Between(motion.landParticleSize) * factors.Size);
            float degree = random.Between(0, 360);
            float distance = random.Between(motion.landParticlesMoveAmplifier) * factors.Distance;
            var way = Utilities4Line.GetCircle(0, 0, distance, degree);
            particles.Add((particle, new Vector3(way, 0), random.Between(motion.landParticleOpacity)));
        }

        // Land first runs a frame later, so the new images get their position, scale and colour
        // here.
        MoveJuice();
    }

    private Image Spawn(Template<Image> template) => Node.Add(ObjectPool.Spawn(template, Vector3.Zero));

    private void MoveJuice()
    {
        var centre = Destination;
        // Not capped at 1: with a landing of 1 second and a landJuiceTimeMax of 0.5, the curves
        // are asked for values up to nearly 2.
        float part = animationTime / motion.landJuiceTimeMax;
        if (landJuice is not null)
            Place(landJuice, centre, motion.landJuiceScaleAnimCurve.At(part), motion.landJuiceFadeAnimCurve.At(part));

        part = animationTime / motion.landParticlesTimeMax;
        var (scale, fade) = (motion.landParticlesScaleAnimCurve.At(part), motion.landParticlesFadeAnimCurve.At(part));
        foreach (var (image, way, opacity) in particles)
            Place(image, centre + way * motion.landParticlesMoveAnimCurve.At(part), scale, fade * opacity);
    }

    private void Place(Image image, Vector3 position, float scale, float opacity) =>
        (image.LocalPosition, image.Scale, image.Color) = (position, new Vector2(scale), juiceColor.WithAlpha(opacity));

    private void ClearJuice()
    {
        if (landJuice is not null)
            ObjectPool.Despawn(landJuice);
        landJuice = null;

        particles.ForEach(particle => ObjectPool.Despawn(particle.Image));
        particles.Clear();
    }
}
