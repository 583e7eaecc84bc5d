namespace Fennickard.Content;

/// <summary>How cards move. Input waits while they do, so all that happens often is quick.</summary>
internal static class TableMotion
{
    private const float ShakeTime = 0.28f;
    private const float WandStagger = 0.045f;
    private const float WandFlightTime = 0.42f;

    /// <summary>The length of each of the win's two legs.</summary>
    private const float Leg = 0.6f;

    public static readonly CardMotion Cards = new()
    {
        movingNormalCurve = Curve.EaseOut(0.14f),
        movingNormalTapCurve = Curve.Ease(0.2f, startSpeed: 1.6f, endSpeed: 0),
        movingWrongTapCurve = Curve.Linear(ShakeTime),
        movingUndoCurve = Curve.Ease(0.2f, startSpeed: 1.2f, endSpeed: 0),

        dealMovingCurve = Curve.EaseOut(0.36f),
        subdealMovingCurve = Curve.EaseOut(0.32f),
        expandingTopDeckCurve = Curve.EaseInOut(0.35f),
        timeBetweenCards_Deal = 0.012f,
        timeBetweenCards_SubDeal = 0.04f,
        timeBetweenCards_UndoSubDeal = 0.02f,
        subdealSoundDelay = 0.08f,

        columnSetFront = new(Curve.Through((0, 1), (0.04f, 0.97f), (0.13f, 0), (0.23f, 1)), Slide(0.23f)),
        columnSetBack = new(Curve.Through((0, 1), (0.08f, 0), (0.17f, 1)), Slide(0.17f)),
        wandSetFront = new(Curve.Through((0, 1), (0.08f, 0), (0.2f, 1)), Slide(0.2f)),
        wrongTapCurve = Sized(
            Curve.Through((0, 0), (0.04f, -0.9f), (0.1f, 0.8f), (0.16f, -0.5f), (0.22f, 0.25f), (ShakeTime, 0))),

        glideCurve = Curve.EaseOut(0.16f),
        wandGlideCurve = Curve.EaseInOut(0.26f),

        gather = new(Curve.Ease(0.32f, startSpeed: 0.6f, endSpeed: 0), Stagger: 0.032f),
        gatherUndo = new(Curve.EaseOut(0.26f), Stagger: 0.022f),
        wandFlight = new(Curve.EaseInOut(WandFlightTime), WandStagger),
        zCurve_Undo = Curve.EaseInOut(),

        stackJuiceAlphaCurve = Curve.Through((0, 0.95f), (0.15f, 0.7f), (0.55f, 0)),
        stackJuiceScaleCurve = Curve.Through((0, 1), (0.12f, 1.2f), (0.55f, 1.45f)),
        noteGap = 0.11f,
        wandColumnRotationDelay = 0.1f,

        Win = new()
        {
            winAnimationStartDelay = 0.75f,
            afterGongDelay = 0.2f,
            timeBetweenGatheringCards_Win = 0.06f,
            timeBetweenMoveToDeck_Win = 0.04f,
            winEndingJuiceTime = 0.35f,
            gatheringPhaseCurve = Curve.EaseInOut(0.28f),
            winSpeedCurve = Curve.Constant(1),
            Legs = new(Loop(swing: -0.25f), Loop(swing: 0.4f)),
        },
    };

    public static readonly WandMotion Wand = new(
        appearMovingCurve: Curve.EaseOut(0.38f),
        hitRotationCurve: Curve.Through((0, 0), (0.1f, -22), (0.2f, 30), (0.3f, -8), (0.38f, 0)),
        cardOutMaxTime: (Card.RunLength - 1) * WandStagger + WandFlightTime,
        disappearMovingCurve: Curve.EaseIn(0.32f));

    /// <summary>A turning card sways to the side and back.</summary>
    private static ByOrientation<Curve> Slide(float duration) =>
        Sized(Curve.Through((0, 0), (duration / 2, 1.1f), (duration, 0)));

    /// <summary>A distance that grows with the cards.</summary>
    private static ByOrientation<Curve> Sized(Curve portrait) => new(portrait, portrait.Times(TableLayout.Landscape.CardScale));

    /// <summary>
    /// One long curve in two halves: the cards fall and lean into the turn, are edge-on at its bottom, and rise face down.
    /// </summary>
    /// <param name="swing">How fast they move across as they set out and as they arrive; negative swings them outwards.</param>
    private static WinLeg[] Loop(float swing) =>
    [
        new(X: Curve.Ease(Leg, swing, 2), Y: Curve.Ease(Leg, 1.2f, 0), Z: Curve.EaseOut(Leg),
            Rotation: Curve.EaseIn(Leg).Times(90), ScaleX: Curve.Through((0, 1), (Leg * 0.7f, 1), (Leg, 0))),
        new(X: Curve.Ease(Leg, 2, swing), Y: Curve.Ease(Leg, 0, 1.2f), Z: Curve.Linear(Leg),
            Rotation: new Curve(new(0, -90, SlopeOut: 2.4f * 90 / Leg), new(Leg, 0)),
            ScaleX: Curve.Through((0, 0), (Leg * 0.3f, 1), (Leg, 1))),
    ];
}
