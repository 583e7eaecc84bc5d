namespace BrenmoorSpider;

/// <summary>Makes the gift box rest and shake by turns, for as long as the daily reward waits.</summary>
public sealed class RewardCallToAction(GiftBox gift, GiftShake shake, float idleMaxTime, float focusMaxTime) : Component
{
    /// <summary>Seconds into the round of one rest and one shake.</summary>
    private float timer;

    public bool isAnimating { get; private set; }

    public void Animate()
    {
        gift.ResetTransform();
        (timer, isAnimating) = (0, true);
    }

    /// <summary>The box stays as it is.</summary>
    public void ForceStop() => isAnimating = false;

    /// <summary>The box rests without a frame until its shake.</summary>
    protected override float DueIn => isAnimating ? DueAfter(idleMaxTime - timer) : NotDue;

    protected override void OnFrame(float elapsed)
    {
        if (Scene.Input.WasPressed(Key.A))
            Animate();
        if (!isAnimating)
            return;

        timer += elapsed;
        if (timer >= idleMaxTime + focusMaxTime)
            Animate();
        else if (timer >= idleMaxTime)
            gift.Shake(shake, (timer - idleMaxTime) / focusMaxTime);
    }
}
