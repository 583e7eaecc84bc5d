/*
 * Measures the clips of the sound library from their samples: loudness, the way they end, tuning
 * and partials. The last two rest on Strength, which tells how much of one frequency a stretch of
 * samples holds. Its result grows with the stretch's length and loudness, so the tests only
 * compare results from the same samples.
 */
using Fennickard.Content;

namespace Fennickard.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public void EveryClipIsAudibleHasHeadroomAndEndsWithoutAClick()
    {
        Assert.Distinct(SoundLibrary.All.Select(clip => clip.Name));
        Assert.All(SoundLibrary.All, clip =>
        {
            float[] samples = clip.ToArray();
            float peak = samples.Max(Math.Abs);

            Assert.InRange(peak, 0.05f, 0.4f);
            // A clip that begins or ends away from zero would jump there, which is heard as a
            // click.
            Assert.Equal((0, 0), (samples[0], samples[^1]));

            // Over the last 20 ms, which reach back beyond the fade that every clip is given.
            Assert.InRange(samples[^(Mixer.SampleRate / 50)..].Max(Math.Abs), 0, peak / 20);
        });
    }

    [Theory]
    [InlineData("piano")]
    [InlineData("flute")]
    public void EverySemitoneIsInTune(string instrument)
    {
        var notes = (instrument == "piano" ? SoundLibrary.PianoNotes : SoundLibrary.PanFluteNotes).NoteList;

        Assert.Equal(50, notes.Count);
        Assert.Equal($"{instrument}-4A", notes[21].AudioClip.Name);
        Assert.All(notes, (note, i) =>
        {
            // Note 21 is 4A at 440 Hz, so note 0, an octave and nine semitones lower, is 3C at
            // about 130.8 Hz.
            double frequency = 440 * Math.Pow(2, (i - 21) / 12.0);
            float[] samples = note.AudioClip.ToArray()[..(Mixer.SampleRate / 2)];
            int[] cents = [-1200, -100, -20, -10, -6, -3, 0, 3, 6, 10, 20, 100];

            Assert.Equal((3 + i / 12, (NoteName)(i % 12)), (note.Octave, note.Name));
            // The strongest of the offsets tried must be -3, 0 or 3 cents. The far ones catch a
            // note that is a semitone or an octave out.
            Assert.InRange(cents.MaxBy(off => Strength(samples, frequency * Math.Pow(2, off / 1200.0))), -3, 3);
        });
    }

    [Theory]
    [InlineData("piano-3A", "++++++")]
    [InlineData("flute-3A", "+-+-")]
    public void APianoHasEveryLowPartialAndAStoppedPipeOnlyTheOddOnes(string clip, string partials)
    {
        float[] samples = SoundLibrary.All.Single(each => each.Name == clip).ToArray()[..(Mixer.SampleRate / 10)];

        // 3A sounds at 220 Hz, so the partials tried are 220, 440, 660 and so on, one for each
        // sign.
        double[] strengths = [.. partials.Select((_, i) => Strength(samples, 220 * (i + 1)))];

        Assert.Equal(partials, string.Concat(strengths.Select(strength => strength > strengths[0] / 18 ? '+' : '-')));
    }

    /// <summary>One term of a Fourier transform, under a Hann window.</summary>
    private static double Strength(float[] samples, double frequency)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * frequency / Mixer.SampleRate);
        var sum = Complex.Zero;
        // Each step turns the whole sum, so the earliest sample is turned most. That changes the
        // sum's phase but not its magnitude, and saves a sine and cosine of the frequency for each
        // sample.
        for (int i = 0; i < samples.Length; i++)
            sum = sum * turn + samples[i] * (1 - Math.Cos(Math.Tau * i / samples.Length));
        return sum.Magnitude;
    }
}
