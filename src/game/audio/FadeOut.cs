namespace BrenmoorSpider;

/// <summary>Takes a source's volume down a curve, then stops it and gives it its full volume back.</summary>
internal sealed class FadeOut(AudioSource source, Curve curve)
{
    private bool isFadingOut;
    private float timePassed;

    public bool IsFading => isFadingOut;

    /// <summary>A fade that is already running goes on as it was.</summary>
    public void Start() => isFadingOut = true;

    /// <summary>Forgets the fade, and leaves the source as it is.</summary>
    public void Drop()
    {
        isFadingOut = false;
        timePassed = 0;
    }

    public void Advance(float elapsed)
    {
        if (!isFadingOut)
            return;

        timePassed += elapsed;
        if (timePassed <= curve.Duration)
        {
            source.Volume = curve.At(timePassed);
            return;
        }

        source.Stop();
        source.Volume = 1;
        Drop();
    }
}
