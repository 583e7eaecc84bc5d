/*
 * Holds the timings, curves and particle settings for experience, new badges and the daily gift,
 * as shared read-only fields that the animations are given when their panels are built. Curve
 * points are pairs of a time, as a fraction of the phase, and a value. Changing a phase's length
 * therefore stretches its curves and leaves their shape alone.
 */
namespace Fennickard.Content;

/// <summary>How rewards are shown. A badge is rare and may take its time; the gift is quick, since its panel waits.</summary>
internal static class ProgressMotion
{
    /// <summary>
    /// The level's curve swells to 1.08, falls to 0 halfway, which is 0.35 into the 0.7, then
    /// overshoots to 1.12 and settles at 1. It must end at 1 to leave the normal size.
    /// </summary>
    public static readonly XpMotion Experience = new(
        xpAnimCurve: Curve.Ease(1, startSpeed: 0.8f, endSpeed: 0.2f),
        xpAnimTimeMax: 0.4f,
        levelUpAnimCurve: Curve.Through((0, 1), (0.2f, 1.08f), (0.5f, 0), (0.8f, 1.12f), (1, 1)),
        levelUpAnimTimeMax: 0.7f);

    /// <summary>
    /// The phases are appearing, flying and landing. Of the 1.4 for appearing, the badge fades in
    /// from about 0.11 to 0.5. The flight's negative start speed draws it back a little before it
    /// sets off. On landing it swells to 1.3 after about 0.1 and is back at 1 by 0.45. The fades of
    /// ring and particles end at 0, so that nothing vanishes abruptly. Pairs such as (22, 30) are a
    /// lower and an upper bound.
    /// </summary>
    public static readonly BadgeMotion Badge = new()
    {
        badgeAnimationDelay = 0.6f,
        badgeSizeInitialGame = new(560, 720),
        badgeSizeInitialXP = new(600, 760),

        appearMaxTime = 1.4f,
        appearFadeCurve = Curve.Through((0.08f, 0), (0.36f, 1)),
        appearFadeCurveBG = Curve.EaseOut(0.28f),

        flyMaxTime = 0.5f,
        flyMoveCurve = Curve.Ease(1, startSpeed: -0.3f, endSpeed: 1.2f),
        flyScaleCurve = Curve.EaseInOut(),
        FanfareFade = Curve.Through((0, 1), (0.5f, 0)),

        landingMaxTime = 0.75f,
        landFadeCurve = Curve.EaseInOut(0.7f),
        landScaleCurve = Curve.Through((0, 1), (0.14f, 1.3f), (0.38f, 0.94f), (0.6f, 1)),

        landJuicePrefabInGame = Speck(Particles.Ring, 140),
        landJuicePrefabInXP = Speck(Particles.Ring, 220),
        landJuiceTimeMax = 0.6f,
        landJuiceScaleAnimCurve = Curve.Through((0, 0.8f), (0.25f, 1.6f), (1, 2.3f)),
        landJuiceFadeAnimCurve = Curve.Through((0, 1), (0.3f, 0.8f), (1, 0)),

        landParticlePrefab = Speck(Particles.Sparkle, 60),
        landParticlesTimeMax = 0.75f,
        landParticlesMoveAnimCurve = Curve.Ease(1, startSpeed: 3, endSpeed: 0),
        landParticlesScaleAnimCurve = Curve.Through((0, 0.2f), (0.2f, 1), (1, 0.4f)),
        landParticlesFadeAnimCurve = Curve.Through((0.5f, 1), (1, 0)),
        landParticleCount = (22, 30),
        landParticleSize = (30, 84),
        landParticlesMoveAmplifier = (150, 420),
        landParticleOpacity = (0.7f, 1),
        InGameParticleFactors = new((Size: 0.5f, Distance: 0.6f), (Size: 0.6f, Distance: 0.7f)),
        juiceColors = [Palette.Brass.Lighter(0.2f), Palette.Jade.Lighter(0.4f), Palette.Violet.Lighter(0.3f)],
    };

    /// <summary>The lid lifts a little and rattles, as if something wanted out.</summary>
    public static readonly GiftShake GiftCall = new(
        headRotationCurve: Curve.Through((0.1f, 0), (0.28f, 9), (0.46f, -8), (0.64f, 5), (0.85f, 0)),
        headYMovementCurve: Curve.Through((0.1f, 0), (0.28f, 14), (0.64f, 12), (0.85f, 0)),
        bodyXScaleCurve: Curve.Through((0, 0), (0.12f, 0.08f), (0.3f, -0.04f), (0.85f, 0.04f), (1, 0)));

    /// <summary>
    /// The second number of a pair such as wandFocusAnim, 0.4 and 0.3, is smaller than the first,
    /// so it is a length and not an end time. Unlike GiftCall, whose curves all return to 0 so that
    /// it can repeat without a jump, the lid here ends at 26 and 50 and stays open. The shadow's
    /// fade is full from about 0.11 to 0.59 of its 0.9.
    /// </summary>
    public static readonly RewardMotion Reward = new()
    {
        boxAnim = new(0, 0.7f),
        Shake = new(
            headRotationCurve: Curve.Through((0, 0), (0.12f, -7), (0.26f, 6), (0.36f, -3), (0.62f, 30), (1, 26)),
            headYMovementCurve: Curve.Through((0, 0), (0.3f, -5), (0.6f, 60), (1, 50)),
            bodyXScaleCurve: Curve.Through((0, 0), (0.3f, 0.16f), (0.48f, -0.09f), (0.75f, 0))),

        particleEmitAnim = new(0.25f, 0.42f),
        particleEmitCurve = Curve.EaseOut(),
        particlePrefab = Speck(Particles.Sparkle, 80, Palette.Brass.Lighter(0.35f)),
        particlesCount = (20, 26),
        particlesScale = (0.35f, 1),
        spawnDegree = (15, 150),
        spawnRadius = (110, 320),

        particleAbsorbAnim = new(0, 0.45f),
        particleAbsorbCurve = Curve.EaseIn(),
        particleAbsorbScaleCurve = Curve.EaseInOut().Times(-1.3f),
        finalDestinationRandomness = 22,
        finalRotationRandomness = 420,

        wandFocusAnim = new(0.4f, 0.3f),
        wandScaleCurve = Curve.Through((0, 0), (0.35f, 0.35f), (1, 0)),
        giftDisappearAnim = new(0.15f, 0.32f),
        rewardScaleCurve = Curve.Through((0, 1), (0.3f, 1.05f), (1, 0)),
        timerAppearAnim = new(0.5f, 0.35f),
        timerFadeInCurve = Curve.EaseOut(),

        wandShadowAnim = new(0, 0.9f),
        wandShadowFadeCurve = Curve.Through((0, 0), (0.12f, 1), (0.65f, 1), (1, 0)),
    };

    /// <summary>
    /// Wraps a function that makes the icon, so a template describes a particle without being one.
    /// With no colour given, null goes on to Icon.
    /// </summary>
    private static Template<Image> Speck(Sprite sprite, float size, Color? color = null) =>
        new(sprite.Name, () => Widgets.Icon(sprite, color, size));
}
