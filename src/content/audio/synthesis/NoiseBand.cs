namespace Fennickard.Content;

/// <summary>Noise around one frequency, with a level of about 1 however narrow the band is.</summary>
internal struct NoiseBand
{
    private readonly Random random;
    private readonly float damping;
    private float tuning;
    private float level;
    private float bandState;
    private float lowState;
    private float softened;

    /// <param name="sharpness">The frequency over the width of the band.</param>
    public NoiseBand(Random random, float frequency, float sharpness)
    {
        this.random = random;
        damping = 1 / sharpness;
        Tune(frequency);
    }

    public void Tune(float frequency)
    {
        tuning = MathF.Tan(MathF.PI * frequency * Synth.Step);
        level = 2 * MathF.Sqrt(damping / tuning);
    }

    // A state-variable filter, and then a gentle low-pass that takes the hiss off its upper skirt.
    public float Next()
    {
        float white = random.Between(-1, 1);
        float band = (bandState + tuning * (white - lowState)) / (1 + tuning * (tuning + damping));
        bandState = 2 * band - bandState;
        lowState += 2 * tuning * band;
        softened += (band - softened) * 3 * tuning / (1 + 3 * tuning);
        return softened * level;
    }
}
