namespace BrenmoorSpider;

/// <summary>The glow on a pile's anchor: a burst of sparks and, on a foundation, a ring that grows and fades.</summary>
/// <param name="ringTemplate">None for an anchor without rings.</param>
public sealed class StackJuiceAnimation(ParticleEmitter juiceParticle, Template<SpriteNode>? ringTemplate) : Component
{
    /// <summary>Glows can follow each other faster than a ring fades.</summary>
    private const int RingCount = 6;

    private readonly List<SpriteNode> highlightList = [];
    private readonly float[] timePassed = new float[RingCount];
    private int highlightIndex;

    public void Animate()
    {
        juiceParticle.Play();
        if (highlightList.Count == 0)
            return;

        highlightIndex = (highlightIndex + 1) % RingCount;
        highlightList[highlightIndex].IsActive = true;
        HighLightAnimation(highlightIndex, 0);
    }

    protected override void OnCreate()
    {
        for (int i = 0; ringTemplate is not null && i < RingCount; i++)
        {
            highlightList.Add(Node.Add(ringTemplate.Make()));
            highlightList[i].IsActive = false;
        }
    }

    protected override float DueIn => DueWhile(highlightList.Exists(static ring => ring.IsActive));

    protected override void OnFrame(float elapsed)
    {
        for (int i = 0; i < highlightList.Count; i++)
        {
            if (highlightList[i].IsActive)
                HighLightAnimation(i, timePassed[i] + elapsed);
        }
    }

    private void HighLightAnimation(int listIndex, float age)
    {
        var (ring, motion) = (highlightList[listIndex], AnimationController.Instance.Motion);
        timePassed[listIndex] = age;
        ring.IsActive = age <= motion.stackJuiceAlphaCurve.Duration;
        ring.Scale = new Vector2(motion.stackJuiceScaleCurve.At(age));
        ring.Tint = ring.Tint.WithAlpha(motion.stackJuiceAlphaCurve.At(age));
    }
}
